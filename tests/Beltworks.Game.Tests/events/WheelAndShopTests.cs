/*
 * Checks that the two wheels, the shop and the rating prompt pay or ask exactly as often as they
 * should, also when a screen is closed or the map changes midway. To make a spin predictable,
 * tests give one slot of turnTableInfoList0 all the weight and then compare the player's bars,
 * tickets and coupons. OpenWheel waits for an advert and a free button before it taps. The last
 * tests move the clock to the opening of an event, whose tips screen leads to another map.
 */
using static Beltworks.Game.GameDataUtils;

namespace Beltworks.Game.Tests;

/// <summary>Both wheels, the shop and the rating prompt.</summary>
public sealed class WheelAndShopTests
{
    private const string Wheel = "UITurnTablePanel/BackGroup/TurnTablePanel";
    private const string Rating = "UIGuidedScore/Panel_Scores";

    [Theory]
    [InlineData(0, 1, 0, 0, 0)]
    [InlineData(1, 0, 1, 0, 0)]
    [InlineData(2, 0, 0, 2, 0)]
    [InlineData(4, 0, 0, 0, 5)]
    public void TheFreeWheelStopsAtTheSegmentThatItPays(int segment, int skips, int express, int coupons, int bars)
    {
        using var game = HeadlessGame.Start(Saves.LateGame);
        // With all other weights at 0, the draw can stop at the chosen segment alone.
        turnTableInfoList0 = [.. turnTableInfoList0.Select((slot, i) => slot with { weight = i == segment ? 1_000_000 : 0 })];
        var expressBefore = m_CashExpressCount;
        OpenWheel(game);
        game.Tap($"{Wheel}/FreeInfo/BullionButton");
        // The second tap comes while the wheel turns and must not pay another prize. The close
        // button is pressed during the same spin.
        game.Tap($"{Wheel}/FreeInfo/BullionButton");
        game.Tap("UITurnTablePanel/BackGroup/Banner/CloseButton");
        game.WaitUntil(() => game.TopScreen != UITurnTablePanel.ScreenName);

        // The slot whose icon is highest on the screen is the one the wheel shows as won, and its
        // sibling index is its place in the table.
        var topmost = game.Find($"{Wheel}/TurnTableAnimation/FreeTurnTable").Children.MaxBy(slot => slot.Find("Icon").Position.Y)!;
        Assert.Equal(segment, topmost.SiblingIndex);
        // The save begins with 12 coupons and 115 bars, so a case's numbers are what one spin
        // adds.
        Assert.Equal((skips, expressBefore + express, 12 + coupons, 115 + bars), (m_SkipFreeCount[2], m_CashExpressCount, m_CurrentCoupon, m_CurrentBrick));
    }

    [Fact]
    public void TheGoldWheelStandsInDuringEveryCoolDownAndShowsIt()
    {
        using var game = HeadlessGame.Start(Saves.LateGame);
        // The second round shows that the free wheel returns after the cool-down and that the gold
        // wheel then takes over again.
        for (var round = 0; round < 2; round++)
        {
            OpenWheel(game);
            game.Tap($"{Wheel}/FreeInfo/AdsButton");
            game.Adverts.Watch();
            game.Wait(7);

            // The panel has to be gone by now, because OpenWheel taps a button on the main screen.
            OpenWheel(game);
            Assert.True(game.Find($"{Wheel}/GoldInfo/TimeText").IsShown);
            Assert.StartsWith("0:59:", game.TextAt($"{Wheel}/GoldInfo/TimeText"));

            // The cool-down ends during the spin, which still pays from the gold wheel.
            var bars = m_CurrentBrick;
            game.Tap($"{Wheel}/GoldInfo/PurchaseButton");
            turnTableSpanTime = 1;
            game.Wait(7);
            // The bars were read before the tap, so the sum also shows that the gold spin takes
            // none of them as its price.
            Assert.Equal(bars + turnTableInfoList1[game.Find("UITurnTablePanel").Get<UITurnTablePanel>().awardType].value, m_CurrentBrick);
        }
    }

    [Fact]
    public void QuittingDuringAPaidSpinKeepsItsPrize()
    {
        using var game = HeadlessGame.Start(Saves.LateGame);
        turnTableInfoList0 = [.. turnTableInfoList0.Select((slot, i) => slot with { weight = i == 5 ? 1_000_000 : 0 })];
        OpenWheel(game);
        game.Tap($"{Wheel}/FreeInfo/BullionButton");
        // The game restarts before the wheel has stopped, so the prize must already be secured
        // when the spin begins.
        game.Relaunch();
        Assert.Equal(115 + turnTableInfoList0[5].value, m_CurrentBrick);
    }

    [Fact]
    public void TheShopGivesItsPacksAndThePackageForNothing()
    {
        using var game = HeadlessGame.Start(Saves.MidGame);
        game.TapTab("Shop");
        // The colon in this text is the full-width one, and an ordinary colon would not match.
        Assert.StartsWith("Offer ends in： 14:59:", game.TextAt("UI_ShopPanel/BackGroup/Package/OffertimeText"));
        foreach (var pack in game.Top.All<UIShopItem>())
        {
            game.Tap(pack.Node.Find("BackGroup"));
        }

        game.Tap("UI_ShopPanel/BackGroup/Package");
        game.Tap("UI_ShopPanel/BackGroup/Package");
        // From 125 bars the packs and the package lead to 7975, along with a profit factor of 9
        // and two day-skip tickets.
        Assert.Equal((125 + 7250 + 600, 9, 2), (m_CurrentBrick, m_AllProfits, m_SkipFreeCount[1]));
    }

    [Theory]
    [InlineData(4, "Star4More/Button_Suggest", true, 1)]
    [InlineData(4, "Star4More/Button_nexttime", false, 0)]
    [InlineData(2, "Star4lest/Button_Suggest", true, 0)]
    public void TheRatingPromptIsAnsweredByTheStorePageOrTheFormOnly(int star, string button, bool answered, int pagesOpened)
    {
        using var game = HeadlessGame.Start(Saves.MidGame);
        isGuideScoreEvaluate = false;
        game.Controller.OpenGuidedScorePanel();
        game.Settle();
        // A first choice of one star is replaced by the second tap, so the last choice decides
        // which panel follows. Stars count from 0, so 4 is the fifth.
        game.Tap($"{Rating}/StarsList/stars (0)/starB");
        game.Tap($"{Rating}/StarsList/stars ({star})/starB");
        game.Tap($"{Rating}/{button}");
        // Three stars lead to a form that must be sent. In the other cases the prompt has closed
        // by itself.
        if (game.TopScreen == UIGuidedScore.ScreenName)
        {
            game.Tap("UIGuidedScore/Panel_Send/Button_Send");
        }

        game.Wait(1);
        Assert.Equal((answered, pagesOpened), (isGuideScoreEvaluate, game.OpenedAddresses.Count));
        Assert.False(isShowGuidedScore || isInGuidePanel);
    }

    [Fact]
    public void TheFirstRatingPromptComesInTheRunAfterTheFirstPrestige()
    {
        using var game = HeadlessGame.Start(Saves.MidGame);
        isGuideScoreEvaluate = false;
        // Passing level 200 before any prestige must not bring the prompt.
        BuyFirstLineUpTo(game, 220);
        Assert.Equal(GameController.MainScreen, game.TopScreen);

        game.EarnAngels(120);
        game.ClaimPrestige();
        BuyFirstLineUpTo(game, 220);
        Assert.Equal(UIGuidedScore.ScreenName, game.TopScreen);
        // Levels are bought in tens, so the first step past 200 ends between 200 and 209, for
        // example from 195 to 205.
        Assert.InRange(m_ProductionData[0].m_ProductionLevel, 200, 209);
    }

    [Fact]
    public void ASpinUnderWayWhenTheEventTipsLeadElsewhereIsStillPaid()
    {
        using var game = HeadlessGame.Start(Saves.LateGame);
        turnTableInfoList0 = [.. turnTableInfoList0.Select((slot, i) => slot with { weight = i == 5 ? 1_000_000 : 0 })];
        var opening = GameController.CycleStart!.Value.AddSeconds(EventNewPlayerContinueTime);
        // Forty seconds before the opening leave time to close the offline panel and open the
        // wheel.
        game.Away(opening.AddSeconds(-40) - game.Clock.UtcNow.UtcDateTime);
        game.Settle();
        game.Controller.ClosePanelWithAnim();
        OpenWheel(game);
        // The spin starts within the last second before the event, so the tips screen appears
        // while the wheel is turning.
        game.WaitUntil(() => game.Clock.UtcNow.UtcDateTime >= opening.AddSeconds(-1), 60);
        game.Tap($"{Wheel}/FreeInfo/BullionButton");
        game.WaitUntil(() => game.TopScreen == UIEventStartTipsPanel.ScreenName);
        game.Tap("UI_EventStartTipsPanel/BackGroup/EnterButton");
        game.WaitForMap();

        Assert.Equal(115 + turnTableInfoList0[5].value, m_CurrentBrick);
    }

    [Fact]
    public void ARatingPromptLeftBehindByAMapChangeHoldsUpNothing()
    {
        using var game = HeadlessGame.Start(Saves.LateGame);
        isGuideScoreEvaluate = false;
        // The prompt is left unanswered, so its flags are still set when the map changes.
        game.Controller.OpenGuidedScorePanel();
        game.Away(GameController.CycleStart!.Value.AddSeconds(EventNewPlayerContinueTime + 1) - game.Clock.UtcNow.UtcDateTime);
        game.WaitUntil(() => game.TopScreen == UIEventStartTipsPanel.ScreenName);
        game.Tap("UI_EventStartTipsPanel/BackGroup/EnterButton");
        game.WaitForMap();

        Assert.False(isShowGuidedScore || isInGuidePanel);
        // A new absence has to bring the offline panel, which shows that no leftover flag keeps
        // screens waiting.
        game.Away(TimeSpan.FromHours(2));
        Assert.Equal(UIOfflinePanel.ScreenName, game.TopScreen);
    }

    /// <summary>Ten levels a tap, until the rating prompt stands in the way. A new career star may cover the row for a moment.</summary>
    private static void BuyFirstLineUpTo(HeadlessGame game, int level)
    {
        game.ChooseBuyMode("x10");
        while (m_ProductionData[0].m_ProductionLevel < level)
        {
            // Other screens may lie on top for a while. Waiting for one of these two keeps the tap
            // from landing on the wrong screen.
            game.WaitUntil(() => game.TopScreen is GameController.MainScreen or UIGuidedScore.ScreenName);
            if (game.TopScreen == UIGuidedScore.ScreenName)
            {
                return;
            }

            // Money is topped up before each tap so that ten levels can be paid for at any price
            // on the way.
            m_CurrentMoney = HeadlessGame.Amount(20);
            game.Tap(game.Line(0).ExpandButton);
            game.Wait(0.5);
        }
    }

    private static void OpenWheel(HeadlessGame game)
    {
        // Both conditions matter: the advert spin needs a loaded advert, and the wheel button may
        // be covered just after another screen closes. The wait gives up after 15 seconds.
        game.WaitUntil(() => Shorthand.IsAdvertReady && game.CanTap(game.Boost(BoostId.Wheel).Node.Find("BackGroup")), 15);
        game.TapBoost(BoostId.Wheel);
    }
}
