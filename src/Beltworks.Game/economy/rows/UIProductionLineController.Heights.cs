namespace Beltworks.Game;

public sealed partial class UIProductionLineController
{
    /// <summary>The offers are lower than the lines, so that all five are in view together.</summary>
    protected override float GetCellSize(int index) => index < GameDataUtils.LineCount ? ProductionRowTemplate.LineHeight : ProductionRowTemplate.OfferHeight;
}
