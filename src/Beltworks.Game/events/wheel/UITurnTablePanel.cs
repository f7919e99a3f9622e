/*
 * Runs a spin from payment to prize. A button handler checks that the wheel is at rest, settles
 * the price and calls PlayTrunTable, which draws the segment and starts the clip; the clip's end
 * event leads through StopTrunTable to Award, which pays and closes. While isPause is false a
 * prize is still owed, so closing, pausing, quitting and a map change can all call Award without
 * paying twice. GameController calls OnShow after opening the screen, to choose the face and reset
 * the wheel.
 */
namespace Beltworks.Game;

/// <summary>The wheel of fortune: the free wheel, spun for an advert or gold bars, and the gold wheel that stands in while it rests.</summary>
public sealed partial class UITurnTablePanel : PopupScreen
{
    public const string ScreenName = "UITurnTablePanel";
    public const int bullionValue = 10;
    public const int SegmentCount = 6;
    public const float SegmentAngle = 360f / SegmentCount;

    private const float AwardDelay = 0.5f;

    /// <summary>What the free wheel pays, by segment.</summary>
    private static readonly RewardKind[] FreePrizes =
        [RewardKind.SevenDaySkip, RewardKind.CashExpress, RewardKind.Coupons, RewardKind.GoldBars, RewardKind.GoldBars, RewardKind.GoldBars];

    private Node _table = null!;
    private Node _wheel = null!;
    private UITurnTableAniamtionCallBack animtionCallback = null!;

    /// <summary>The face shown is the free wheel.</summary>
    private bool isCanGainFreeTrunTable;

    /// <summary>The screen opened as the free wheel.</summary>
    private bool isFreeTurnTable;

    /// <summary>The wheel is not turning.</summary>
    public bool isPause { get; private set; } = true;

    /// <summary>The segment drawn for the last spin.</summary>
    public int awardType { get; private set; }

    public void OnShow()
    {
        // Both flags start equal. UpdateTurnTableInfo may later turn the face to the free wheel,
        // while isFreeTurnTable keeps the opening state for the close report.
        isFreeTurnTable = isCanGainFreeTrunTable = GameDataUtils.isCanGainFreeTrunTable || GameDataUtils.turnTableTest;
        Raise(EventKeys.OpenTruntableRedPoint, new CEventObj { RedPointOpen = false });
        Report(isFreeTurnTable ? "Spin_Open" : "SpinGold_Open");
        InitTurnTableInfo();
        // The clip turns the parent and the start event turns the face, so both angles must be
        // cleared to remove the last spin's result.
        _wheel.LocalRotation = _wheel.Parent!.LocalRotation = 0;
        LoopTurnTableUpdate();
        _table.Find<AdvertOffer>("FreeInfo/AdsButton").StartPolling("LoopCheckAds");
    }

    public void OnADSButtonClick()
    {
        if (isPause && IsAdvertReady)
        {
            Report("Spin_WatchADS_Click");
            ShowAdvert(AdvertPlace.WheelSpin, () =>
            {
                Report("Spin_WatchADS_ADS", "2");
                PlayTrunTable();
            });
        }
    }

    public void OnBullionButtonClick()
    {
        // The order matters: TryPayBricks is not reached while the wheel turns, so a tap during a
        // spin costs nothing.
        if (isPause && Controller.TryPayBricks(bullionValue))
        {
            Report("Spin_UseGold_Buy", Controller.HasSDKVedio());
            PlayTrunTable();
        }
    }

    public void OnPurchaseButtonClick()
    {
        if (isPause)
        {
            Report("SpinGold_Click");
            PlayTrunTable();
        }
    }

    public void OnCloseButtonClick()
    {
        Report(isFreeTurnTable ? "Spin_Close" : "SpinGold_Close", isFreeTurnTable ? [Controller.HasSDKVedio()] : []);
        if (isPause)
        {
            PlayFinish();
        }
    }

    /// <summary>The segment is drawn first; the clip only shows it.</summary>
    public void PlayTrunTable()
    {
        PlaySound(Sounds.Button);
        isPause = false;
        // Drawn before the clip restarts, because the clip's event at time 0 reads awardType to
        // set the face's angle.
        awardType = isCanGainFreeTrunTable ? Controller.m_MapRoot.GainFreeTrunTableAwardIndex() : Controller.m_MapRoot.GainGoldTrunTableAwardIndex();
        animtionCallback.Node.Get<ClipPlayer>().Restart();
        // An advert may finish after the screen has closed. The prize is then paid here at once
        // instead of waiting for the clip's end event.
        if (!IsOpen)
        {
            Award();
        }
    }

    public void StopTrunTable()
    {
        _table.Find<ParticleEmitter>("Burst").Play();
        // Leaves the confetti half a second before the screen closes. The name lets Award cancel
        // this call when something else pays first.
        Scheduler.Schedule(Award, AwardDelay, nameof(Award));
    }

    /// <summary>Pays the spin that is under way, once, and closes.</summary>
    public void Award()
    {
        if (isPause)
        {
            return;
        }

        // Must come before PlayFinish: closing runs OnClosing, which calls Award again, and that
        // call has to find nothing owed.
        isPause = true;
        // An early payment can come in mid-turn or during the delay, so both the clip and the
        // scheduled call are stopped.
        animtionCallback.Node.Get<ClipPlayer>().Stop();
        Scheduler.UnSchedule(nameof(Award));
        PlayFinish();
        var amount = GameDataUtils.baseTurnTableInfo[awardType].value;
        if (isCanGainFreeTrunTable)
        {
            RestFreeWheel();
            PayFreePrize(amount);
        }
        else
        {
            Controller.ADDBrick(amount);
            Controller.PlayBrickAnim(Vector2.Zero);
        }
    }

    public void PlayFinish()
    {
        PlaySound(Sounds.Button);
        Close();
    }

    /// <summary>The cool-down is over. A spin under way keeps the face that its prize was drawn from.</summary>
    public void UpdateTurnTableInfo()
    {
        if (isPause)
        {
            isCanGainFreeTrunTable = true;
            InitTurnTableInfo();
        }
    }

    protected override void OnClosing()
    {
        Scheduler.UnSchedule(nameof(LoopTurnTableUpdate));
        Award();
    }

    // A spin that was paid for must be in the save that follows.
    protected override void OnPause(bool paused) => Award();

    protected override void OnQuit() => Award();

    protected override void OnCreate()
    {
        _table = Node.Find("BackGroup/TurnTablePanel");
        _wheel = _table.Find("TurnTableAnimation/FreeTurnTable");
        animtionCallback = _table.Find<UITurnTableAniamtionCallBack>("TurnTableAnimation");
        // Cancels the drawn segment's own place on the face: segment 2 is laid out at -120 degrees
        // and the face is turned by 2 * 60 = 120, which brings it upright under the needle.
        animtionCallback._startCallback = () => _wheel.LocalRotation = awardType * SegmentAngle;
        animtionCallback._endCallback = StopTrunTable;
        Node.OnTap("BackGroup/Banner/CloseButton", OnCloseButtonClick, Sounds.None);
        _table.OnTap("FreeInfo/AdsButton", OnADSButtonClick, Sounds.None);
        _table.OnTap("FreeInfo/BullionButton", OnBullionButtonClick, Sounds.None);
        _table.OnTap("GoldInfo/PurchaseButton", OnPurchaseButtonClick, Sounds.None);
        EventBus.AddKeyEventListener(EventKeys.UpdateTurnTableInfo, UpdateTurnTableInfo);
    }

    private static void RestFreeWheel()
    {
        // The same callback fills both arguments, so the countdown starts whichever of them is
        // called.
        var countDown = new Callback(Controller.m_MapRoot.LoopTurnTableTimeText);
        Controller.GainNetwordTime(countDown, countDown);
        Host.Store.SetString(GameController.LastSpinKey, GameDataUtils.turnTableTime);
        GameDataUtils.isCanGainFreeTrunTable = false;
    }

    /// <summary>
    /// The kind comes from FreePrizes and the amount from baseTurnTableInfo by the same index, so
    /// the two lists must keep the same order. Segment 0 grants SevenDaySkip and 3 to 5 grant
    /// GoldBars; an index of 6 or more grants nothing.
    /// </summary>
    private void PayFreePrize(int amount)
    {
        if (awardType < FreePrizes.Length)
        {
            Rewards.Grant(FreePrizes[awardType], amount);
        }
    }
}
