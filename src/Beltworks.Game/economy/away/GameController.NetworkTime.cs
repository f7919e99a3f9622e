namespace Beltworks.Game;

// What goes by network time, which the player cannot set: the time chest, the daily bonus and the wheel's free spin.
public sealed partial class GameController
{
    /// <summary>The store key of the network time of the last free spin.</summary>
    public const string LastSpinKey = "TurnTable";

    private const int SpinCoolDown = SecondsPerHour;

    /// <summary>A player who comes back this long after a free spin is spared the rest of the cool-down.</summary>
    private const int SpinCoolDownOnReturn = 24 * 60;

    private const float NetworkPollInterval = 10;

    /// <summary>The wheel's button is shown.</summary>
    public bool isOpenTurntable;

    /// <summary>The last network time as text; empty when the last request failed.</summary>
    public string turnTableTime = "";

    private DateTime CTurnTableTime;
    private bool _lastPollAnswered;

    private static bool HasNetworkTime => GameDataUtils.NetWorkTime.Year is > 2000 and < 9999;

    public static bool NotNetWork() => !Host.Web.IsReachable;

    /// <summary>The seconds left of the free spin's cool-down. A spin at an unreadable or future time counts as just made.</summary>
    public static long NetTimeIndex(string spinTime, DateTime now) => SpinCoolDown - (SecondsSince(spinTime, now) ?? 0);

    /// <summary>Works out whether the wheel is offered and its free spin is ready.</summary>
    public void ComPareTurnTable()
    {
        var isOnline = turnTableTime.Length > 0;
        var spinTime = Host.Store.GetString(LastSpinKey);
        var isCoolingDown = isOnline && SecondsSince(spinTime, CTurnTableTime) < SpinCoolDownOnReturn;
        var wheel = new CEventObj { iShow = isOnline, RedPointOpen = isOnline && !isCoolingDown };
        GameDataUtils.isCanGainFreeTrunTable = wheel.RedPointOpen;
        if (isCoolingDown)
        {
            GameDataUtils.turnTableSpanTime = NetTimeIndex(spinTime, CTurnTableTime);
            m_MapRoot.LoopTurnTableTimeText();
        }

        Raise(EventKeys.OpenTruntableRedPoint, wheel);
        Raise(EventKeys.ShowOrHideTurnTable, wheel);
    }

    /// <summary>Keeps the wheel's button in step with the network; each pass shows the outcome of the one before.</summary>
    public void LoopNewword()
    {
        if (isOpenTurntable && IsInEventScene())
        {
            return;
        }

        mLogicScheduler.Schedule(LoopNewword, NetworkPollInterval, nameof(LoopNewword));
        AskNetworkTime(_ => _lastPollAnswered = true, () =>
        {
            turnTableTime = GameDataUtils.turnTableTime = "";
            _lastPollAnswered = false;
        });
        Raise(EventKeys.ShowOrHideTurnTable, new CEventObj { iShow = _lastPollAnswered });
    }

    /// <summary>Works out the cool-down of the free spin that is being stored.</summary>
    public void GainNetwordTime(Callback? finish, Callback? fail) => AskNetworkTime(
        now =>
        {
            GameDataUtils.turnTableSpanTime = NetTimeIndex(Host.Store.GetString(LastSpinKey), now);
            finish?.Invoke();
        },
        fail);

    private static long? SecondsSince(string time, DateTime now) => StoredTime.Parse(time) is { } then ? Math.Max(0, (long)(now - then).TotalSeconds) : null;

    /// <summary>The tick has counted this second off the time chest, so the next catch-up must start after it.</summary>
    private static void CountPlayedSecond()
    {
        if (HasNetworkTime)
        {
            GameDataUtils.NetWorkTime = GameDataUtils.NetWorkTime.AddSeconds(1);
        }
    }

    private void AskNetworkTime(Callback<DateTime> answered, Callback? failed) => _webRequestMonitor.GetGMTUniversalTime(
        null,
        (DateTime now) =>
        {
            CTurnTableTime = now;
            turnTableTime = GameDataUtils.turnTableTime = StoredTime.Format(now);
            answered(now);
        },
        failed);

    private void CatchUpWithNetworkTime() => AskNetworkTime(CatchUpTo, () =>
    {
        turnTableTime = "";
        ComPareTurnTable();
    });

    private void CatchUpTo(DateTime now)
    {
        if (HasNetworkTime && now > GameDataUtils.NetWorkTime)
        {
            GameDataUtils.m_TimeChestCD = Math.Max(0, GameDataUtils.m_TimeChestCD - (now - GameDataUtils.NetWorkTime).TotalSeconds);
        }

        ComPareTurnTable();
        GameDataUtils.NetWorkTime = now;
        DailyBonus.RollDay(now);
    }
}
