namespace CommonWorkFlow;

/// <summary>A demo list of numbered rows.</summary>
public sealed class ExampleController : BaseController<ExampleItem>
{
    private const int RowCount = 20;

    protected override void OnStart() => CellData = [.. Enumerable.Range(1, RowCount).Select(number => new ExampleItem($"{number:d}"))];
}
