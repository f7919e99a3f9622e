namespace Beltworks.Engine;

/// <summary>Places its node's active children in equal cells, in reading order, whenever they change. Their sizes are left alone.</summary>
public sealed class GridLayout : Component
{
    public required Vector2 Cell { get; init; }

    public int Columns { get; init; } = int.MaxValue;

    /// <summary>Where the block of cells lies in the node, and a short last row in the block: (0, 1) is the upper left, (0.5, 0.5) the middle.</summary>
    public Vector2 Alignment { get; init; } = new(0.5f);

    public static GridLayout Row(float pitch, float alignment = 0.5f) => new() { Cell = new(pitch, 0), Alignment = new(alignment, 0.5f) };

    public static GridLayout Column(float pitch, float alignment = 1) => new() { Cell = new(0, pitch), Columns = 1, Alignment = new(0.5f, alignment) };

    public void Arrange()
    {
        var children = Node.Children.Where(child => child.ActiveSelf).ToArray();
        var columns = Math.Clamp(children.Length, 1, Columns);
        var block = Cell * new Vector2(columns, (children.Length + columns - 1) / columns);
        var topLeft = new Vector2(-block.X * Alignment.X, block.Y * (1 - Alignment.Y));
        for (var i = 0; i < children.Length; i++)
        {
            var child = children[i];
            var (row, column) = Math.DivRem(i, columns);
            var emptyCells = Math.Max(0, ((row + 1) * columns) - children.Length);
            var middle = topLeft + (Cell * new Vector2(column + 0.5f + (emptyCells * Alignment.X), -row - 0.5f));
            child.AnchorMin = child.AnchorMax = Alignment;
            child.AnchoredPosition = middle - child.Rect.Center;
        }
    }

    protected internal override void OnCreate() => Arrange();
}
