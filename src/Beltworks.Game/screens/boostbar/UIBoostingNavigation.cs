/*
 * Decides which side bar buttons are visible and which ones glow. OnCreate collects the items,
 * hides the wheel and subscribes to three events; OnStart then sets visibility, initialises each
 * item and sets the glows. Afterwards UpdateItemShowOrHide judges a single button by its number,
 * and ShowOrHideTurnTable handles the wheel.
 */
using static Beltworks.Game.GameDataUtils;

namespace Beltworks.Game;

/// <summary>The side bar: it reveals each button when the player reaches it, and lets those glow that were never used.</summary>
public sealed class UIBoostingNavigation : Component
{
    private const int WheelLine = 7;

    /// <summary>
    /// Empty until OnCreate fills it. An item's index must equal its id, which relies on the
    /// template adding the nodes in enum order.
    /// </summary>
    private UIBoostingItem[] _items = [];

    public UIBoostingItem this[BoostId id] => _items[(int)id];

    public void InitBoostItem()
    {
        foreach (var item in _items)
        {
            // The wheel waits for network time, which may already have come.
            if (item.Id != BoostId.Wheel)
            {
                JudgeItemShowOrHide(item.m_ItemID, item, isShowEffect: false);
            }

            item.InitStart();
        }
    }

    public void ShowBoostItemAnimation()
    {
        this[BoostId.Challenges].SetGlow(NotOpenedChallenge);
        this[BoostId.CashExpress].SetGlow(NotOpenedCashExpress);
        this[BoostId.SpeedUp].SetGlow(NotOpenedSpeedUp);
        this[BoostId.Wheel].SetGlow(NotOpenedTurnTable);
        // The quest glow starts on in the template, so this method only ever switches it off.
        if (!NotOpenedQuestView || Controller.IsInEventScene())
        {
            this[BoostId.Quests].SetGlow(false);
        }
    }

    public void JudgeItemShowOrHide(int index, UIBoostingItem item, bool isShowEffect)
    {
        var id = (BoostId)index;
        SetVisible(item, IsRevealed(id, item.Node.ActiveSelf));
        if (isShowEffect && id is not (BoostId.Quests or BoostId.Skip or BoostId.CouponUp))
        {
            item.SetGlow(true);
        }
    }

    protected override void OnCreate()
    {
        _items = [.. Node.All<UIBoostingItem>()];
        this[BoostId.Wheel].Node.SetActive(false);
        EventBus.AddKeyEventListener(EventKeys.ShowBoostItemAnimation, ShowBoostItemAnimation);
        EventBus.AddKeyEventListener(EventKeys.ShowOrHideTurnTable, ShowOrHideTurnTable);
        EventBus.AddKeyEventListener(
            EventKeys.UpdateItemShowOrHide,
            (CEventObj payload) => JudgeItemShowOrHide(payload.boostItemID, _items[payload.boostItemID], isShowEffect: true));
    }

    protected override void OnStart()
    {
        InitBoostItem();
        ShowBoostItemAnimation();
    }

    /// <summary>
    /// The arms are tried in order: Unused and a used-up CouponUp are ruled out on every map, then
    /// an event map shows all the rest but the wheel, and only then do the flags count. A Skip
    /// button already shown does not test turnTableTime again. CouponUp appears from the first
    /// claim; with no claims it stays only if it was shown and CapitalScene is not 0. Quests
    /// reaches the last arm and keeps its state.
    /// </summary>
    private static bool IsRevealed(BoostId id, bool isShown) => id switch
    {
        BoostId.Unused => false,
        BoostId.CouponUp when UIBoostingItem.AreCouponUpsUsedUp => false,
        _ when Controller.IsInEventScene() => id != BoostId.Wheel,
        BoostId.Challenges => !NotOpenedChallengeButton,
        BoostId.CashExpress => !NotOpenedCashExpressButton,
        BoostId.SpeedUp => !NotOpenedSpeedUpButton,
        BoostId.Wheel => !NotOpenedTurnTableButton,
        BoostId.Skip => !NotOpenedSkipButton && (isShown || turnTableTime != ""),
        BoostId.CouponUp => m_TotalClaims >= 1 || (isShown && CapitalScene != 0),
        _ => isShown,
    };

    private void ShowOrHideTurnTable(CEventObj payload)
    {
        // A locked line at index 7 blocks the wheel only while there are no claims; returning here
        // leaves its visibility unchanged.
        if ((m_ProductionData[WheelLine].m_IsLock && m_TotalClaims <= 0) || turnTableTime == "")
        {
            return;
        }

        var show = payload.iShow && !Controller.IsInEventScene();
        // The flag latches: hiding the wheel later does not clear it here.
        Controller.isOpenTurntable |= show;
        SetVisible(this[BoostId.Wheel], show);
    }

    /// <summary>The column closes up or makes room, so the rewards that fly to it are aimed anew.</summary>
    private void SetVisible(UIBoostingItem item, bool visible)
    {
        item.Node.SetActive(visible);
        // Read after the switch, since positions taken before it would describe the former column.
        Controller.m_ExpressFlyEndPos = this[BoostId.CashExpress].IconImage.Node.Position;
        Controller.m_SkipEndPos = this[BoostId.Skip].IconImage.Node.Position;
    }
}
