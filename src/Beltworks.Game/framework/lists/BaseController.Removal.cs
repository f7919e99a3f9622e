namespace CommonWorkFlow;

public abstract partial class BaseController<T>
{
    /// <summary>The seconds that a row takes to slide into the next slot.</summary>
    private const float untilAnimSpeed = 0.15f;
    private const float SettleTime = 1.5f * untilAnimSpeed;

    /// <summary>True from <see cref="MoveCellWithAnim"/> until its callback has returned.</summary>
    public bool IsAnimPlaying { get; private set; }

    /// <summary>Slides the later rows over the row of a record. The callback then drops the record and assigns <see cref="CellData"/>.</summary>
    public virtual void MoveCellWithAnim(int dataIndex, Callback? _cb)
    {
        scrollRect.Enabled = false;
        IsAnimPlaying = true;
        GameController._instance.mLogicScheduler.Schedule(() => Settle(_cb), SettleTime);
        UpdateCells();
        if (Cells.FirstOrDefault(cell => cell.dataIndex == dataIndex) is not { } chosen)
        {
            Log.Error("Error ---- MoveCellIndexToLast (ChooseCell); NULL");
            return;
        }

        for (var link = Cells.Find(chosen)!; link.Next is { } next; link = next)
        {
            next.Value.Node.TweenAnchoredPosition(link.Value.Node.AnchoredPosition, untilAnimSpeed);
        }

        MoveCellIndexToLast(chosen);
    }

    private void Settle(Callback? completed)
    {
        scrollRect.Enabled = true;
        try
        {
            completed?.Invoke();
        }
        finally
        {
            IsAnimPlaying = false;
        }
    }
}
