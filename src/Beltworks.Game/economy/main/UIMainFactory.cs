/*
 * Ties the production list to the screens around it. OnCreate looks up the child views and
 * subscribes the buff warning and the list's jumps to the event bus, so they are set off by key
 * rather than by direct calls. OnStart preloads the other screens and the tab bar, so
 * m_MenuNavigation is not set until then, while the other two views are ready after OnCreate.
 */
namespace Beltworks.Game;

/// <summary>The factory floor, beneath every other screen: the production list and all that surrounds it.</summary>
public sealed partial class UIMainFactory : BaseView
{
    private const string TabBar = "MenuNavigation";

    private static readonly string[] PreloadedScreens =
        [UIShopPanel.ScreenName, UIMapSelectPanel.ScreenName, UIReSetToClaimPanel.ScreenName, UIUpgradesPanel.ScreenName, UIDoubleCashPanel.ScreenName];

    public UIMenuNavigation m_MenuNavigation { get; private set; } = null!;

    public UIUserInfoNavigation m_UserInfoNavigation { get; private set; } = null!;

    public UIProductionLineController P_ProductionController { get; private set; } = null!;

    /// <summary>
    /// Copies the remaining time into the text at the moment of the call, so a changing countdown
    /// needs repeated calls.
    /// </summary>
    public void UpdateCostOffDuration()
    {
        var banner = Node.Find("CostOffDuration");
        banner.SetActive(Controller.m_UseingCostOff);
        banner.Find<Text>("CostOffDurationText").Value = $"50% Off\n{Controller.m_MapRoot.CostOffDuration}";
    }

    public void PlayBrickAnimation() => Node.Find<ParticleEmitter>("RandomBuff/bullion_flash").Play();

    protected override void OnCreate()
    {
        m_UserInfoNavigation = Node.Find<UIUserInfoNavigation>("UserInfoNavigation");
        P_ProductionController = Node.Find<UIProductionLineController>("ProductionLineNavigation/Scroll View");
        EventBus.AddKeyEventListener(EventKeys.ShowOrHideBuffWarning, ShowOrHideBuffWarning);
        EventBus.AddKeyEventListener(EventKeys.ContentDoToSkip, ContentDoToSkip);
        EventBus.AddKeyEventListener(EventKeys.ContentDoToCouponUp, ContentDoToCouponUp);
        EventBus.AddEventListener(EventKeys.ResetContentPos, ResetContentPos);
    }

    protected override void OnStart()
    {
        WindowSwitch.instance.AutoHierarchyNameID = PreloadedScreens;
        foreach (var name in PreloadedScreens)
        {
            // These screens wait hidden in the pool; the tab bar below goes through the same
            // preload but stays as it is.
            Preload(name).SetActive(false);
        }

        m_MenuNavigation = Preload(TabBar).Get<UIMenuNavigation>();
        // Runs after the preloading so that the screens just fetched do not end up above the
        // offline panel.
        Controller.P_TempOfflinePanel?.Node.MoveToFront();
        if (GameDataUtils.IsinGuidance)
        {
            Controller.OpenGuide();
        }
    }

    private static Node Preload(string name) => WindowSwitch.instance.GetUIFormPerfabPool(name, Templates.Folder + name)!;

    private void ShowOrHideBuffWarning(CEventObj payload) => Node.Find("Warning").SetActive(payload.iShow);
}
