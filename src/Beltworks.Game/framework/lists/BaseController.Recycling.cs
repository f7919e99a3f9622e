/*
 * Keeps the view and its active padding covered with rows while the list scrolls. A scroll first
 * moves rows that have left one end to the other, then FillCells creates rows for the gaps that
 * remain. Both need the linked list to stay in record order, since new indexes and positions are
 * taken from its first and last rows.
 */
namespace CommonWorkFlow;

public abstract partial class BaseController<T>
{
    private Vector2 scrollPosition;

    private void OnScrolled(Vector2 pos)
    {
        // While the node is scaled to zero, scrollPosition stays as it was, so the next handled
        // scroll measures the whole movement.
        if (Node.WorldScale is { X: > 0, Y: > 0 })
        {
            ReuseCells(pos - scrollPosition);
            FillCells();
            scrollPosition = pos;
        }
    }

    private void ReuseCells(Vector2 scrollVector)
    {
        if (Cells.Count == 0)
        {
            return;
        }

        // Only the sign matters. A vertical position falls from 1 at the top to 0, so a change of
        // -0.2 gives 0.2 towards the end, or -0.2 in a reversed list.
        var towardsEnd = (IsVertical ? -scrollVector.Y : scrollVector.X) * (scrollReverse ? -1 : 1);
        if (towardsEnd > 0 && (!IsVertical || LastCell.dataIndex < cellData.Count - 1))
        {
            while (CellsHeadEdge + GetCellSize(FirstCell.dataIndex) <= ActiveHeadEdge)
            {
                MoveCellFirstToLast();
            }
        }
        else if (towardsEnd < 0 && (!IsVertical || FirstCell.dataIndex > 0))
        {
            while (CellsTailEdge - GetCellSize(LastCell.dataIndex) >= ActiveTailEdge)
            {
                MoveCellLastToFirst();
            }
        }
    }

    private void FillCells()
    {
        if (Cells.Count == 0)
        {
            Place(Cells.AddFirst(CreateCell(0)).Value, LeadingInset);
        }

        // On the way back the top of the view can be bare before the last row has left it to be recycled.
        while (FirstCell.dataIndex > 0 && CellsHeadEdge - spacing > ActiveHeadEdge)
        {
            Prepend(CreateCell(FirstCell.dataIndex - 1));
        }

        // Read once, before the loop: 3 records in a view of 1000, with rows of 200, spacing 20
        // and no padding, get 5 rows, and UpdateCell hides the last two.
        var hasMoreRecords = LastCell.dataIndex < cellData.Count - 1;
        while (hasMoreRecords && ActiveTailEdge >= CellsTailEdge + spacing)
        {
            Append(CreateCell(LastCell.dataIndex + 1));
        }
    }

    private void MoveCellFirstToLast()
    {
        FirstCell.OnReuse();
        MoveCellIndexToLast(FirstCell);
    }

    private void MoveCellLastToFirst()
    {
        var cell = LastCell;
        cell.OnReuse();
        UpdateCell(cell, FirstCell.dataIndex - 1);
        Prepend(cell);
        Cells.RemoveLast();
    }

    private void MoveCellIndexToLast(BaseCell<T> _cell)
    {
        UpdateCell(_cell, LastCell.dataIndex + 1);
        Append(_cell);
        // The row is in the list twice at this point; Remove takes the first match, which is its
        // old place.
        Cells.Remove(_cell);
    }

    private void Append(BaseCell<T> cell)
    {
        PlaceAfter(cell, LastCell);
        Cells.AddLast(cell);
    }

    private void Prepend(BaseCell<T> cell)
    {
        PlaceBefore(cell, FirstCell);
        Cells.AddFirst(cell);
    }
}
