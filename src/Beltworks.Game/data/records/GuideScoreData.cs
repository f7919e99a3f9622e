namespace Beltworks.Game;

/// <summary>A moment at which the rating prompt may show.</summary>
public struct GuideScoreData
{
    public int ClaimsIndex;
    public int ProductionLineID;
    public int productionLineLevel;
}
