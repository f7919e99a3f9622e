/*
 * Checks the random breakdown of production lines: when a wave strikes, what a broken line does
 * and what clears it. StartWave replaces the timing settings with short ones and calls
 * RemoveBrokenBuff, after which the tests wait 30 seconds, far longer than the three-second wave
 * needs. Broken lines are counted through the static currentClickTimes, which is keyed by line id.
 */
using static Beltworks.Game.GameDataUtils;

namespace Beltworks.Game.Tests;

public class BreakdownTests
{
    private const int WaveSize = 2;

    [Fact]
    public void AWaveBreaksItsNumberOfUnseenLinesAndTheyStandStill()
    {
        using var game = StartWave();
        game.Wait(30);

        Assert.Equal(WaveSize, currentClickTimes.Count);
        Assert.DoesNotContain(currentClickTimes.Keys, game.Controller.TempMainFactory.P_ProductionController.ProductionInView);
        var id = currentClickTimes.Keys.First();
        // Output time and product position are captured together, and after 1.1 seconds both must
        // be exactly the same.
        var frozen = (true, Lines[id].m_CurrentOutTime, productVec2[id]);
        game.Wait(1.1);
        Assert.Equal(frozen, (Lines[id].isBroken, Lines[id].m_CurrentOutTime, productVec2[id]));
    }

    [Theory]
    [InlineData("locked line")]
    [InlineData("no managers")]
    [InlineData("every level affordable")]
    [InlineData("event map")]
    public void NothingBreaksWith(string reason)
    {
        using var game = StartWave(reason == "event map" ? FirstEventMap : 0);
        // Each case spoils one condition for a breakdown and leaves the others met, so the wave
        // that fails to strike can be put down to that condition.
        Lines[^1].m_IsLock = reason == "locked line";
        // The loop variable is a ref, so the writes reach the stored lines and not copies.
        foreach (ref var line in Lines)
        {
            line.m_IsAuto = reason != "no managers";
            line.m_RealNumber = reason == "every level affordable" ? 1 : line.m_RealNumber;
        }

        // The countdown is started again after the conditions are set, so the wave is judged under
        // them.
        game.Controller.m_MapRoot.RemoveBrokenBuff();
        game.Wait(30);
        Assert.Empty(currentClickTimes);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AMapChangeOrAPrestigeLeavesNoLineBrokenAndTheWatchRunning(bool travels)
    {
        using var game = StartWave();
        game.Wait(30);
        if (travels)
        {
            game.Visit(1);
            Assert.Empty(currentClickTimes);
            game.Visit(0);
        }
        else
        {
            // The prestige case is played by this call alone, which has to clear the broken lines
            // and leave the watch pending.
            game.Controller.m_MapRoot.RemoveBrokenBuff();
        }

        Assert.Equal((0, 0), (currentClickTimes.Count, brokenProductLineDic.Count));
        Assert.DoesNotContain(m_ProductionData, line => line.isBroken);
        Assert.True(Shorthand.Scheduler.IsPending("LoopClickErrorRandomBuff"));
    }

    /// <summary>A wave in three seconds, whose every check strikes unless all ten lines are affordable.</summary>
    private static HeadlessGame StartWave(int map = 0)
    {
        var game = HeadlessGame.Start(Saves.LateGame, map);
        // This must come after the start of the game, whose loaded settings it copies and changes.
        ErrorRandomBuffJson = ErrorRandomBuffJson with { AppearTimer = 3, TriggerTimes = WaveSize, CheckTimer = 1, rate1 = LineCount, rate2 = 1 };
        Lines[0].m_RealNumber = HeadlessGame.Amount(500);
        game.Controller.m_MapRoot.RemoveBrokenBuff();
        return game;
    }
}
