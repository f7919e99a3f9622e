namespace CommonWorkFlow;

/// <summary>A scrolling list of records that keeps only the rows that cover its view. Its node carries the <see cref="ScrollView"/>.</summary>
public abstract partial class BaseController<T> : Component
{
    public Direction scrollDirection;
    public bool scrollReverse;

    /// <summary>The row template; its root carries a <see cref="BaseCell{T}"/>.</summary>
    public Template cellObject = null!;
    public float defaultCellSize = 200;
    public float spacing = 20;
    public Padding contentPadding;

    /// <summary>How far beyond the view, at both ends, rows are kept.</summary>
    public float activePadding;
    public ReuseType _reuseType;

    protected ScrollView scrollRect = null!;

    private readonly LinkedList<BaseCell<T>> Cells = [];
    private List<T> cellData = [];
    private bool _awaitsRebuild;

    /// <summary>The caller's own list. Assigning it rebuilds the rows from the first record.</summary>
    protected List<T> CellData
    {
        get => cellData;
        set
        {
            cellData = value;
            _awaitsRebuild = scrollRect is null;
            if (!_awaitsRebuild)
            {
                ReloadData(isReset: true);
            }
        }
    }

    /// <summary>The live rows in record order.</summary>
    protected LinkedList<BaseCell<T>> CurrentCells => Cells;

    private Node Content => scrollRect.Content;

    private BaseCell<T> FirstCell => Cells.First!.Value;

    private BaseCell<T> LastCell => Cells.Last!.Value;

    /// <summary>Stops the scrolling and puts the content back to its start.</summary>
    public virtual void ReductionContentRectTransform()
    {
        scrollRect.StopMovement();
        Content.AnchoredPosition *= IsVertical ? Vector2.UnitX : Vector2.UnitY;
    }

    /// <summary>Overrides set <see cref="cellObject"/> first.</summary>
    protected override void OnCreate()
    {
        scrollRect = Node.Get<ScrollView>();
        AnchorContent();
        scrollRect.Scrolled += OnScrolled;
        if (_awaitsRebuild)
        {
            CellData = cellData;
        }
    }

    /// <summary>Binds the rows anew where they stand. Ignored while the list is inactive or rows are sliding.</summary>
    protected virtual void SetCellDataNotCreate(List<T> newCelllist)
    {
        if (Node.ActiveSelf && !IsAnimPlaying && scrollRect is not null)
        {
            cellData = newCelllist;
            ReloadData(isReset: false);
        }
    }

    protected virtual float GetCellSize(int index) => defaultCellSize;

    private void ReloadData(bool isReset)
    {
        SizeContent();
        if (!isReset)
        {
            UpdateCells();
            FillCells();
            return;
        }

        foreach (var cell in Cells)
        {
            cell.Node.Destroy();
        }

        Cells.Clear();
        scrollRect.NormalizedPosition = Content.AnchorMin;
        scrollRect.RaiseScrolled();
    }

    private BaseCell<T> CreateCell(int index)
    {
        var row = cellObject();
        var cell = row.Get<BaseCell<T>>();
        cell.mController = this;
        cell.SetAnchors(Content.AnchorMin, Content.AnchorMax);
        if (!Content.ActiveInHierarchy)
        {
            // A row must have had its creation step before it is bound, also in a hidden list.
            Stage.Root.AddChild(row);
        }

        Content.AddChild(row);
        UpdateCell(cell, index);
        return cell;
    }

    private void UpdateCell(BaseCell<T> cell, int index)
    {
        cell.dataIndex = index;
        var hasRecord = index >= 0 && index < cellData.Count;
        if (hasRecord)
        {
            SizeCell(cell, GetCellSize(index));
            cell.UpdateContent(cellData[index]);
        }

        if (_reuseType == ReuseType.SetActive)
        {
            cell.Node.SetActive(hasRecord);
        }
        else
        {
            (cell.Node.Alpha, cell.Node.TakesInput) = (hasRecord ? 1 : 0, hasRecord);
        }
    }

    private void UpdateCells()
    {
        for (var link = Cells.First; link is not null; link = link.Next)
        {
            var previous = link.Previous?.Value;
            UpdateCell(link.Value, previous?.dataIndex + 1 ?? link.Value.dataIndex);
            if (previous is not null)
            {
                PlaceAfter(link.Value, previous);
            }
        }
    }
}
