/*
 * Checks a line's earnings against sums that can be worked by hand. The tests begin with
 * PlainLine.Start, write to the static game data or raise events, then read the repriced line or
 * let game time pass and read the money. Line is a reference into the shared array, so setting its
 * fields changes the running game. Start overwrites those fields, so it has to come first.
 */
using static Beltworks.Game.GameDataUtils;
using static Beltworks.Game.Tests.PlainLine;

namespace Beltworks.Game.Tests;

public class IncomeTests
{
    /// <summary>
    /// A cycle of 2.5 seconds counts as 3 whole ones: 195,804 / 3 = 65,268. Below a second the
    /// price is multiplied by the cycles per second to three decimals, so 0.3 gives 195,804 × 3.333
    /// = 652,614. The speed profit enters this figure but not the price per cycle: 195,804 × 4 × 4
    /// = 3,132,864.
    /// </summary>
    [Theory]
    [InlineData(2.5f, 1, 65_268)]
    [InlineData(1, 1, 195_804)]
    [InlineData(0.3f, 1, 652_614)]
    [InlineData(0.25f, 4, 3_132_864)]
    public void ThePriceIsTheProductOfEveryFactor(float cycle, int speedProfit, int perSecond)
    {
        using var game = Start(level: 3, cycle);
        (m_AllProfits, m_BuffTempProfits, m_AngelProfits) = (3, 2, 5);
        (Line.m_CurrentPirceProfit, Line.m_CouponPrifit, Line.m_LineSpeedProfit) = (7, 7770, speedProfit);
        Boost(BuffKeys.DoubleCash);
        Shorthand.Raise(EventKeys.ALLProductionPorfitsUP, new CEventObj { QuestRewardPorftis = 2 });

        // 10 × 3 levels × 3 × 2 × 5 × 7 × 7.77 × 2 × 2
        Assert.Equal((195_804, perSecond), (Line.m_CurrentPrice, Line.m_PersecondPrice));
    }

    [Fact]
    public void ATapRunsOneCycleAndAManagerRunsThemAll()
    {
        using var game = Start(level: 3, cycle: 2);
        game.Wait(3);
        Assert.Equal(0, m_CurrentMoney);

        Line.m_IsClickIng = true;
        game.Wait(1.9);
        Assert.Equal(0, m_CurrentMoney);
        game.Wait(5);
        Assert.Equal((30, false), (m_CurrentMoney, Line.m_IsClickIng));

        game.Automate(0);
        // Three cycles of 2 seconds fit into 6.2, so 3 × 30 joins the 30 from the tap.
        game.Wait(6.2);
        Assert.Equal(120, m_CurrentMoney);
    }

    [Fact]
    public void ThePayoutFollowsLevelsAndTheSpeedUp()
    {
        using var game = Start(cycle: 0.25f);
        game.Automate(0);
        Assert.Equal(10, NextPayout(game));
        Tell(EventKeys.ProductionLevelUp);
        Assert.Equal(20, NextPayout(game));
        Tell(EventKeys.ProductionSpeedUp);
        Assert.Equal(40, NextPayout(game));

        // Twice for the cycle that cannot be halved, and twice for the boost itself.
        Boost(BuffKeys.SpeedUp);
        Assert.Equal(160, NextPayout(game));
    }

    /// <summary>
    /// Half of 0.4 would fall below 0.25, so the cycle stops there and the payout doubles. Half of
    /// 0.5 is exactly 0.25, which does not yet count as the maximum.
    /// </summary>
    [Theory]
    [InlineData(8, 4, 1, false)]
    [InlineData(0.5f, 0.25f, 1, false)]
    [InlineData(0.4f, 0.25f, 2, true)]
    public void ASpeedUpHalvesTheCycleOrDoublesThePayout(float before, float after, int profit, bool isMax)
    {
        using var game = Start(level: 4, before);
        Shorthand.Raise(EventKeys.ALLProductionSpeedUP);

        Assert.Equal((after, profit, isMax), (Line.m_StartOutTime, Line.m_LineSpeedProfit, Line.m_IsSpeedMax));
        Assert.Equal((int)(40 / after) * profit, Line.m_PersecondPrice);
    }

    [Fact]
    public void TheCouponTierAdvancesWithTheTenthLine()
    {
        using var game = Start(level: 10);
        // Priced from this stale copy, the line would earn 77; the expected 777 needs the live
        // level of 10.
        var outdated = Line with { m_ProductionLevel = 1 };
        Shorthand.Raise(EventKeys.CouponUp, new CEventObj { OptionData = outdated });
        Assert.Equal((777, "x7.77"), (Line.m_CurrentPrice, game.Controller.m_ProductionCouponProfits[0]));

        for (var line = 1; line < LineCount; line++)
        {
            Assert.Equal(1, m_AllCouponUpCount);
            Tell(EventKeys.CouponUp, line);
        }

        Assert.Equal((2, 20, 77_770), (m_AllCouponUpCount, game.Controller.m_CouponUpCost, game.Controller.m_CouponProfit));
    }

    [Fact]
    public void OnAnEventMapEachLineHasItsOwnCouponTier()
    {
        using var game = Start(map: FirstEventMap);
        Tell(EventKeys.CouponUp);
        Tell(EventKeys.CouponUp);

        var progress = _eventOptionDataList[game.Controller.GainEventDataSceneIndex(NoEventScene)];
        Assert.Equal((77_770, 77_770, 2), (Line.m_CouponPrifit, progress.ProductionLineCouponCount[0], progress.AddCouponCount[0]));
        Assert.Equal([120, 60], game.Controller.m_EventCouponUpCost[..2]);
    }

    /// <summary>
    /// The line must be running, or the money never changes and the wait cannot end.
    /// </summary>
    private static BigInteger NextPayout(HeadlessGame game)
    {
        var before = m_CurrentMoney;
        game.WaitUntil(() => m_CurrentMoney != before);
        return m_CurrentMoney - before;
    }
}
