namespace Beltworks.Game;

// The endless cycle of timed events: announced for a day, open for two, then the other event map's turn.
public sealed partial class GameController
{
    /// <summary>The store's key of the midnight at which the current cycle began.</summary>
    public const string CycleStartKey = "EventAgainTimeSpan";

    private const float CycleConditionInterval = 2;
    private const int EventMapsInTurn = 2;

    /// <summary>The seconds until the next event opens, counted down by the map's timers.</summary>
    public long eastRemainEventTime;

    /// <summary>The event screen that waits for the offline earnings to be collected.</summary>
    public Callback? eventAwardCallback;

    private DateTime currentEventTime;

    /// <summary>Whether the last run of the clock got its network time.</summary>
    public bool NetworkState { get; private set; }

    /// <summary>Null before the first cycle, and when the stored text is not a time.</summary>
    public static DateTime? CycleStart => StoredTime.Parse(Host.Store.GetString(CycleStartKey));

    /// <summary>Waits for the first prestige claim, which starts the first cycle.</summary>
    public void LoopEventCondition()
    {
        if (CycleStart is not null)
        {
            return;
        }

        if (GameDataUtils.m_TotalClaims > 0)
        {
            CompareEventSceneTimeSpan();
        }
        else
        {
            mLogicScheduler.Schedule(LoopEventCondition, CycleConditionInterval, nameof(LoopEventCondition));
        }
    }

    /// <summary>One run of the clock. It decides when network time answers; without an answer nothing changes.</summary>
    public void CompareEventSceneTimeSpan()
    {
        NetworkState = false;
        JudgeHasNetword(RunEventClock, () => NetworkState = false);
    }

    /// <summary>Test builds follow the device clock.</summary>
    public void EventOperationOfCheat()
    {
        GameDataUtils.EventCheat = true;
        Host.Store.SetString("EventCheat", "1");
        CompareEventSceneTimeSpan();
    }

    public void JudgeHasNetword(Callback finish, Callback? fail) => _webRequestMonitor.GetGMTUniversalTime(null, (DateTime time) =>
    {
        currentEventTime = GameDataUtils.EventCheat ? Host.Now : time;
        finish();
    }, fail);

    public static long GainTimeSpan(DateTime previousTime, DateTime time) => (long)((GameDataUtils.EventCheat ? Host.Now : time) - previousTime).TotalSeconds;

    public void GainNextEventScene()
    {
        var next = GameDataUtils.CurrentEventScene + 1;
        GameDataUtils.CurrentEventScene = next is >= GameDataUtils.FirstEventMap and < GameDataUtils.FirstEventMap + EventMapsInTurn ? next : GameDataUtils.FirstEventMap;
    }

    public void EventOpenTip()
    {
        if (GameDataUtils.CapitalScene == 0)
        {
            OpenAfterOfflineEarnings(OpenEventStartTipsPanel);
        }
    }

    public void EventAward()
    {
        if (TopScreen != UIEventAwardPanel.ScreenName)
        {
            OpenAfterOfflineEarnings(OpenEventAwardPanel);
        }
    }

    private void OpenAfterOfflineEarnings(Callback open)
    {
        if (TopScreen == UIOfflinePanel.ScreenName)
        {
            eventAwardCallback = open;
        }
        else
        {
            open();
        }
    }

    private void RunEventClock()
    {
        if (IsLeavingMap)
        {
            return;
        }

        if (IsEventAwardOwed)
        {
            EventAward();
        }

        NetworkState = true;
        if (CycleStart is not { } start || GameDataUtils.CurrentEventScene == GameDataUtils.NoEventScene)
        {
            BeginFirstCycle();
            return;
        }

        var elapsed = GainTimeSpan(start, currentEventTime);
        if (elapsed < GameDataUtils.EventNewPlayerContinueTime)
        {
            AwaitEvent(elapsed);
        }
        else if (elapsed < GameDataUtils.EventContinueTime)
        {
            RunEvent(elapsed);
        }
        else
        {
            EndEvent();
        }

        Raise(EventKeys.InitOrUpdateEventItem);
    }

    private void BeginFirstCycle()
    {
        if (GameDataUtils.m_TotalClaims > 0)
        {
            GameDataUtils.isReAward = true;
            GameDataUtils.CurrentEventScene = GameDataUtils.NoEventScene;
            BeginCycle();
        }
    }

    private void BeginCycle()
    {
        Host.Store.SetString(CycleStartKey, StoredTime.Format(currentEventTime.Date));
        GainNextEventScene();
        AwaitEvent(GainTimeSpan(currentEventTime.Date, currentEventTime));
    }

    private void AwaitEvent(long elapsed)
    {
        CloseEventMap();
        eastRemainEventTime = GameDataUtils.EventNewPlayerContinueTime - elapsed;
        m_MapRoot.LoopEastRemainEventTime();
    }

    private void RunEvent(long elapsed)
    {
        if (!GameDataUtils.isOpenEvent)
        {
            mLogicScheduler.UnSchedule(nameof(MapRoot.LoopEastRemainEventTime));
            GameDataUtils.isOpenEvent = true;
            Report($"Event_{GameDataUtils.CurrentEventScene - 1}_Start");
            EventOpenTip();
        }

        EventEntry(GameDataUtils.CurrentEventScene).RemainTime = GameDataUtils.EventContinueTime - elapsed;
        m_MapRoot.LoopRemainEventTime();
    }

    private void EndEvent()
    {
        CloseEventMap();

        // Its next visit is a first entry again.
        GameDataUtils.UnLockCapitalSceneName.Remove(GameDataUtils.sceneName[GameDataUtils.CurrentEventScene]);
        if (GameDataUtils.previousEventScene != GameDataUtils.NoEventScene)
        {
            GameDataUtils.isReAward = false;
            EventAward();
        }

        BeginCycle();
    }

    private void CloseEventMap()
    {
        GameDataUtils.isOpenEvent = false;
        mLogicScheduler.UnSchedule(nameof(MapRoot.LoopRemainEventTime));
        EventEntry(GameDataUtils.CurrentEventScene).RemainTime = 0;
    }
}
