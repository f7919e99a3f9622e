/*
 * Checks the waits that go by the network clock: the time chest and the free spin of the wheel.
 * Tests start from a save, change the clock, the stored text or the network, and use Away, with no
 * time passing where need be, to make the game look at the time again.
 */
using static Beltworks.Game.GameDataUtils;

namespace Beltworks.Game.Tests;

public class CatchUpTests
{
    [Fact]
    public void TheTimeChestCountsEverySecondOnce()
    {
        using var game = HeadlessGame.Start(Saves.MidGame);
        var (start, wait) = (game.Clock.UtcNow, m_TimeChestCD);

        game.Wait(40);
        game.Away(TimeSpan.FromMinutes(10));
        game.Wait(40);
        game.Network.IsReachable = false;
        game.Relaunch(TimeSpan.FromMinutes(10));
        game.Wait(40);
        game.Network.IsReachable = true;
        game.Away(TimeSpan.Zero);
        game.Settle();

        // The ten minutes passed offline must be made up once the network is back, so the chest
        // loses the whole elapsed time a single time.
        Assert.Equal(wait - (game.Clock.UtcNow - start).TotalSeconds, m_TimeChestCD, tolerance: 3);
    }

    [Theory]
    [InlineData(-400)]
    [InlineData(400)]
    public void ANetworkClockThatJumpsKeepsTheChestWithinItsWait(int days)
    {
        using var game = HeadlessGame.Start(Saves.MidGame);
        var wait = m_TimeChestCD;
        game.Network.Offset = TimeSpan.FromDays(days);

        game.Away(TimeSpan.Zero);
        game.Settle();

        // A clock far ahead leaves 0 and no negative wait; one far behind leaves the old wait and
        // no longer one.
        Assert.Equal(days > 0 ? 0 : wait, m_TimeChestCD, tolerance: 2);
    }

    [Theory]
    [InlineData("", 0)]
    [InlineData("not a time", 0)]
    [InlineData("2031-01-01 11:30:00", 0)]
    [InlineData("2031-01-01 11:40:00", 2400)]
    [InlineData("0001-01-01 00:00:00", 0)]
    [InlineData("9999-12-31 23:59:59", 3600)]
    public void TheFreeSpinGoesByTheLastOne(string lastSpin, int secondsLeft)
    {
        using var game = HeadlessGame.Start(Saves.MidGame);
        game.Store.SetString("TurnTable", lastSpin);

        // The clock is set to noon. A spin at 11:40 was 1200 seconds ago and leaves 2400 of 3600,
        // one at 11:30 is already free, and one in the future leaves the full 3600.
        game.Away(new DateTimeOffset(2031, 1, 1, 12, 0, 0, TimeSpan.Zero) - game.Clock.UtcNow);
        game.Step(2);

        Assert.Equal(secondsLeft == 0, isCanGainFreeTrunTable);
        Assert.Equal(secondsLeft, turnTableSpanTime, tolerance: 2);
    }

    [Fact]
    public void TheWheelComesAndGoesWithTheNetwork()
    {
        using var game = HeadlessGame.Start(Saves.LateGame);
        var shown = new List<bool>();
        CommonFlowEventMonitor.AddEventListener(EventKeys.ShowOrHideTurnTable, (CEventObj wheel) => shown.Add(wheel.iShow));

        game.Network.Fails = true;
        game.Away(TimeSpan.Zero);
        game.Wait(21);
        Assert.Equal((false, false), (isCanGainFreeTrunTable, shown[^1]));

        game.Network.Fails = false;
        game.Wait(21);
        Assert.True(shown[^1]);
    }
}
