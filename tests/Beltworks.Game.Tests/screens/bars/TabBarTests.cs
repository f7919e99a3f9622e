/*
 * Checks that the tab bar agrees with the screen on top, whether the screen was opened by a tab, a
 * pill, the menu or the controller. AssertShows carries most of this by comparing the top screen,
 * the current tab name and the look of every tab. The other tests cover locked tabs, the labels
 * and hint on single tabs, and the menu, whose entries share screens with the tabs. Game data
 * written directly is often followed by a raised event or a wait, since the bar does not react at
 * once.
 */
using static Beltworks.Game.GameDataUtils;

namespace Beltworks.Game.Tests;

public sealed class TabBarTests
{
    [Theory]
    [InlineData("Cash", "UIDoubleCashPanel")]
    [InlineData("Shop", "UI_ShopPanel")]
    [InlineData("Manager", "UIManagersPanel")]
    [InlineData("Upgrade", "UIUpgradesPanel")]
    [InlineData("Reset", "UI_ReSetToClaimPanel")]
    [InlineData("Map", "UIMapSelectPanel")]
    public void ATabOpensItsScreenAndClosesItAgain(string tab, string screen)
    {
        using var game = HeadlessGame.Start(Saves.MidGame);
        game.TapTab(tab);
        AssertShows(game, screen, tab);

        game.TapTab(tab);
        AssertShows(game, GameController.MainScreen, "");
    }

    [Fact]
    public void AnotherTabWaitsForTheTapLockAndThenClosesAllThatIsOpen()
    {
        using var game = HeadlessGame.Start(Saves.MidGame);
        game.TapTab("Upgrade");
        // A bare tap straight after the first one falls within the tap lock and must be ignored.
        // TapTab, used further down, gets through.
        game.Tap(game.Tab("Map"));
        AssertShows(game, "UIUpgradesPanel", "Upgrade");

        // Puts a second screen over the upgrades, so that the next tab has two to close.
        game.Controller.OpenShopPanel();
        game.TapTab("Map");
        AssertShows(game, "UIMapSelectPanel", "Map");
        // The main screen and the map are left, so both the shop and the upgrades were closed.
        Assert.Equal(2, WindowSwitch.instance.OpenViews().Length);
    }

    [Fact]
    public void TheBarFollowsScreensThatItDidNotOpenOrClose()
    {
        using var game = HeadlessGame.Start(Saves.MidGame);
        game.TapGoldPill();
        AssertShows(game, "UI_ShopPanel", "Shop");

        game.TapMenu(3);
        AssertShows(game, "UIUpgradesPanel", "Upgrade");

        // An hour away brings up the offline screen. Closing it must give back the screen beneath
        // with its tab still lit.
        game.Away(TimeSpan.FromHours(1));
        game.Settle();
        game.Tap("UIOfflinePanel/BackGroup/Banner/CloseButton");
        AssertShows(game, "UIUpgradesPanel", "Upgrade");

        PanelManager.instance.CloseCurrentPanel();
        game.Settle();
        AssertShows(game, GameController.MainScreen, "");
    }

    [Fact]
    public void LockedTabsOpenWithTheirRevealOrOnAnEventMap()
    {
        using var game = HeadlessGame.Start(Saves.AfterTutorial);
        // Both tabs are still locked after the tutorial, so neither tap may open anything.
        game.TapTab("Cash");
        game.TapTab("Reset");
        AssertShows(game, GameController.MainScreen, "");

        // The flag and the event together reveal the cash tab. The mask must then be left on the
        // reset tab alone.
        NotOpenedDoubleCashButton = false;
        Shorthand.Raise(EventKeys.UpdateMenuItemShowOrHide, new() { boostItemID = 0 });
        Assert.Equal(["Reset"], game.TabBar.Tabs.Where(tab => tab.Node.Find("Mask").IsShown).Select(tab => tab.Name));

        game.Visit(FirstEventMap);
        Assert.DoesNotContain(game.TabBar.Tabs, tab => tab.IsLocked);
    }

    /// <summary>
    /// Angels are counted in thousandths and cut down, never rounded up: 1500 shows as +1 and
    /// 2,500,000, which is 2500 whole angels, as +2K. A loss shows as +0.
    /// </summary>
    [Theory]
    [InlineData(-5000, "+0")]
    [InlineData(999, "+0")]
    [InlineData(1500, "+1")]
    [InlineData(999_999, "+999")]
    [InlineData(2_500_000, "+2K")]
    public void TheResetTabShowsTheAngelsToGain(int gain, string text)
    {
        using var game = HeadlessGame.Start(Saves.LateGame);
        game.Controller.m_AfterClaimAngel = m_CurrentAngel + gain;
        Shorthand.Raise(EventKeys.UpdateResetClaimText);
        Assert.Equal(text, game.Tab("Reset").Node.Find<Text>("ReSetToClaimText").Value);
    }

    [Fact]
    public void TheResetIconHintsAtTheFirstClaimUntilItsTabIsOpen()
    {
        using var game = HeadlessGame.Start(Saves.MidGame);
        var icon = game.Tab("Reset").Node.Find<ClipPlayer>("ResetIcon");
        Assert.False(icon.IsPlaying);

        // Bringing the last line to level 1 makes the first claim worth hinting at.
        game.RaiseLine(LineCount - 1, 1);
        game.WaitUntil(() => icon.IsPlaying, 2);
        // Something may cover the main screen after that step, and the tab can be tapped once it
        // has gone.
        game.WaitUntil(() => game.Controller.IsMainScreenOnTop);
        game.TapTab("Reset");
        game.Wait(1);
        // A stopped icon must also return to its resting height, not freeze in mid-swing.
        Assert.Equal((false, 0), (icon.IsPlaying, icon.Node.Nudge.Y));
    }

    [Fact]
    public void TheCashTabCountsDownDoubleCash()
    {
        using var game = HeadlessGame.Start(Saves.MidGame);
        var time = game.Tab("Cash").Node.Find<Text>("CashText_Pro");
        game.Controller.m_MapRoot.AddBuff("DoubleCash");
        game.Wait(2);
        Assert.Matches(@"^\d+:\d+:\d+$", time.Value);

        // Leaves one second on the boost, so that it runs out within the wait and the label has to
        // clear.
        _AllBuffsList["DoubleCash"] = _AllBuffsList["DoubleCash"] with { duration = 1 };
        game.Wait(3);
        Assert.Equal("", time.Value);
    }

    [Theory]
    [InlineData(0, "UIUniversalPanel")]
    [InlineData(1, "UI_QuestPanel")]
    [InlineData(2, "UI_ReSetToClaimPanel")]
    [InlineData(4, "UIManagersPanel")]
    public void AMenuEntryReplacesTheMenuWithItsScreen(int entry, string screen)
    {
        using var game = HeadlessGame.Start(Saves.MidGame);
        game.TapMenu(entry);
        // Exactly two open views prove that the menu closed itself rather than staying beneath the
        // new screen.
        Assert.Equal([GameController.MainScreen, screen], WindowSwitch.instance.OpenViews().Select(view => view.Node.Name));
    }

    [Fact]
    public void TheMenuShowsTheUpgradesNoticeAsSoonAsItOpens()
    {
        using var game = HeadlessGame.Start(Saves.LateGame);
        game.WaitUntil(() => game.Controller.upgradePoint.RedPointOpen);
        game.OpenMenu();
        // No wait comes before this check, so the notice must be right from the moment the menu
        // opens.
        Assert.True(game.Top.Get<UIMenuPanel>().Buttons[3].Node.Find("RedPoint").IsShown);
    }

    /// <summary>
    /// Looks at every tab and not just the expected one, so a tab left lit by an earlier screen
    /// fails too. An empty tab name means that none may be lit.
    /// </summary>
    private static void AssertShows(HeadlessGame game, string screen, string tab)
    {
        Assert.Equal((screen, tab), (game.TopScreen, game.TabBar.currentToggleName));
        Assert.All(game.TabBar.Tabs, each =>
        {
            Assert.Equal(each.Name == tab, each.Image.Sprite == game.Controller.menuToggleSprite);
            // The manager tab changes its sprite but is not raised.
            Assert.Equal(each.Name == tab && tab != "Manager" ? MenuTab.RaisedY : MenuTab.RestY, each.Node.AnchoredPosition.Y);
        });
    }
}
