/*
 * Offers the earnings of one absence and pays them through a single OfflineEarnings.
 * UpdateOfflineInfo creates that object, so it has to run before any button or close is handled.
 * The buttons ask for factor 2 or 5, and each way of closing asks for factor 1, which does nothing
 * once a factor has been paid.
 */
namespace Beltworks.Game;

/// <summary>Welcomes the player back and pays the time away: once by closing, twice for an advert, five times for gold bars.</summary>
public sealed class UIOfflinePanel : PopupScreen
{
    public const string ScreenName = "UIOfflinePanel";

    private Node _offer = null!;
    private OfflineEarnings _earnings = null!;

    public void UpdateOfflineInfo()
    {
        _earnings = Controller.OfferOfflineEarnings(this);
        Report("OfflineReward_Appear");
        PlaySound(Sounds.WelcomeBack);
        Node.Find<Text>("BackGroup/Banner/BannerText").Value = Localize("Welcome_back");
        LoopUpdateADSButton();
        OfflineTemplate.ShowAbsence(_offer, currencySign: "$");
    }

    public void LoopUpdateADSButton() => _offer.Find<AdvertOffer>("DoubleMonyButton").StartPolling("LoopUpdateOffLineInfo");

    public void OfflineDoubleOnClick()
    {
        if (!IsAdvertReady)
        {
            return;
        }

        // The reward belongs to the earnings on offer at the tap, even if _earnings is replaced
        // before the advert ends. If a pause has paid factor 1 by then, Collect adds only the
        // missing 2 - 1 = 1 share.
        var offered = _earnings;
        Report("OfflineReward_X2_Click");
        ShowAdvert(AdvertPlace.OfflineEarnings, () =>
        {
            Report("OfflineReward_X2_ADS", "2");
            offered.Collect(OfflineEarnings.AdvertFactor);
        });
    }

    public void OfflineMoreMoneyOnClick()
    {
        // TryPayBricks stands last because it takes the gold bars, which must not happen once the
        // earnings are paid.
        if (_earnings.IsUnclaimed && Controller.TryPayBricks(OfflineEarnings.GoldPrice))
        {
            Report("OfflineReward_X5_Buy", Controller.HasSDKVedio());
            _earnings.Collect(OfflineEarnings.GoldFactor);
        }
    }

    public void ClosePanel()
    {
        Report("OfflineReward_Close", Controller.HasSDKVedio());
        _earnings.Collect(1);
        Controller.TempMainFactory.m_MenuNavigation.ClearStack();
    }

    public override void OnAnimationEnd()
    {
        base.OnAnimationEnd();
        (var heldBack, Controller.eventAwardCallback) = (Controller.eventAwardCallback, null);
        heldBack?.Invoke();
    }

    protected override void OnClosing() => _earnings.Collect(1);

    protected override void OnCreate()
    {
        _offer = Node.Find("BackGroup/OfflinePanel");
        Node.OnTap("BackGroup/Banner/CloseButton", ClosePanel, Sounds.Close);
        _offer.OnTap("DoubleMonyButton", OfflineDoubleOnClick);
        _offer.OnTap("MoreMonyButton", OfflineMoreMoneyOnClick);
    }
}
