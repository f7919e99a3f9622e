/*
 * Turns records and rows into positions for a scrolling list that can run along either axis and
 * from either end. The edge properties and HeadOf convert node coordinates into one distance that
 * grows from the leading edge, so the recycling code compares plain numbers whatever the
 * direction. Place converts such a distance back, and SizeContent reserves room for all records,
 * though only some have rows.
 */
namespace CommonWorkFlow;

// Every edge here is a distance along the scroll axis, from the content's leading edge into the content.
public abstract partial class BaseController<T>
{
    private bool IsVertical => scrollDirection == Direction.Vertical;

    private float ViewExtent => IsVertical ? Node.Size.Y : Node.Size.X;

    private float LeadingInset => (IsVertical, scrollReverse) switch
    {
        (true, false) => contentPadding.top,
        (true, true) => contentPadding.bottom,
        (false, false) => contentPadding.left,
        (false, true) => contentPadding.right,
    };

    /// <summary>
    /// The content's pivot is its top left corner, so the reversed directions bring in its size to
    /// reach the edge they start from. Reversed and vertical, a content 1000 high whose top is 900
    /// above the view's bottom has been scrolled by 1000 - 900 = 100.
    /// </summary>
    private float ViewHeadEdge => (IsVertical, scrollReverse) switch
    {
        (true, false) => Content.AnchoredPosition.Y,
        (true, true) => Content.Size.Y - Content.AnchoredPosition.Y,
        (false, false) => -Content.AnchoredPosition.X,
        (false, true) => Content.Size.X + Content.AnchoredPosition.X,
    };

    private float ActiveHeadEdge => ViewHeadEdge - activePadding;

    private float ActiveTailEdge => ViewHeadEdge + ViewExtent + activePadding;

    private float CellsHeadEdge => HeadOf(FirstCell);

    private float CellsTailEdge => HeadOf(LastCell) + ExtentOf(LastCell);

    private void AnchorContent()
    {
        (Content.AnchorMin, Content.AnchorMax) = (IsVertical, scrollReverse) switch
        {
            (true, false) => (Vector2.UnitY, Vector2.One),
            (true, true) => (Vector2.Zero, Vector2.UnitX),
            (false, false) => (Vector2.Zero, Vector2.UnitY),
            (false, true) => (Vector2.UnitX, Vector2.One),
        };
        Content.Pivot = Vector2.UnitY;
        Content.AnchoredPosition = Content.SizeDelta = Vector2.Zero;
    }

    private void SizeContent()
    {
        float total = IsVertical ? contentPadding.top + contentPadding.bottom : contentPadding.left + contentPadding.right;
        for (var i = 0; i < cellData.Count; i++)
        {
            total += GetCellSize(i) + (i > 0 ? spacing : 0);
        }

        // The content is never shorter than the view: three rows of 200 with spacing 20 and no
        // padding need 640, but a view of 800 makes it 800.
        Content.SizeDelta = WithExtent(Content.SizeDelta, MathF.Max(total, ViewExtent));
    }

    private void SizeCell(BaseCell<T> cell, float extent) => cell.Node.SizeDelta = WithExtent(cell.Node.SizeDelta, extent);

    private Vector2 WithExtent(Vector2 size, float extent) => IsVertical ? size with { Y = extent } : size with { X = extent };

    private float ExtentOf(BaseCell<T> cell) => IsVertical ? cell.Height : cell.Width;

    private float HeadOf(BaseCell<T> cell) => (IsVertical, scrollReverse) switch
    {
        (true, false) => -cell.Top,
        (true, true) => cell.Bottom,
        (false, false) => cell.Left,
        (false, true) => -cell.Right,
    };

    private void PlaceAfter(BaseCell<T> cell, BaseCell<T> previous) => Place(cell, HeadOf(previous) + ExtentOf(previous) + spacing);

    private void PlaceBefore(BaseCell<T> cell, BaseCell<T> next) => Place(cell, HeadOf(next) - spacing - ExtentOf(cell));

    /// <summary>
    /// The row must already have its size, which the reversed cases read. Setting Top or Left
    /// zeroes the position on the other axis, so the cross-axis insets have to be set afterwards.
    /// </summary>
    private void Place(BaseCell<T> cell, float head)
    {
        if (IsVertical)
        {
            cell.Top = scrollReverse ? head + cell.Height : -head;
            cell.SetOffsetHorizontal(contentPadding.left, contentPadding.right);
        }
        else
        {
            cell.Left = scrollReverse ? -head - cell.Width : head;
            cell.SetOffsetVertical(contentPadding.top, contentPadding.bottom);
        }
    }
}
