namespace Beltworks.Headless;

// The moves on the bars of the main screen.
public sealed partial class HeadlessGame
{
    public UIMenuNavigation TabBar => Controller.TempMainFactory.m_MenuNavigation;

    /// <summary>The tab "Cash", "Shop", "Manager", "Upgrade", "Reset" or "Map".</summary>
    public MenuTab Tab(string name) => TabBar.Tabs.Single(tab => tab.Name == name);

    public UIBoostingItem Boost(BoostId id) => Find($"{GameController.MainScreen}/BoostingNavigation").Get<UIBoostingNavigation>()[id];

    /// <summary>Waits out the tap lock, taps a tab and waits for what it opens or closes.</summary>
    public void TapTab(string name)
    {
        WaitUntil(() => !TabBar.ClickToggle);
        Tap(Tab(name));
        Settle();
    }

    public void TapBoost(BoostId id)
    {
        Tap(Boost(id).Button);
        Settle();
    }

    public void TapBoost(int id) => TapBoost((BoostId)id);

    public void OpenMenu() => Tap($"{UIMenuNavigation.ScreenName}/Content/MenuButton");

    /// <summary>Opens the pop-up menu and taps an entry: 0 settings, 1 quests, 2 prestige, 3 upgrades, 4 managers.</summary>
    public void TapMenu(int index)
    {
        OpenMenu();
        Tap(Top.Get<UIMenuPanel>().Buttons[index]);
        Settle();
    }

    public void TapGoldPill() => TapInHeader("ResourcesNavigation/BrickInfoItem");

    public void TapCouponPill() => TapInHeader("ResourcesNavigation/CouponInfoItem");

    public void TapProfitPill() => TapInHeader("ResourcesNavigation/AllProfitsInfoItem");

    public void TapCareer() => TapInHeader("UserInfoNavigation/UserInfoItem");

    private void TapInHeader(string path) => Tap($"{GameController.MainScreen}/{path}");
}
