/*
 * Plays the offer rows of the production list, which are the advert skip, the ticket skips and the
 * cost-off cell, through a headless game. Game state such as m_CurrentMoney is static and reached
 * through the using line, so a test starts its game first and sets or reads values after that. The
 * tests tap cells as a player would and then compare money, gold bars, prices or the Point light.
 * Payouts are measured as multiples of GetFutureProfits rather than as fixed sums.
 */
using static Beltworks.Game.GameDataUtils;

namespace Beltworks.Game.Tests;

/// <summary>The cost-off cell and the skip cells.</summary>
public sealed class OfferCellTests
{
    [Fact]
    public void ASkipUsesTicketsFirstThenGoldBarsAndThenRefuses()
    {
        using var game = HeadlessGame.Start(Saves.MidGame);
        m_SkipFreeCount[2] = 1;
        var cell = game.Cell(HeadlessGame.FirstSkipCell + 2);
        var week = game.Controller.GetFutureProfits(SkipType.SevenDay);
        // Money starts from zero so that dividing it by a week's profit counts the skips paid so
        // far.
        m_CurrentMoney = 0;
        // The label is what the cell offers before the tap. The ticket pays week 1 and leaves 125
        // bars, 100 bars pay week 2 and leave 25, and the third tap changes nothing because 25 is
        // short of 100.
        foreach (var (label, weeks, gold) in new[] { ("Free", 1, 125), ("100", 2, 25), ("100", 2, 25) })
        {
            Assert.Equal(label, cell.OfferText);
            game.Tap(cell.OfferButton);
            Assert.Equal((weeks, gold), ((int)(m_CurrentMoney / week), (int)m_CurrentBrick));
        }
    }

    [Fact]
    public void TheAdvertSkipPaysOnceAndThenCoolsDown()
    {
        using var game = HeadlessGame.Start(Saves.MidGame);
        game.WaitUntil(() => Shorthand.IsAdvertReady);
        var cell = game.Cell(HeadlessGame.FirstSkipCell);
        m_CurrentMoney = 0;
        game.Tap(cell.OfferButton);
        game.Adverts.Watch();
        // Another advert must be ready before the second tap, or a missing advert could explain
        // the single request instead of the cool-down.
        game.WaitUntil(() => Shorthand.IsAdvertReady);
        game.Tap(cell.OfferButton);
        Assert.Single(game.Adverts.Requests);
        Assert.Equal(1, m_CurrentMoney / game.Controller.GetFutureProfits(SkipType.ThirtyMin));
        Assert.Equal(game.Controller.m_MapRoot.SkipCDDuration, cell.OfferText);
    }

    [Fact]
    public void TheSkipButtonsPointLightsForATicketOrAnEndedCoolDownAndALookPutsItOut()
    {
        using var game = HeadlessGame.Start(Saves.MidGame);
        // Both cool-downs have to run first, so that neither offer lights the button at the start.
        game.Controller.m_MapRoot.AddBuff(BuffKeys.SkipCD);
        game.Controller.m_MapRoot.AddBuff(BuffKeys.CostOffCD);
        game.Relaunch();
        Assert.False(IsLit());

        Rewards.Grant(RewardKind.OneDaySkip, 2);
        Assert.True(IsLit());
        game.Relaunch();
        Assert.True(IsLit());
        game.Tap(game.Cell(HeadlessGame.FirstSkipCell + 1).OfferButton);
        Assert.False(IsLit());

        PlainLine.LeaveSeconds(BuffKeys.SkipCD, 1);
        game.Wait(2);
        Assert.True(IsLit());
        // Opening the skip offers is enough to put the light out, with no skip taken.
        game.TapBoost(BoostId.Skip);
        Assert.False(IsLit());

        bool IsLit() => game.Boost(BoostId.Skip).Node.Find("Point").ActiveSelf;
    }

    [Fact]
    public void CostOffHalvesPricesAndShowsItsBanner()
    {
        using var game = HeadlessGame.Start(Saves.MidGame);
        game.WaitUntil(() => Shorthand.IsAdvertReady);
        // The price is read before the advert, because the discount changes m_CurrentCost itself.
        var cost = m_ProductionData[0].m_CurrentCost;
        game.Tap(game.Cell(HeadlessGame.CostOffCell).OfferButton);
        game.Adverts.Watch();
        game.Wait(1);
        Assert.Equal(cost / 2, m_ProductionData[0].m_CurrentCost);
        Assert.True(game.Find("UIMainFactory/CostOffDuration").IsShown);
    }

    [Fact]
    public void TheJumpToTheOffersShowsAllFiveAndTheWayBackFindsEveryLine()
    {
        using var game = HeadlessGame.Start(Saves.MidGame);
        Shorthand.Raise(EventKeys.ContentDoToSkip);
        game.Wait(1);
        var offers = game.ProductionList.All<UIProductionLineItem>().Where(row => row.IsRunning && !row.P_ItemData.IsLine);
        Assert.Equal(5, offers.Count(row => game.CanTap(new ProductionRow(row.Node).OfferButton)));
        for (var line = LineCount - 1; line >= 0; line--)
        {
            Assert.Equal(-10 - (430 * line), game.Line(line).Node.Get<UIProductionLineItem>().Top, 0.1);
        }
    }
}
