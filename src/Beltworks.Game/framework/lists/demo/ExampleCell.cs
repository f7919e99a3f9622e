namespace CommonWorkFlow;

/// <summary>The record of the demo lists.</summary>
public record struct ExampleItem(string name);

/// <summary>A demo row that shows its record's name.</summary>
public sealed class ExampleCell : BaseCell<ExampleItem>
{
    public required Text label;

    public override void UpdateContent(ExampleItem item) => label.Value = item.name;
}
