/*
 * Checks that timed boosts, discounts and cool-downs stack, run out and are undone without leaving
 * a trace on the lines. The usual pattern is to record a line's speed and profit, start a boost,
 * cut its remaining time with LeaveSeconds, let it end in one of several ways and compare. An
 * ending can come in play, while the game is in the background or while it is closed, and these
 * take different paths to the same result. Lines and buffs are static, so one game is disposed
 * before the next starts.
 */
using static Beltworks.Game.GameDataUtils;
using static Beltworks.Game.Tests.PlainLine;

namespace Beltworks.Game.Tests;

public class BuffTests
{
    public static TheoryData<string> Endings => ["in play", "while away", "while closed", "after a restart"];

    [Theory]
    [MemberData(nameof(Endings))]
    public void TheBoostsAreUndoneExactlyOnce(string ending)
    {
        using var game = HeadlessGame.Start(Saves.MidGame);
        var (before, income) = (LineStates(), game.Controller.AllProductionPirce());
        // At least one line must carry a speed profit above 1, or the comparison would not cover
        // undoing that factor.
        Assert.Contains(m_ProductionData, line => line.m_LineSpeedProfit > 1);
        // SpeedUp is started a second time while the first still has eight seconds, so an extended
        // boost must also be undone just once.
        foreach (var boost in new[] { BuffKeys.SpeedUp, BuffKeys.DoubleCash, BuffKeys.SpeedUp })
        {
            Boost(boost);
            LeaveSeconds(boost, 8);
        }

        Assert.True(game.Controller.AllProductionPirce() > 3 * income);
        // The income without buffs has to stay readable while they run.
        Assert.Equal(income, game.Controller.IncomeWithoutBuffs());
        // The case "in play" has no branch here, since the wait below ends its boosts.
        switch (ending)
        {
            case "while away":
                game.Away(TimeSpan.FromMinutes(1));
                Assert.Equal(before, LineStates());
                break;
            case "while closed":
                game.Relaunch(TimeSpan.FromMinutes(1));
                Assert.Equal(before, LineStates());
                break;
            case "after a restart":
                game.Relaunch();
                // No time passes in this restart, so the boosts must still be in force after
                // loading.
                Assert.NotEqual(before, LineStates());
                break;
        }

        game.Wait(10);
        Assert.Equal(before, LineStates());
        // Another launch shows that the ended boosts were saved as ended and are not taken off a
        // second time.
        game.Relaunch(TimeSpan.FromSeconds(5));
        Assert.Equal(before, LineStates());
    }

    [Theory]
    [InlineData(16, 1, "in play")]
    [InlineData(0.6f, 1, "in play")]
    [InlineData(0.5f, 1, "in play")]
    [InlineData(0.5f, 3, "in play")]
    [InlineData(0.4f, 0, "in play")]
    [InlineData(0.4f, 2, "in play")]
    [InlineData(0.25f, 0, "in play")]
    [InlineData(0.25f, 1, "in play")]
    [InlineData(0.4f, 0, "while away")]
    [InlineData(0.6f, 1, "while closed")]
    public void WhenASpeedUpEndsTheLineIsAsIfItHadNeverRun(float cycle, int milestones, string ending)
    {
        // The expected speed comes from a run with the same milestones and no boost. The boosted
        // run supplies its income figure, which must match although the boost is still on.
        var (expected, income) = SpeedAfterMilestones(cycle, milestones, isBoosted: false);
        var (_, incomeWithoutBoost) = SpeedAfterMilestones(cycle, milestones, isBoosted: true);
        Assert.Equal(income, incomeWithoutBoost);

        using var game = Start(cycle: cycle);
        Boost(BuffKeys.SpeedUp);
        // Milestones are reached during the boost, so they change a cycle that is already
        // shortened. Simply restoring the values from before the boost would lose them.
        ReachSpeedMilestones(milestones);
        LeaveSeconds(BuffKeys.SpeedUp, 1);
        switch (ending)
        {
            case "while away":
                game.Away(TimeSpan.FromMinutes(1));
                break;
            case "while closed":
                game.Relaunch(TimeSpan.FromMinutes(1));
                break;
            default:
                game.Wait(2);
                break;
        }

        Assert.Equal(expected, SpeedOf(Line));
    }

    [Fact]
    public void AResetInTheLastSecondsOfASpeedUpThatIsThenExtendedLosesNothing()
    {
        using var game = HeadlessGame.Start(Saves.MidGame);
        Shorthand.Sdk._dBManager.ReSetGame();
        game.RaiseLine(0, 200);
        // The reference is taken after a reset and 200 levels without a boost, the same path that
        // the boosted run repeats below.
        var expected = (Line.m_StartOutTime, Line.m_LineSpeedProfit, Line.m_addSpeedBuff);

        Boost(BuffKeys.SpeedUp);
        LeaveSeconds(BuffKeys.SpeedUp, 2);
        Shorthand.Sdk._dBManager.ReSetGame();
        // The boost is extended after the reset with at most two seconds left, so the reset lines
        // must take part in the boost that goes on.
        Boost(BuffKeys.SpeedUp);
        game.RaiseLine(0, 200);
        LeaveSeconds(BuffKeys.SpeedUp, 1);
        game.Wait(2);

        Assert.Equal(expected, (Line.m_StartOutTime, Line.m_LineSpeedProfit, Line.m_addSpeedBuff));
    }

    [Fact]
    public void BoostsStackUpToTwelveHoursAndCoolDownsRestart()
    {
        using var game = Start();
        var hub = game.Controller.m_MapRoot;
        // One second below the cap, another full boost can add almost nothing, so the text stays
        // under twelve hours.
        LeaveSeconds(BuffKeys.DoubleCash, MapRoot.LongestBoost - 1);
        LeaveSeconds(BuffKeys.SkipCD, 100);
        hub.AddBuff(BuffKeys.DoubleCash);
        hub.AddBuff(BuffKeys.SkipCD);
        hub.AddBuff(BuffKeys.SkipCD);
        Assert.Equal("11:59:59", hub.doubleCashBuffDuration);

        game.Wait(5.5);
        // The cool-down restarts at its full length instead of adding to the 100 seconds left. Six
        // seconds are gone after 5.5, while a second countdown started by the repeated call would
        // have taken about twice as many.
        Assert.Equal(_AllBuffsJsonDic[BuffKeys.SkipCD].duration - 6, _AllBuffsList[BuffKeys.SkipCD].duration);
    }

    [Fact]
    public void ACostOffPeriodKeepsItsDiscountAcrossARestartUntilItEnds()
    {
        using var game = HeadlessGame.Start(Saves.MidGame);
        var fullCost = Line.m_CurrentCost;
        game.Controller.m_MapRoot.AddBuff(BuffKeys.CostOffDuration);
        LeaveSeconds(BuffKeys.CostOffDuration, 10);

        game.Relaunch();
        // Half the price, not a quarter, shows that loading does not apply the discount again to a
        // price already cut.
        Assert.Equal(fullCost / 2, Line.m_CurrentCost);
        game.Wait(11);
        Assert.Equal(fullCost, Line.m_CurrentCost);
    }

    [Fact]
    public void TheFreeSpinComesBackOnceWhenItsCoolDownEnds()
    {
        using var game = Start();
        var announcements = 0;
        EventBus.AddKeyEventListener(EventKeys.UpdateTurnTableInfo, () => announcements++);
        (isCanGainFreeTrunTable, turnTableSpanTime) = (false, 3);
        game.Controller.m_MapRoot.LoopTurnTableTimeText();
        // The call itself takes one second off, so 3 shows as 0:0:2, and nothing is announced yet.
        Assert.Equal(("0:0:2", 0), (game.Controller.m_MapRoot.turnTableTimeText, announcements));

        // Five seconds run well past the two that are left, so a repeated announcement would raise
        // the count above 1.
        game.Wait(5);
        Assert.Equal((true, 1), (isCanGainFreeTrunTable, announcements));
    }

    /// <summary>The first line after some speed milestones, and what the map would earn in a second without the boost.</summary>
    private static ((float, BigInteger, bool, int) Speed, BigInteger Income) SpeedAfterMilestones(float cycle, int milestones, bool isBoosted)
    {
        using var game = Start(cycle: cycle);
        if (isBoosted)
        {
            Boost(BuffKeys.SpeedUp);
        }

        ReachSpeedMilestones(milestones);
        return (SpeedOf(Line), game.Controller.IncomeWithoutBuffs());
    }

    private static void ReachSpeedMilestones(int count)
    {
        for (var i = 0; i < count; i++)
        {
            // The second milestone speeds up all lines and the others a single line, so a count of
            // 3 mixes both kinds.
            Tell(i == 1 ? EventKeys.ALLProductionSpeedUP : EventKeys.ProductionSpeedUp);
        }
    }

    private static (float Cycle, BigInteger Profit, bool IsFastest, int SpeedUps) SpeedOf(in OptionData line) =>
        (line.m_StartOutTime, line.m_LineSpeedProfit, line.m_IsSpeedMax, line.m_addSpeedBuff);

    private static (float Cycle, int SpeedUps, BigInteger Profit, BigInteger PerSecond)[] LineStates() =>
        [.. Lines.ToArray().Select(line => (line.m_StartOutTime, line.m_addSpeedBuff, line.m_LineSpeedProfit, line.m_IsLock ? 0 : line.m_PersecondPrice))];
}
