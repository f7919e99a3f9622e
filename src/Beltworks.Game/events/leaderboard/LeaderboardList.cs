namespace Beltworks.Game;

/// <summary>A list of the leaderboard that shows one of the shared record lists.</summary>
public abstract class LeaderboardList<T>(string rowTemplate) : BaseController<T>
{
    protected abstract List<T> Records { get; }

    public void Redraw() => SetCellDataNotCreate(Records);

    /// <summary>Scrolls a row to the top, or as near to it as the list's end allows.</summary>
    public void ScrollTo(int row)
    {
        var view = Node.Get<ScrollView>();
        view.StopMovement();
        view.Content.AnchoredPosition = new(0, MathF.Min(row * (defaultCellSize + spacing), view.Content.Size.Y - Node.Size.Y));
    }

    protected override void OnCreate()
    {
        cellObject = Templates.Item(rowTemplate);
        base.OnCreate();
    }

    protected override void OnStart() => CellData = Records;
}

/// <summary>The reward tiers.</summary>
public sealed class UILeaderboardRewardTiersController() : LeaderboardList<EventRewardData>(LeaderboardRowTemplates.TierRow)
{
    protected override List<EventRewardData> Records => GameDataUtils.m_EventRewardData;

    protected override void OnCreate()
    {
        base.OnCreate();
        EventBus.AddKeyEventListener(EventKeys.UpdateEventCellData, Redraw);
    }
}
