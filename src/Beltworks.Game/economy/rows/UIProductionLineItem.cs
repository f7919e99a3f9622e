/*
 * Binds one reusable list row to a cell and passes its record on to the faces. UpdateContent runs
 * when the list hands the row a cell: it picks the part to show and draws what stays fixed, then
 * UpdateSlider refreshes what moves, as it also does on every OnUpdate. OnReuse clears effects
 * left over from the previous cell. Taps are wired once in OnCreate, so their handlers find their
 * line through m_Item at the moment of the press. The faces hold no record of their own and are
 * given the current one each time.
 */
using static Beltworks.Game.GameDataUtils;

namespace Beltworks.Game;

/// <summary>A row of the production list: a line, the cost-off offer or a skip offer. Its faces draw it; it handles the taps.</summary>
public sealed partial class UIProductionLineItem : BaseCell<OptionData>
{
    private OptionData m_Item;
    private Node _line = null!;
    private WorkshopFace _workshop = null!;
    private Conveyor _conveyor = null!;
    private ExpandFace _expand = null!;
    private LockFace _lock = null!;
    private CouponFace _coupon = null!;
    private BrokenFace _broken = null!;
    private UnlockBurst _burst = null!;
    private MilestoneTip _tip = null!;
    private OfferFace _skip = null!;
    private OfferFace _costOff = null!;
    private ClipPlayer _milestoneGlow = null!;

    /// <summary>The record as it was when the row was last bound.</summary>
    public OptionData P_ItemData => m_Item;

    private int LineId => m_Item.m_ProductionID;

    /// <summary>The line as it is now. Taps act on this, since the bound copy ages with every frame.</summary>
    private OptionData CurrentData => m_ProductionData[LineId];

    /// <summary>
    /// Built anew on each read, yet OnDestroy can still unsubscribe what OnCreate subscribed,
    /// because delegates for the same method on the same object compare equal.
    /// </summary>
    private (string Key, ListenerDel<CEventObj> Listener)[] Listeners =>
    [
        (EventKeys.PlayQuestCompleteAnim, PlayQuestCompleteAnim),
        (EventKeys.ForcedStopExpandTipsAnim, ForcedStopExpandTipsAnim),
        (EventKeys.GuideClickProductionMask_NEW, GuideClickProductionMask_NEW),
        (EventKeys.GuideUnLockProduction_NEW, GuideUnLockProduction_NEW),
    ];

    public override void UpdateContent(OptionData item)
    {
        m_Item = item;
        // Comes first so that a bubble opened for the previous line is closed before the row shows
        // its new cell.
        _tip.KeepOnlyFor(item);
        _line.SetShown(item.IsLine);
        _skip.Node.SetShown(item.m_IsSkip);
        _costOff.Node.SetShown(item.m_IsCostOffItem);
        // A cost-off cell has no branch here, since RefreshOffer covers what changes on it.
        if (item.IsLine)
        {
            var line = CurrentData;
            _workshop.Draw(line);
            _conveyor.Draw(line);
            _expand.Draw(line);
            _lock.Draw(line);
            _coupon.UpdateCouponInfo(line);
        }
        else if (item.m_IsSkip)
        {
            DrawSkip();
        }

        // Refreshes at once, so the row does not show the previous cell's state until the next
        // OnUpdate.
        UpdateSlider();
    }

    /// <summary>
    /// Without this, a burst, a glow or a half-melted lock cover would carry on over whichever cell
    /// the row shows next.
    /// </summary>
    public override void OnReuse()
    {
        base.OnReuse();
        _broken.StopEffects();
        _burst.StopAnimation();
        _lock.CloseMask();
        Controller.StopAnimation(_milestoneGlow, _milestoneGlow.Default.Name);
    }

    protected override void OnCreate()
    {
        _line = Node.Find("Line");
        _workshop = new(_line.Find("BackGroup"));
        _conveyor = new(_line.Find("BackGroup/Scene"));
        _expand = new(_line.Find("ExpandButton"));
        _lock = new(_line.Find("LockMask"));
        _coupon = new(_line);
        _broken = new(_line.Find("BrokenMask"));
        _burst = new(_line);
        _tip = new(_line.Find("ExpandTips"));
        _milestoneGlow = _line.Find<ClipPlayer>("Expansion_glow");
        _skip = new(Node.Find("SkipBackGroup"));
        _costOff = new(Node.Find("CostOffBackGroup"));
        // Comes after the faces are built, because the offer taps are attached to the buttons of
        // _skip and _costOff.
        WireTaps();
        foreach (var (key, listener) in Listeners)
        {
            EventBus.AddEventListener(key, listener);
        }
    }

    protected override void OnUpdate() => UpdateSlider();

    protected override void OnDestroy()
    {
        foreach (var (key, listener) in Listeners)
        {
            EventBus.RemoveEventListener(key, listener);
        }
    }

    /// <summary>
    /// Sounds.None marks taps without the default sound: running, unlocking and expanding play
    /// their own, and only once the press has succeeded.
    /// </summary>
    private void WireTaps()
    {
        _line.OnTap("BackGroup", TriggerOnUp, Sounds.None);
        _line.OnTap("BackGroup/OverseersList", () => Controller.OpenManagersPanel(OpenPanelType.Open_NotDisable));
        _line.OnTap("ExpandButton", ExpandOnClick, Sounds.None);
        _line.OnTap("LockMask/UnlockButton", MaskOnClick, Sounds.None);
        _line.OnTap("BrokenMask", OnBrokenButtonClick, Sounds.None);
        _line.OnTap("CouponProfitsMask/CouponUpButton", CouponUpClick);
        // The gold bar button is optional in the layout, so a row without it simply gets no
        // handler.
        _line.TryFind("BackGroup/BrickUpButton")?.OnTap("", BrickUpClick);
        _skip.Button.OnTap("", SkipButtonTriggerUp);
        _costOff.Button.OnTap("", CostOffOnClick);
    }

    /// <summary>Follows what changes from frame to frame. It runs for every row, so it must not allocate.</summary>
    private void UpdateSlider()
    {
        // Must return before CurrentData is read, because an offer cell is not a production line
        // and its line id is not meant for the lookup.
        if (!m_Item.IsLine)
        {
            RefreshOffer();
            return;
        }

        var line = CurrentData;
        // An unlocked line keeps its glow while it stands idle, or at any time once it has a
        // coupon upgrade; a locked one does not.
        _burst.PlayMaskAnimation(keepsGlowing: !line.m_IsLock && (line.m_IsCouponUp || !line.IsRunning));
        _lock.Refresh(line, _burst);
        _workshop.Refresh(line, showsHint: CanStartCycle(line));
        _conveyor.Refresh(line);
        _expand.Refresh(line);
        _coupon.HideCouponMaskInAnimation(line, _burst.IsPlaying);
        _broken.Refresh(line);
    }

    /// <summary>Every row hears every event, the spare ones beyond the end of the list too.</summary>
    private bool Shows(int? line) => IsRunning && m_Item.IsLine && LineId == line;

    /// <summary>
    /// A missing payload gives a null line id, which Shows never matches. A playing burst takes
    /// precedence, and the milestone glow is then dropped rather than delayed.
    /// </summary>
    private void PlayQuestCompleteAnim(string key, CEventObj? payload)
    {
        if (Shows(payload?.OptionData.m_ProductionID) && !_burst.IsPlaying)
        {
            _milestoneGlow.Restart();
            _line.Find<ParticleEmitter>("Expansion_glow/Stars").Play();
        }
    }

    private void ForcedStopExpandTipsAnim(string key, CEventObj? payload)
    {
        if (Shows(payload?.OptionData.m_ProductionID))
        {
            _tip.HidExpandTips();
        }
    }
}
