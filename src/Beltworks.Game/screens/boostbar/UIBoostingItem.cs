/*
 * Drives one side bar button. InitStart, called by the navigation's InitBoostItem, sets the icon
 * and caption from the id, registers the tap and subscribes just the events this button needs;
 * their handlers then change its badge, sprite or animation. The enum number picks both the icon
 * and the language key, so renumbering BoostId would mix them up.
 */
using static Beltworks.Game.GameDataUtils;

namespace Beltworks.Game;

/// <summary>One button of the side bar, with its caption, glow and badge.</summary>
public sealed partial class UIBoostingItem(BoostId id) : Component
{
    private const int LastCouponUp = 10;
    private const float ExpressFlightTime = 0.5f;

    /// <summary>
    /// The limit itself still counts as available: 10 leaves the button in use, 11 uses it up.
    /// </summary>
    public static bool AreCouponUpsUsedUp => m_AllCouponUpCount > LastCouponUp;

    public BoostId Id => id;

    public int m_ItemID => (int)id;

    public required Sprite m_ButtonUpSprite { get; init; }

    public required Sprite m_ButtonDownSprite { get; init; }

    public Node Button => Node.Find("BackGroup");

    public Image IconImage => Button.Find<Image>("Icon");

    private Text Caption => Button.Find<Text>("BoostingText");

    public void InitStart()
    {
        IconImage.Sprite = Controller.m_BoostIcon[m_ItemID];
        Caption.Value = Localize($"Boost_{m_ItemID}");
        Button.OnTap("", OnTapped);
        switch (id)
        {
            case BoostId.Challenges:
                EventBus.AddKeyEventListener(EventKeys.OpenChallengeRedPoint, OpenChallengeRedPoint);
                EventBus.AddEventListener(EventKeys.GuideChallengesIcon, GuideToChallenges);
                break;
            case BoostId.Quests:
                EventBus.AddEventListener(EventKeys.GuideClickQuest, GuideToQuests);
                break;
            case BoostId.CashExpress:
                // The bump waits 0.5 seconds after the event, whereas the skip icon's bump starts
                // at once.
                EventBus.AddKeyEventListener(EventKeys.PlayExpressScaleAnimation, () => Scheduler.After(ExpressFlightTime, BumpIcon));
                EventBus.AddKeyEventListener(EventKeys.UpdateCashExpressCount, UpdateCashExpressCount);
                UpdateCashExpressCount();
                break;
            case BoostId.SpeedUp:
                LoopTimeText();
                break;
            case BoostId.Wheel:
                EventBus.AddKeyEventListener(EventKeys.OpenTruntableRedPoint, ShowOrHideSkipPoint);
                // The event reports only later changes, so the present state of the badge is set
                // here once.
                ShowPoint(isCanGainFreeTrunTable);
                break;
            case BoostId.Skip:
                EventBus.AddKeyEventListener(EventKeys.ShowOrHideSkipPoint, ShowOrHideSkipPoint);
                EventBus.AddKeyEventListener(EventKeys.PlaySkipIconAnimation, BumpIcon);
                Controller.CheckSkipRedPoint();
                break;
            case BoostId.CouponUp:
                EventBus.AddKeyEventListener(EventKeys.UpdateCouponButton, UpdateCouponButton);
                EventBus.AddKeyEventListener(EventKeys.PlayGoldItemAniamtion, () => Node.Get<ClipPlayer>().Play());
                UpdateCouponButton();
                break;
        }
    }

    /// <summary>Nothing glows on an event map.</summary>
    public void SetGlow(bool glows) => Node.Find("BackGroup_glow").SetActive(glows && !Controller.IsInEventScene());

    public void ShowOrHideSkipPoint(CEventObj payload) => ShowPoint(payload.RedPointOpen);

    public void OpenChallengeRedPoint(CEventObj payload)
    {
        ShowPoint(payload.RedPointOpen);
        // The template builds "Ring" for Challenges alone, so this handler must stay subscribed
        // for that id only.
        Node.Find("Ring").SetActive(payload.RedPointOpen);
    }

    public void UpdateCouponButton()
    {
        // On an event map the button leads back to the first map and is no toggle, so its sprite
        // is left alone there.
        if (!Controller.IsInEventScene())
        {
            Button.Get<Image>().Sprite = Controller.P_IsCouponUp ? m_ButtonDownSprite : m_ButtonUpSprite;
        }

        // This can hide the button but not bring it back; revealing it is the navigation's work.
        if (AreCouponUpsUsedUp)
        {
            Node.SetActive(false);
        }
    }

    /// <summary>
    /// Replaces the localized caption with the time left, and shows the fixed text when less than
    /// one second remains.
    /// </summary>
    public void LoopTimeText() =>
        Scheduler.Repeat("", 1, () => Caption.Value = _AllBuffsList[BuffKeys.SpeedUp].duration < 1 ? "Speed Up" : Controller.m_MapRoot.speedUpBuffDuration);

    private void ShowPoint(bool shown) => Node.Find("Point").SetActive(shown);

    private void BumpIcon() => IconImage.Node.Get<ClipPlayer>().Restart();

    /// <summary>
    /// Works for CashExpress only, as the other buttons have a "Point" without a text inside.
    /// </summary>
    private void UpdateCashExpressCount() => Node.Find<Text>("Point/PointText").Value = $"{m_CashExpressCount}";
}
