namespace Beltworks.Engine;

/// <summary>A bar that shows a value by stretching a fill node across the fill's parent.</summary>
public sealed class Slider : Component
{
    private Node? _fill;

    public string FillPath { get; init; } = "Fill Area/Fill";

    public float MaxValue
    {
        get;
        set
        {
            field = value;
            Value = Value;
        }
    } = 1;

    /// <summary>Kept within 0 and <see cref="MaxValue"/>; a value that is not a number counts as 0.</summary>
    public float Value
    {
        get;
        set
        {
            field = value > 0 ? MathF.Min(value, MaxValue) : 0;
            Stretch();
        }
    }

    protected internal override void OnCreate()
    {
        _fill = Node.Find(FillPath);
        Stretch();
    }

    private void Stretch()
    {
        if (_fill is not null)
        {
            _fill.AnchorMax = new(Value > 0 ? Value / MaxValue : 0, 1);
            _fill.Alpha = Value > 0 ? 1 : 0;
        }
    }
}
