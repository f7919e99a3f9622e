namespace Beltworks.Game;

/// <summary>A list of things that are bought once. A purchase replaces the shared records at once; the rows catch up after their slide.</summary>
public abstract class PurchaseList<T> : BaseController<T>
{
    /// <summary>What is for sale now.</summary>
    public abstract List<T> Records { get; }

    protected abstract string RowTemplate { get; }

    /// <summary>Makes the rows anew, scrolled to the top.</summary>
    public void Rebuild()
    {
        CellData = Records;
        ShowWhetherSoldOut();
    }

    /// <summary>Brings the rows up to date where they stand.</summary>
    public void Refresh()
    {
        SetCellDataNotCreate(Records);
        ShowWhetherSoldOut();
    }

    /// <summary>Records what is affordable as seen, so that it no longer lights the notice.</summary>
    public abstract void CheckCanBuyItemID();

    /// <summary>The live row of a record, if it is near enough to the view to have one.</summary>
    public BaseCell<T>? RowOf(Predicate<T> match) =>
        CellData.FindIndex(match) is >= 0 and var index ? CurrentCells.FirstOrDefault(row => row.dataIndex == index) : null;

    /// <summary>Closes the gap that a bought record leaves. A purchase that was deferred may find no row to slide over.</summary>
    protected void SlideOut(Predicate<T> match, Callback settled)
    {
        Controller.TempUpgradesPanel?.BlockTapsBriefly();
        if (IsAnimPlaying || RowOf(match) is not { } row)
        {
            settled();
            return;
        }

        Celebrate(row.Node);
        MoveCellWithAnim(row.dataIndex, settled);
    }

    protected void Celebrate(Node place)
    {
        var burst = Node.Find<ParticleEmitter>("Burst");
        burst.Node.Position = place.WorldCenter;
        burst.Play();
    }

    protected void ShowWhetherSoldOut() => Node.Find("SoldOut").SetActive(Records.Count == 0);

    protected override void OnCreate()
    {
        cellObject = Templates.Item(RowTemplate);
        base.OnCreate();
    }
}
