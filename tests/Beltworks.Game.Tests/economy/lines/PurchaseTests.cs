/*
 * Checks how many levels a purchase brings and what it costs, in the different buy modes.
 * PlainLine.Start makes each step cost twice the one before, so Steps can give the expected sum in
 * closed form. A test sets level and money, calls ChooseMode to have the offer worked out again,
 * and then raises the event that delivers the levels. That event does not need the money to be
 * there, so paying is a separate step.
 */
using static Beltworks.Game.GameDataUtils;
using static Beltworks.Game.Tests.PlainLine;

namespace Beltworks.Game.Tests;

public class PurchaseTests
{
    /// <summary>
    /// Next buys up to the milestone, 140 - 3 = 137 levels, and falls back to 100 when the line
    /// already stands on it.
    /// </summary>
    [Theory]
    [InlineData(BuyMode.One, 0, 1)]
    [InlineData(BuyMode.Ten, 0, 10)]
    [InlineData(BuyMode.Next, 140, 137)]
    [InlineData(BuyMode.Next, 3, 100)]
    public void APurchaseCostsTheSumOfItsLevels(int mode, int milestone, int levels)
    {
        using var game = Start(level: 3);
        Line.m_QuestLevel = milestone;
        ChooseMode(mode);
        Assert.Equal((levels, Steps(3, levels)), (Line.m_ExpandByLevel, Line.m_CurrentCost));

        Tell(EventKeys.ProductionLevelUp);
        Assert.Equal((3 + levels, levels, 10 * (3 + levels)), (Line.m_ProductionLevel, m_CurrentExpandCount, Line.m_CurrentPrice));
        // The count is read afresh, since in Next mode it changes with the new level.
        Assert.Equal(Steps(3 + levels, Line.m_ExpandByLevel), Line.m_CurrentCost);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(100)]
    [InlineData(6234)]
    public void MaxBuysExactlyWhatTheMoneyCovers(int levels)
    {
        using var game = Start(level: 3);
        // One unit short of the full sum. With levels = 1 this covers nothing, so the count is 0
        // while the price of one level, 8000, still shows.
        m_CurrentMoney = Steps(3, levels) - 1;
        ChooseMode(BuyMode.Max);
        Assert.Equal((levels - 1, Steps(3, Math.Max(1, levels - 1))), (Line.m_ExpandByLevel, Line.m_CurrentCost));

        game.Controller.TempMainFactory.P_ProductionController.ExpandMax();
        m_CurrentMoney++;
        // The offer follows the money after a delay, and 1.1 seconds is enough for the added unit
        // to count.
        game.Wait(1.1);
        Assert.Equal((levels, Steps(3, levels)), (Line.m_ExpandByLevel, Line.m_CurrentCost));
        Tell(EventKeys.ProductionLevelUp);
        Assert.Equal(3 + levels, Line.m_ProductionLevel);
    }

    [Theory]
    [InlineData(BuyMode.One)]
    [InlineData(BuyMode.Max)]
    public void ReductionsApplyOnceInEveryMode(int mode)
    {
        using var game = Start(level: 20);
        Shorthand.Raise(EventKeys.ReduceCost, new CEventObj { CostReductionType = 1 });
        Shorthand.Raise(EventKeys.ReduceCost, new CEventObj { CostReductionType = 2 });
        (game.Controller.m_UseingCostOff, m_CurrentMoney) = (true, 5000);
        ChooseMode(mode);

        // 1,048,576,000 × 0.9 × 0.00001 × 0.5
        Assert.Equal((1, 4718), (Line.m_ExpandByLevel, Line.m_CurrentCost));
    }

    /// <summary>
    /// In the last case there is no money, so Max would come to 0 levels, yet an unlock still gives
    /// 1.
    /// </summary>
    [Theory]
    [InlineData(3, BuyMode.Ten, 1)]
    [InlineData(4, BuyMode.Ten, 10)]
    [InlineData(4, BuyMode.Max, 1)]
    public void AnUnlockBuysTheModesLevelsFromTheFourthClaimAndNeverNone(int claims, int mode, int levels)
    {
        using var game = Start();
        m_TotalClaims = claims;
        ChooseMode(mode);
        Tell(EventKeys.UnLockProduction, 1);

        Assert.Equal((false, levels, levels), (Lines[1].m_IsLock, Lines[1].m_ProductionLevel, m_CurrentExpandCount));
    }

    [Fact]
    public void AnUnlockInMaxModeDoesNotLeaveItsCountOnSaleAtThePriceOfOne()
    {
        using var game = Start();
        (m_TotalClaims, m_CurrentMoney) = (4, 1000 * Lines[1].m_StartCost);
        ChooseMode(BuyMode.Max);
        game.Controller.ReMoveMony(Lines[1].m_CurrentCost);
        Tell(EventKeys.UnLockProduction, 1);

        Assert.True(Lines[1].m_ProductionLevel > 10);
        Assert.InRange(Lines[1].m_ExpandByLevel, 0, 1);
    }

    [Theory]
    [InlineData(1, 50_000)]
    [InlineData(60_000, 50_000)]
    [InlineData(MaxCount - 7, 7)]
    public void EndlessMoneyBuysABoundedNumberOfLevels(int level, int levels)
    {
        // The purchase counter starts one below MaxCount and must stop there, however many levels
        // are added.
        using var game = Start();
        Line = LineCosts.Raised(Line, level - 1);
        (m_CurrentMoney, m_CurrentExpandCount) = (BigInteger.One << 60_000, MaxCount - 1);
        ChooseMode(BuyMode.Max);
        Tell(EventKeys.ProductionLevelUp);

        Assert.Equal((level + levels, MaxCount), (Line.m_ProductionLevel, m_CurrentExpandCount));
    }

    [Fact]
    public void WhereTheCostIsFlatMaxStillChargesForEveryLevel()
    {
        using var game = Start();
        Line = LineCosts.Raised(Line, 60_000);
        var single = LineCosts.OfChunk(Line);

        // One level, three tens at 1023 single levels each, then five more.
        var price = (1 + (3 * 1023) + 5) * single;
        // The money is one unit short of a 37th level, and the result holds the price of the 36,
        // not the money offered.
        Assert.Equal((36, price), LineCosts.CalculateProductionItemCost(Line, price + single - 1));
    }

    /// <summary>
    /// Sums 1000 × 2^L for count levels beginning at from. Steps(3, 1) is 16,000 - 8,000 = 8,000.
    /// </summary>
    private static BigInteger Steps(int from, int count) => ((BigInteger)1000 << (from + count)) - ((BigInteger)1000 << from);
}
