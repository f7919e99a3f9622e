namespace Beltworks.Game;

/// <summary>Welcomes the player back and pays the time away: once by closing, twice for an advert, five times for gold bars.</summary>
public sealed class UIOfflinePanel : PopupScreen
{
    public const string ScreenName = "UIOfflinePanel";
    public const int AdvertFactor = 2;
    public const int GoldFactor = 5;
    public const int GoldPrice = 10;

    private const string Offer = "BackGroup/OfflinePanel";

    private AdvertOffer _advert = null!;

    public bool IsUnclaimed { get; private set; }

    public void UpdateOfflineInfo()
    {
        IsUnclaimed = true;
        Report("OfflineReward_Appear");
        PlaySound(Sounds.WelcomeBack);
        Node.Find<Text>("BackGroup/Banner/BannerText").Value = Localize("Welcome_back");
        _advert.StartPolling("LoopUpdateOffLineInfo");
        Node.Find<Text>($"{Offer}/OfflineTimeText").Value = GameController.NumToHMS((double)GameDataUtils.timeD_value);
        Node.Find<Text>($"{Offer}/PorfitBackGroup/GetMonyText").Value = $"${AmountText(GameDataUtils.m_CurrentOfflineMony)}";
    }

    public void OfflineDoubleOnClick()
    {
        if (!IsAdvertReady)
        {
            return;
        }

        Report("OfflineReward_X2_Click");
        ShowAdvert(AdvertPlace.OfflineEarnings, () =>
        {
            Report("OfflineReward_X2_ADS", "2");
            Collect(AdvertFactor);
        });
    }

    public void OfflineMoreMoneyOnClick()
    {
        if (Controller.TryPayBricks(GoldPrice))
        {
            Report("OfflineReward_X5_Buy", Controller.HasSDKVedio());
            Collect(GoldFactor);
        }
    }

    public void ClosePanel()
    {
        Report("OfflineReward_Close", Controller.HasSDKVedio());
        Controller.TempMainFactory.m_MenuNavigation.ClearStack();
        Collect(1);
    }

    /// <summary>Pays the earnings times a factor and closes, unless they have been paid already.</summary>
    public void Collect(int factor)
    {
        if (!IsUnclaimed)
        {
            return;
        }

        IsUnclaimed = false;
        var amount = GameDataUtils.m_CurrentOfflineMony * factor;
        Controller.ADDMony(amount);
        Controller.PlayMoneyAnim(Vector2.Zero, new CEventObj { _Money = amount });
        Close();
    }

    public override void OnAnimationEnd()
    {
        base.OnAnimationEnd();
        (var heldBack, Controller.eventAwardCallback) = (Controller.eventAwardCallback, null);
        heldBack?.Invoke();
    }

    protected override void OnCreate()
    {
        _advert = Node.Find<AdvertOffer>($"{Offer}/DoubleMonyButton");
        Node.OnTap("BackGroup/Banner/CloseButton", ClosePanel, Sounds.Close);
        Node.OnTap($"{Offer}/DoubleMonyButton", OfflineDoubleOnClick);
        Node.OnTap($"{Offer}/MoreMonyButton", OfflineMoreMoneyOnClick);
    }
}
