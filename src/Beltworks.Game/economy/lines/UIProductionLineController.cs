namespace Beltworks.Game;

// PENDING(economy)
public sealed partial class UIProductionLineController : BaseController<OptionData>
{
    public bool ProductionInView(int line) => false;

    public void ExpandMax() { }

    protected override void OnCreate()
    {
        cellObject = Templates.Item("Item/ProductionLineItem/UIProductionLineItem");
        base.OnCreate();
    }
}
