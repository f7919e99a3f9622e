namespace Beltworks.Game;

/// <summary>The challenges screen's second tab: six day cells and the wide seventh.</summary>
public sealed class DailyBonusPage : Component
{
    private const int SmallCells = 6;

    private readonly List<UIDailyBonusItem> _cells = [];

    public event Action? Claimed;

    public IReadOnlyList<UIDailyBonusItem> Cells => _cells;

    public void UpdateDailyBonus() => _cells.ForEach(cell => cell.Redraw());

    /// <summary>The wait sign blocks nothing: the current day can be claimed without a network.</summary>
    public void ShowWaitSign(bool awaitsNetwork)
    {
        Node.Find("CheckNetWorkMask").SetActive(awaitsNetwork);
        Node.Find("Hint").SetActive(!awaitsNetwork);
    }

    protected override void OnCreate()
    {
        var template = Templates.Item(DailyBonusTemplate.CellName);
        for (var day = 0; day <= SmallCells; day++)
        {
            var cell = (day < SmallCells ? Node.Find("LayerOut").Instantiate(template) : Node.Find("FiexDailyBonusItem")).Get<UIDailyBonusItem>();
            cell.Day = day;
            cell.Claimed += () => Claimed?.Invoke();
            _cells.Add(cell);
        }
    }
}
