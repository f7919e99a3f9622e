namespace Beltworks.Game;

// PENDING(rows)
public sealed partial class UIProductionLineItem : BaseCell<OptionData>
{
    public OptionData P_ItemData { get; private set; }

    public override void UpdateContent(OptionData item) => P_ItemData = item;
}
