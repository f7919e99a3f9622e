namespace Beltworks.Game;

// PENDING(economy)
public sealed partial class UIProductionLineController : BaseController<OptionData>
{
    public bool ProductionInView(int line) => false;

    public void ExpandMax() { }
}
