namespace CommonWorkFlow;

/// <summary>A stored set of demo records.</summary>
public sealed class ExampleTable
{
    public List<ExampleItem> items = [];
}

/// <summary>A demo list that shows a table.</summary>
public sealed class ExampleTableController : BaseController<ExampleItem>
{
    public required ExampleTable table;

    protected override void OnStart() => CellData = table.items;
}
