/*
 * Opens each of the economy's screens from its tab, pill, boost or menu entry and closes it with
 * its own cross, on three story maps and two event maps. All the ways run one after another in a
 * single game, so a screen that fails to close spoils the next step. Anything that could cover the
 * main screen is therefore cleared away before the loop.
 */
using static Beltworks.Game.GameDataUtils;

namespace Beltworks.Game.Tests;

/// <summary>The economy's screens are reached by taps alone on every map, story or event, and close by their own buttons.</summary>
public sealed class ScreenReachTests
{
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(FirstEventMap)]
    [InlineData(FirstEventMap + 1)]
    public void EveryScreenOpensByATapAndClosesByItsCross(int map)
    {
        using var game = HeadlessGame.Start(Saves.LateGame, map);
        (NotOpenedSpeedUp, NotOpenedCashExpress) = (false, false);

        // The career stars that the map has earned fly in first.
        game.WaitUntil(() => m_StarCount == m_CareerData.Count || m_LifetimeEarnings < m_CareerData[m_StarCount], 15);
        // Waits out the star's hold and flight plus a second, so that its screen no longer covers
        // the buttons.
        game.Wait(UIGetStarAnimPanel.HoldTime + UIGetStarAnimPanel.FlightTime + 1);
        var ways = new (Action Tap, string Screen)[]
        {
            (() => game.TapTab("Cash"), UIDoubleCashPanel.ScreenName),
            (() => game.TapTab("Manager"), UIManagersPanel.ScreenName),
            (() => game.TapTab("Upgrade"), UIUpgradesPanel.ScreenName),
            (() => game.TapTab("Reset"), UIReSetToClaimPanel.ScreenName),
            (() => game.TapTab("Map"), UIMapSelectPanel.ScreenName),
            (game.TapCareer, UICareerPanel.ScreenName),
            (game.TapCouponPill, UIGetCouponPanel.ScreenName),
            (game.TapProfitPill, UIIncomeBoost.ScreenName),
            (() => game.TapBoost(BoostId.CashExpress), UICashExpress.ScreenName),
            (() => game.TapBoost(BoostId.SpeedUp), UISpeedUpPanel.ScreenName),
            (() => game.TapMenu(0), UIUniversalPanel.ScreenName),
            (() => game.TapMenu(2), UIReSetToClaimPanel.ScreenName),
            (() => game.TapMenu(3), UIUpgradesPanel.ScreenName),
            (() => game.TapMenu(4), UIManagersPanel.ScreenName),
        };

        foreach (var (tap, screen) in ways)
        {
            tap();
            Assert.Equal(screen, game.TopScreen);
            // Screens may hold several nodes named CloseButton, some hidden or covered, so the
            // first one that can really be tapped is taken.
            game.Tap(game.Top.All<Button>().First(button => button.Node.Name == "CloseButton" && game.CanTap(button.Node)).Node);
            game.Settle();
            // An empty toggle name means that no tab is left lit after the close.
            Assert.Equal((GameController.MainScreen, ""), (game.TopScreen, game.TabBar.currentToggleName));
        }
    }
}
