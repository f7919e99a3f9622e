/*
 * Runs a popup that adds periods to a timed buff, paid for by a free use, an advert or gold bars.
 * OnShow sets the bar and starts two repeating jobs, one for the remaining time and one for the
 * advert offer. Each way of paying ends in Grant, which animates the bar, adds the period and
 * reports. Derived classes supply the texts and the free-use flag, and can extend AddPeriod.
 */
namespace Beltworks.Game;

/// <summary>Sells periods of a timed boost, for an advert or for gold bars, and shows how much of it is stored.</summary>
/// <param name="buffKey">The boost's key in the buff tables.</param>
/// <param name="eventPrefix">What its design events begin with.</param>
public abstract class TimedBoostPanel(string buffKey, string eventPrefix, string barLoopKey, string advertLoopKey) : PopupScreen
{
    /// <summary>
    /// Being a float, it makes Remaining / FullBar a fraction instead of a whole-number division.
    /// </summary>
    private const float FullBar = MapRoot.LongestBoost;
    private const float FillTime = 0.4f;
    private const float BarInterval = 0.5f;

    private Slider _bar = null!;
    private Text _time = null!;
    private AdvertOffer _advert = null!;
    private Node _freeButton = null!;

    /// <summary>False while the bar fills; the buttons ignore taps meanwhile.</summary>
    private bool ADSComplete = true;

    /// <summary>The next period costs nothing.</summary>
    protected abstract bool HasFreeUse { get; set; }

    protected abstract string RemainingText { get; }

    /// <summary>The design event of a period added before the first prestige.</summary>
    protected abstract string FirstRunEvent { get; }

    /// <summary>
    /// Clamped at zero, so a negative duration cannot give the bar a negative fraction.
    /// </summary>
    protected long Remaining => Math.Max(0, GameDataUtils._AllBuffsList[buffKey].duration);

    public void OnShow()
    {
        Report($"{eventPrefix}_Open");
        _bar.Value = Remaining / FullBar;
        Scheduler.Repeat(barLoopKey, BarInterval, ShowRemaining);
        _advert.StartPolling(advertLoopKey);
        ShowFreeUse();
    }

    /// <summary>
    /// Both the advert and the free button call this. A free use goes first, and no advert is shown
    /// for it.
    /// </summary>
    public void OnMyAdsButtonClick()
    {
        if (ADSComplete && HasFreeUse)
        {
            Grant();
            HasFreeUse = false;
            ShowFreeUse();
        }
        else if (ADSComplete && IsAdvertReady)
        {
            Report($"{eventPrefix}_WatchADS_Click");
            // The period is granted in the callback, not by the tap itself.
            ShowAdvert(AdvertPlace.TimedBoost, () =>
            {
                Report($"{eventPrefix}_WatchADS_ADS", "2");
                Grant();
            });
        }
    }

    public void OnMyBullionButtonClick()
    {
        // ADSComplete is tested first, so a tap during the fill never gets as far as taking
        // payment.
        if (ADSComplete && Controller.TryPayBricks(GameDataUtils._AllBuffsJsonDic[buffKey].deductBullion))
        {
            Report($"{eventPrefix}_UseGold_Buy", Controller.HasSDKVedio());
            Grant();
        }
    }

    public virtual void ClosePanel()
    {
        Controller.TempMainFactory.m_MenuNavigation.ClearStack();
        Close();
    }

    public override void OnAnimationEnd()
    {
        Report($"{eventPrefix}_Close", Controller.HasSDKVedio());
        base.OnAnimationEnd();
    }

    /// <summary>Adds one period to the buff and tells the lines.</summary>
    protected virtual void AddPeriod() => Controller.m_MapRoot.AddBuff(buffKey);

    protected override void OnClosing() => Scheduler.UnSchedule(barLoopKey);

    protected override void OnCreate()
    {
        _bar = Node.Find<Slider>("BackGroup/Bar");
        _time = Node.Find<Text>("BackGroup/Bar/TimeText");
        _advert = Node.OnTap("BackGroup/AdsButton", OnMyAdsButtonClick).Node.Get<AdvertOffer>();
        _freeButton = Node.OnTap("BackGroup/FreeButton", OnMyAdsButtonClick).Node;
        Node.OnTap("BackGroup/BullionButton", OnMyBullionButtonClick);
        Node.OnTap("BackGroup/Banner/CloseButton", ClosePanel, Sounds.Close);
    }

    private void Grant()
    {
        // Must come before AddPeriod, because it takes Remaining as the start and adds the period
        // itself. With 3600 seconds stored and a period of 3600, the bar runs from 3600 to 7200;
        // called afterwards, it would run from 7200 to 10800.
        FillAmountAnimation();
        AddPeriod();
        ShowRemaining();
        Node.Find<ParticleEmitter>("BackGroup/Burst").Play();
        ReportBeforeFirstClaim(FirstRunEvent);
    }

    private void FillAmountAnimation()
    {
        ADSComplete = false;
        // Both ends are fixed now, so the tween keeps its start although AddPeriod changes
        // Remaining right after.
        var (from, to) = (Remaining / FullBar, (Remaining + GameDataUtils._AllBuffsJsonDic[buffKey].duration) / FullBar);
        Node.Tween(() => from, value => _bar.Value = value, to, FillTime).WithEase(Ease.InCubic).OnComplete(() => ADSComplete = true);
    }

    private void ShowRemaining()
    {
        _time.Value = Remaining < 1 ? "00:00:00" : RemainingText;
        // During the fill the tween owns the bar; the text above is still updated.
        if (ADSComplete)
        {
            _bar.Value = Remaining / FullBar;
        }
    }

    private void ShowFreeUse()
    {
        _freeButton.SetShown(HasFreeUse);
        _advert.Node.SetShown(!HasFreeUse);
    }
}
