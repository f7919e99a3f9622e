/*
 * Runs the shop screen: it fills the places with packs, counts down to midnight while open, and
 * grants the package. Packs and package both end in ShowGain, which rewrites the gold bar count
 * and plays the sparkle. The countdown starts in OnOpening and is removed by name in OnClosing, so
 * the two have to use the same task name.
 */
namespace Beltworks.Game;

/// <summary>Hands out five packs of gold bars and a package. Nothing here is paid for.</summary>
public sealed class UIShopPanel : PopupScreen
{
    public const string ScreenName = "UI_ShopPanel";
    public const int PackageBars = 300;
    public const int PackageBoost = 3;

    private const string CountdownTask = "loopTimeCountDownShop";
    private const float GlowDelay = 0.5f;

    public void UpdateBannerText()
    {
        Node.Find<Text>("BackGroup/Banner/BannerText").Value = Localize("Shop");
        Node.Find<Text>("BackGroup/BrickInfoItem/InfoText").Value = $"{GameDataUtils.m_CurrentBrick}";
    }

    public void loopTimeCountDown() => Scheduler.Repeat(CountdownTask, 1, () =>
    {
        // The start of tomorrow less the present time: at 22:30:00 that is 5400 seconds. The cast
        // drops any fraction of a second.
        var toMidnight = Host.Now.Date.AddDays(1) - Host.Now;
        Node.Find<Text>("BackGroup/Package/OffertimeText").Value = $"Offer ends in： {GameController.CountdownText((long)toMidnight.TotalSeconds)}";
    });

    public void OnPackItemButtonClick()
    {
        Controller.ADDBrick(PackageBars);
        Rewards.Grant(RewardKind.OneDaySkip, 1);
        Controller.BoostIncome(PackageBoost);
        Controller.PlayBrickAnim(Node.Position);
        // Last, so that the count is read after the bars are granted.
        ShowGain();
    }

    protected override void OnOpening() => loopTimeCountDown();

    /// <summary>
    /// Without this the task would go on writing to a closed screen each second.
    /// </summary>
    protected override void OnClosing() => Scheduler.UnSchedule(CountdownTask);

    protected override void OnCreate()
    {
        Node.OnTap("BackGroup/Package", OnPackItemButtonClick);
        Node.OnTap("BackGroup/Banner/CloseButton", CloseOnClick, Sounds.Close);
        foreach (var (id, place) in Node.Find("BackGroup/LayerOut").Children.Index())
        {
            // Index pairs each place with its position, which becomes the pack's id. ShowGain is
            // handed over as the callback that a tap on the pack runs.
            place.Instantiate(Templates.Item(ShopTemplate.Pack)).Get<UIShopItem>().Offer(id, ShowGain);
        }
    }

    private void ShowGain()
    {
        UpdateBannerText();
        Scheduler.After(GlowDelay, Node.Find<ParticleEmitter>("BackGroup/BrickInfoItem/bullion_flash").Play);
    }

    private void CloseOnClick()
    {
        Controller.TempMainFactory.m_MenuNavigation.ClearStack();
        Close();
        Controller.CanPlayManagresAnim();
    }
}
