/*
 * Plays the production list as a player would, with taps and drags on the rows, and checks the
 * outcome in m_ProductionData, the money and the row itself. A test sets the money after the start
 * so that a purchase is just covered, just missed or amply covered. Where the exact sum matters,
 * StartWithoutIncome stops the first line from earning in between. Rows move as the list scrolls,
 * so their nodes and points are looked up shortly before they are used.
 */
using static Beltworks.Game.GameDataUtils;

namespace Beltworks.Game.Tests;

/// <summary>Running, unlocking and expanding lines by their rows.</summary>
public sealed class LineRowTests
{
    [Fact]
    public void ATapStartsOneCycleButADragOnlyScrolls()
    {
        using var game = HeadlessGame.Start(Saves.AfterTutorial);
        game.Controller.OpenProductionScroll();
        // There is enough money for a purchase, so a drag mistaken for a tap on the expand button
        // would show as a second level.
        m_CurrentMoney = HeadlessGame.Amount(3);
        foreach (var part in new[] { game.Line(1).Background, game.Line(1).ExpandButton })
        {
            // Taken anew in each pass, because the previous drag has moved the list.
            var (from, top) = (game.ViewPoint(part), game.ProductionList.Get<ScrollView>().Content.AnchoredPosition.Y);
            game.Drag(from, from + new Vector2(0, 40));
            Assert.True(game.ProductionList.Get<ScrollView>().Content.AnchoredPosition.Y > top);
            game.Wait(2);
        }

        Assert.Equal((false, 1), (m_ProductionData[1].m_IsClickIng, m_ProductionData[1].m_ProductionLevel));
        game.Tap(game.Line(1).Background);
        Assert.True(m_ProductionData[1].m_IsClickIng);
        game.WaitUntil(() => !m_ProductionData[1].m_IsClickIng);
        // The cycle ends in the data first; one more frame lets the row show its mask again.
        game.Step();
        Assert.True(game.Line(1).Background.Find("ClickMask").IsShown);
    }

    [Fact]
    public void UnlockingAndExpandingChargeTheShownPriceOnceAndNeverOverdraw()
    {
        using var game = StartWithoutIncome();
        var price = m_ProductionData[2].m_CurrentCost;
        // One unit short must leave the line locked.
        m_CurrentMoney = price - 1;
        game.Tap(game.Line(2).UnlockButton);
        Assert.True(m_ProductionData[2].m_IsLock);

        m_CurrentMoney = price;
        // The point is kept because the unlock button goes away with the first tap. The second tap
        // then lands on the opened row, where it must neither start a cycle nor charge again.
        var point = game.ViewPoint(game.Line(2).UnlockButton);
        game.TapAt(point);
        game.TapAt(point);
        Assert.Equal((1, false, BigInteger.Zero), (m_ProductionData[2].m_ProductionLevel, m_ProductionData[2].m_IsClickIng, m_CurrentMoney));

        game.Wait(1);
        // This covers one level exactly, so the second tap on the button finds no money and must
        // change nothing.
        m_CurrentMoney = m_ProductionData[2].m_CurrentCost;
        game.Tap(game.Line(2).ExpandButton);
        game.Tap(game.Line(2).ExpandButton);
        Assert.Equal((2, BigInteger.Zero), (m_ProductionData[2].m_ProductionLevel, m_CurrentMoney));
    }

    [Fact]
    public void UnlockingTheEighthLineRevealsTheOffers()
    {
        using var game = HeadlessGame.Start(Saves.AfterTutorial);
        m_CurrentMoney = m_ProductionData[7].m_CurrentCost;
        // With this flag set the rating screen stays away and cannot cover the offers.
        isGuideScoreEvaluate = true;
        game.Tap(game.Line(7).UnlockButton);
        Assert.False(NotOpenedSkipButton || NotOpenedTurnTableButton);
        Assert.True(game.CanTap(game.Cell(HeadlessGame.CostOffCell).OfferButton));
    }

    [Fact]
    public void EachRatingMarkAsksOnceAtThePurchaseThatReachesIt()
    {
        using var game = HeadlessGame.Start(Saves.MidGame);
        isGuideScoreEvaluate = false;
        guideScoreData =
        [
            new() { ClaimsIndex = 1, ProductionLineID = 0, productionLineLevel = 1 },
            new() { ProductionLineID = 0, productionLineLevel = m_ProductionData[0].m_ProductionLevel + 2 },
            new() { ProductionLineID = 6, productionLineLevel = 1 },
            new() { ProductionLineID = 6, productionLineLevel = 2 },
        ];
        m_CurrentMoney = HeadlessGame.Amount(15);
        // The elements are evaluated from left to right, one purchase each. From level N they
        // reach N + 1, N + 2 and N + 3, and the mark is at N + 2, so passing it does not ask
        // again.
        Assert.Equal([false, true, false], [Asks(game.Line(0).ExpandButton), Asks(game.Line(0).ExpandButton), Asks(game.Line(0).ExpandButton)]);
        Assert.True(Asks(game.Line(6).UnlockButton));

        isGuideScoreEvaluate = true;
        Assert.False(Asks(game.Line(6).ExpandButton));

        // Taps, notes whether the rating screen came up, and closes what is open, so that the next
        // tap reaches the rows again.
        bool Asks(Node button)
        {
            game.Tap(button);
            game.Wait(1);
            var asks = game.TopScreen == UIGuidedScore.ScreenName;
            game.Controller.ClosePanelWithAnim();
            game.Settle();
            return asks;
        }
    }

    /// <summary>
    /// The distance is the one before the purchase: from 4 levels short the tip appears, from 3 it
    /// does not. The checks at 4.5 and 5.5 seconds enclose the five seconds it stays.
    /// </summary>
    [Theory]
    [InlineData(4, true)]
    [InlineData(3, false)]
    public void TheMilestoneTipShowsForFiveSecondsAtCertainDistances(int levelsShort, bool shows)
    {
        using var game = HeadlessGame.Start(Saves.AfterTutorial);
        game.RaiseLine(0, m_ProductionData[0].m_QuestLevel - levelsShort);
        m_CurrentMoney = m_ProductionData[0].m_CurrentCost;
        game.Tap(game.Line(0).ExpandButton);
        game.Wait(4.5);
        Assert.Equal(shows, game.Line(0).MilestoneTip.IsShown);
        game.Wait(1);
        Assert.False(game.Line(0).MilestoneTip.IsShown);
    }

    /// <summary>
    /// At a price of 500 the per-second setting has no effect and the amount per cycle is shown. At
    /// 2500 the setting decides between 2.5 thousand per cycle and 7 thousand per second.
    /// </summary>
    [Theory]
    [InlineData(500, true, "$000.500")]
    [InlineData(2500, false, "$2.5")]
    [InlineData(2500, true, "$7")]
    public void TheIncomeIsShownPerCycleOrPerSecond(int price, bool perSecond, string start)
    {
        using var game = HeadlessGame.Start(Saves.AfterTutorial);
        m_ProductionData[1] = m_ProductionData[1] with { m_CurrentPrice = price, m_PersecondPrice = 7000, m_IsDisPlayPersecondPrice = perSecond };
        Shorthand.Raise(EventKeys.UpdateProductionCellData);
        Assert.StartsWith(start, game.Line(1).IncomeText, StringComparison.Ordinal);
        Assert.Equal(start == "$7", game.Line(1).IncomeText.EndsWith("/Second", StringComparison.Ordinal));
    }

    [Fact]
    public void ABrokenLineIsRepairedByTapsAndPaysAReward()
    {
        using var game = HeadlessGame.Start(Saves.LateGame);
        game.BreakLine(4);
        var warning = game.Find("UIMainFactory/Warning");
        // Counting from 1 leaves the line one tap short of repair, so it must still be broken
        // afterwards.
        for (var tap = 1; tap < ErrorRandomBuffJson.ClickTimes; tap++)
        {
            game.Tap(game.Line(4).RepairButton);
        }

        Assert.True(m_ProductionData[4].isBroken && warning.IsShown);
        m_CurrentMoney = 0;
        game.Tap(game.Line(4).RepairButton);
        Assert.False(m_ProductionData[4].isBroken || warning.IsShown || game.Line(4).RepairButton.IsShown);
        // Lines may earn during the tap, so the reward is a lower bound and not an exact sum.
        Assert.True(m_CurrentMoney >= game.Controller.GetFutureProfitsBuff(ErrorRandomBuffJson.award));
    }

    [Fact]
    public void ACouponUpgradeIsOfferedOncePerTierAndNeedsCoupons()
    {
        using var game = HeadlessGame.Start(Saves.MidGame);
        var price = m_ProductionData[0].m_CurrentPrice;
        foreach (var line in new[] { 0, 1 })
        {
            game.Controller.P_IsCouponUp = true;
            game.Wait(1);
            game.Tap(game.Line(line).CouponButton);
        }

        Assert.Equal((2, Shorthand.Localize("NotEnoughCoin")), (m_CurrentCoupon, game.Controller.m_Pm.Node.Find<Text>($"{TipWindowTemplate.Name}/Image/Text").Value));
        Assert.Equal(price * 777 / 100, m_ProductionData[0].m_CurrentPrice);
        Assert.False(m_ProductionData[1].m_IsCouponUp || game.Line(0).CouponButton.IsShown || game.Line(9).CouponButton.IsShown);
    }

    [Fact]
    public void AGoldUpgradeGoesToTheLineThatWasAskedAbout()
    {
        using var game = HeadlessGame.Start(Saves.MidGame, map: 3);
        m_CurrentBrick = game.Controller.m_EventCouponUpCost[0];
        game.Tap(game.Line(0).GoldUpgradeButton);
        game.Settle();
        // Scrolling while the question is open gives the rows to other lines. A purchase tied to
        // the row instead of the line asked about would then upgrade the wrong one.
        game.ProductionList.Get<ScrollView>().NormalizedPosition = Vector2.Zero;
        game.Step(2);
        game.Tap("UI_BrickUpProductionPanel/BackGroup/BuyButton");
        Assert.Equal([0], m_ProductionData.Where(line => line.m_IsCouponUp).Select(line => line.m_ProductionID));
        Assert.Equal(0, m_CurrentBrick);
    }

    [Fact]
    public void TheGuidedTapsBuyExactlyOneLevel()
    {
        using var game = HeadlessGame.Start();
        // The pattern also fails on a missing controller, so the loop goes on until the guide has
        // reached its final state.
        while (game.Controller is not { NotFirstInClickP: true, GuideClickPCount: 4 })
        {
            // The screen is checked first, so the mask is read only while the guide is on top.
            game.WaitUntil(() => game.TopScreen == UIGui.ScreenName && game.Controller.TempGui!.m_GuideMask.IsReady);

            // Enough for several levels, so that a press that counted twice would show.
            m_CurrentMoney = HeadlessGame.Amount(3);
            game.TapAt(game.Controller.TempGui!.m_GuideMask.Center);
        }

        Assert.Equal(2, m_ProductionData[0].m_ProductionLevel);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(6)]
    [InlineData(HeadlessGame.FirstSkipCell + 1)]
    public void FramesInWhichNothingHappensAllocateNothing(int cellInView)
    {
        using var game = HeadlessGame.Start(Saves.MidGame);
        // Called for its effect of bringing the cell into view; the second that follows lets the
        // list come to rest.
        game.Cell(cellInView);
        game.Wait(1);
        // The minimum of 30 frames is used because a frame with real work in it may allocate. The
        // test fails when not one of them is free of allocation.
        var least = Enumerable.Range(0, 30).Min(_ =>
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            game.Step();
            return GC.GetAllocatedBytesForCurrentThread() - before;
        });
        Assert.Equal(0, least);
    }

    /// <summary>
    /// Takes the first line off automatic running, so that the money changes by purchases alone and
    /// can be compared exactly.
    /// </summary>
    private static HeadlessGame StartWithoutIncome()
    {
        var game = HeadlessGame.Start(Saves.AfterTutorial);
        m_ProductionData[0] = m_ProductionData[0] with { m_IsAuto = false };
        return game;
    }
}
