/*
 * Keeps the badges of the tabs current. BindBadges runs from OnCreate, once the tabs are
 * collected, and stores the nodes that the other methods write to; StartBadges runs from OnStart,
 * sets the locks and the claim text, and starts a one-second loop for the double-cash time and the
 * Reset hint. Locks, claim text and the upgrades notice otherwise change through events.
 */
using static Beltworks.Game.GameDataUtils;

namespace Beltworks.Game;

// What the tabs show: their locks, the double-cash time, the angels to claim and the upgrades notice.
public sealed partial class UIMenuNavigation
{
    public const string HintClip = "ReSetToClaimButton";
    public const string ArrivalClip = "ReSetToClaimButton_1";

    // The ids by which events name the tabs that start locked; they are not the tabs' places.
    public const int CashLock = 0;
    public const int ResetLock = 1;
    public const int MapLock = 2;

    private Image doubleCashIcon = null!;
    private Sprite? doubleCashOriginSprite;
    private Text m_CashText_Pro = null!;
    private Text m_ReSetToClaimText = null!;
    private ClipPlayer ResetIconTranAnim = null!;

    /// <summary>
    /// The same player also runs the arrival clip, so the clip's name is checked as well as whether
    /// it plays.
    /// </summary>
    private bool IsHintPlaying => ResetIconTranAnim is { IsPlaying: true, Current.Name: HintClip };

    /// <summary>Brings a lock up to date: 0 that of the Cash tab, 1 of Reset, 2 of Map.</summary>
    public void JudgeItemShowOrHide(int index)
    {
        switch (index)
        {
            case CashLock:
                // An event scene unlocks Cash and Reset whatever their flags say.
                _tabs[CashTab].SetLocked(NotOpenedDoubleCashButton && !Controller.IsInEventScene());
                break;
            case ResetLock:
                _tabs[ResetTab].SetLocked(NotOpenedResetButton && !Controller.IsInEventScene());
                break;
            case MapLock:
                // Map has no condition: reaching this case clears its flag and unlocks the tab,
                // which StartBadges already does at start.
                NotOpenedMapButton = false;
                _tabs[MapTab].SetLocked(false);
                break;
        }
    }

    public void LoopUpdateCashText() => Scheduler.Repeat("", 1, () =>
    {
        ShowDoubleCashTime();
        UpdateResetHint();
    });

    /// <summary>Stops the hint on the Reset tab.</summary>
    public void PlayResetIconAnimation()
    {
        if (IsHintPlaying)
        {
            Controller.StopAnimation(ResetIconTranAnim, HintClip);
        }
    }

    private void BindBadges()
    {
        doubleCashIcon = _tabs[CashTab].Node.Find<Image>("CashIcon");
        // Kept so that the icon can return to its own picture when the double-cash buff ends.
        doubleCashOriginSprite = doubleCashIcon.Sprite;
        m_CashText_Pro = _tabs[CashTab].Node.Find<Text>("CashText_Pro");
        m_ReSetToClaimText = _tabs[ResetTab].Node.Find<Text>("ReSetToClaimText");
        ResetIconTranAnim = _tabs[ResetTab].Node.Find<ClipPlayer>("ResetIcon");
        Controller.m_AngelEndPos = ResetIconTranAnim.Node.Position;
        EventBus.AddKeyEventListener(EventKeys.OpenUpgreadsRedTips, ShowUpgradeNotice);
        EventBus.AddKeyEventListener(EventKeys.PlayAngelRandomBuffAnim, () => ResetIconTranAnim.Restart(ArrivalClip));
    }

    private void StartBadges()
    {
        for (var index = CashLock; index <= MapLock; index++)
        {
            JudgeItemShowOrHide(index);
        }

        EventBus.AddKeyEventListener(EventKeys.UpdateMenuItemShowOrHide, (CEventObj payload) => JudgeItemShowOrHide(payload.boostItemID));
        EventBus.AddKeyEventListener(EventKeys.UpdateResetClaimText, UpdateResetClaimText);
        UpdateResetClaimText();
        LoopUpdateCashText();
    }

    private void ShowUpgradeNotice(CEventObj payload)
    {
        _tabs[UpgradeTab].Node.Find("UpgradeNotice").SetShown(payload.RedPointOpen);
        // Passes the notice on under a second key, to which the pop-up menu listens for the point
        // on its own Upgrades entry.
        Raise(EventKeys.UpgreadsRed, payload);
    }

    private void ShowDoubleCashTime()
    {
        var isRunning = _AllBuffsList[BuffKeys.DoubleCash].duration >= 1;
        m_CashText_Pro.Value = isRunning ? Controller.m_MapRoot.doubleCashBuffDuration : "";
        doubleCashIcon.Sprite = isRunning ? Controller.doubleCaskLogo : doubleCashOriginSprite;
        // The name and the time share one spot, so the name shows only while the time text is
        // empty.
        _tabs[CashTab].Node.Find("Caption").SetActive(m_CashText_Pro.Value.Length == 0);
    }

    private void UpdateResetHint()
    {
        // The hint plays only before the first claim, with the last production line unlocked and
        // the Reset tab not selected. It is restarted only when not already playing, since this
        // runs every second and would otherwise cut the 1.4 s loop short.
        if (m_TotalClaims > 0 || m_ProductionData[LineCount - 1].m_IsLock || _selected == _tabs[ResetTab])
        {
            PlayResetIconAnimation();
        }
        else if (!IsHintPlaying)
        {
            ResetIconTranAnim.Restart(HintClip);
        }
    }

    /// <summary>
    /// A claim worth less than the current angels shows as zero: 150 against 120 gives 30, while
    /// 100 against 120 gives 0.
    /// </summary>
    private void UpdateResetClaimText() =>
        m_ReSetToClaimText.Value = $"+{AmountText(BigInteger.Max(0, Controller.m_AfterClaimAngel - m_CurrentAngel), 0)}";
}
