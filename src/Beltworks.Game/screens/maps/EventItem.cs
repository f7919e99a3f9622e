/*
 * Shows one event map in one of two views: Info1 with the time left and the way in, or Info2 with
 * a status and the wait. InitItem picks between them from the network state, the cycle start and
 * the remaining time. Repeating jobs then keep the clocks current; their keys do not name a map,
 * so the static OnClose ends them without knowing which tile began them.
 */
namespace Beltworks.Game;

/// <summary>An event map's tile: the player's rank there, the time left or the time to wait, and the way in.</summary>
public sealed class EventItem(int map) : Component
{
    private const string UnknownTime = "??:??:??";
    private const float LaunchLock = 0.6f;

    public int capitalscene => map;

    public static void OnClose()
    {
        Scheduler.UnSchedule(nameof(LoopRemainTimeText));
        Scheduler.UnSchedule(nameof(LoopeasyRemainTimeText));
    }

    public void InitItem(long remainTime, int ranking)
    {
        if (Controller.NetworkState && GameController.CycleStart is not null)
        {
            UpdateEventInfo(remainTime, ranking);
        }
        else
        {
            UpdateNoEventitem(ranking);
        }
    }

    public void UpdateNoEventitem(int ranking)
    {
        ShowView(isOpen: false, ranking);
        Node.Find<Text>("Info2/Time/RemainTimeText").Value = UnknownTime;
        // The first cause that applies wins: without a cycle start the player reads that events
        // begin after the first reset, even when offline.
        Node.Find<Text>("Info2/Status").Value = GameController.CycleStart is null ? "Events begin after your first reset"
            : !Controller.NetworkState ? "The time could not be fetched"
            : map == GameDataUtils.CurrentEventScene ? "Coming up next!" : "Takes its turn after the next event";
    }

    public void UpdateEventInfo(long remainTime, int ranking)
    {
        // The closed view is drawn first as the default; a tile that is neither running nor next
        // keeps it, with its placeholder time.
        UpdateNoEventitem(ranking);
        if (remainTime > 0)
        {
            ShowView(isOpen: true, ranking);
            LoopRemainTimeText();
        }
        else if (map == GameDataUtils.CurrentEventScene)
        {
            LoopeasyRemainTimeText();
        }
    }

    public void LoopRemainTimeText() =>
        Scheduler.Repeat(nameof(LoopRemainTimeText), 1, () => Node.Find<Text>("Info1/Time/RemainTimeText").Value = Controller.m_MapRoot.RemainEventTime);

    public void LoopeasyRemainTimeText() => Scheduler.Repeat(nameof(LoopeasyRemainTimeText), 1, () =>
    {
        // Checked on each tick, so the tile falls back to the placeholder if the current event
        // changes while the job runs.
        var wait = map == GameDataUtils.CurrentEventScene ? Controller.m_MapRoot.EasyRemainEventTime : "";
        Node.Find<Text>("Info2/Time/RemainTimeText").Value = wait.Length > 0 ? wait : UnknownTime;
    });

    public void OnLaunchButtonClick()
    {
        if (GameDataUtils.IsInMapSelectPanel)
        {
            return;
        }

        // Held for 0.6 seconds so that a second tap, on this or another tile, does not launch
        // again.
        GameDataUtils.IsInMapSelectPanel = true;
        Controller.TempMainFactory.m_MenuNavigation.ClearStack();
        Scheduler.After(LaunchLock, () => GameDataUtils.IsInMapSelectPanel = false);
        OnClose();
        if (Controller.IsInEventScene())
        {
            Node.TryGetInParents<UIMapSelectPanel>()!.Close();
        }
        else
        {
            Controller.JumpingScene(map);
        }
    }

    protected override void OnCreate() => Node.OnTap("Info1/Button", OnLaunchButtonClick);

    private void ShowView(bool isOpen, int ranking)
    {
        Node.Find("Info1").SetActive(isOpen);
        Node.Find("Info2").SetActive(!isOpen);
        // The current event's tile keeps its colours even while it is closed.
        Node.Find("Scene").SetGrey(!isOpen && map != GameDataUtils.CurrentEventScene);
        Node.Find<Text>($"{(isOpen ? "Info1" : "Info2")}/Rank/RankingText").Value = ranking > 0 ? $"{ranking}" : "--";
    }
}
