/*
 * Checks the daily challenge, which locks after two claims until local midnight, and the seven-day
 * bonus, which moves on by date. The tests move the game clock or relaunch on a later day, then
 * claim through the challenge screen. CatchAndClaim holds the usual round for the daily challenge:
 * add caught bonuses, wait for the game to notice, claim.
 */
using static Beltworks.Game.GameDataUtils;

namespace Beltworks.Game.Tests;

/// <summary>The daily challenge and the week of bonuses.</summary>
public sealed class DailyRewardTests
{
    [Fact]
    public void TwoDailyChallengesLockTheCardUntilLocalMidnight()
    {
        using var game = HeadlessGame.Start(Saves.MidGame);
        // The zone is five hours ahead of UTC, so local midnight and UTC midnight differ. The 9:59
        // left on the cover means just after 14:00 local time; counting to UTC midnight would show
        // 14:59.
        game.Clock.Zone = TimeZoneInfo.CreateCustomTimeZone("East", TimeSpan.FromHours(5), null, null);
        game.OpenChallenges();
        var card = game.Challenges.DailyChallenge;
        var cover = card.Node.Find("ChallengsCDMask");
        // Two catches are too few for the first challenge, and one more makes the three that it
        // needs.
        Assert.Empty(CatchAndClaim(game, 2));
        Assert.Equal(["Gold Bars: Get x 3"], CatchAndClaim(game, 1));
        Assert.Equal(["Gold Coupons: Get x 2"], CatchAndClaim(game, 5));
        Assert.StartsWith("9:59:", cover.Find<Text>("CDMaskText").Value, StringComparison.Ordinal);

        // Catches made under the lock do not complete a challenge yet.
        game.Controller.m_CurrentClickBonusCount = 9;
        game.Wait(2);
        Assert.True(cover.IsShown);
        Assert.False(game.Controller.m_DallyChallengeIsComplete);

        game.Clock.Advance(TimeSpan.FromHours(10));
        game.Wait(1);
        Assert.False(cover.IsShown);
        // No new catch is added: the 9 from before midnight are enough once the lock is gone.
        Assert.NotEmpty(CatchAndClaim(game, 0));
        Assert.NotEmpty(CatchAndClaim(game, 6));
        Assert.True(cover.IsShown);
    }

    [Fact]
    public void AWeekPaysEachDayOnceAndThenStartsAgain()
    {
        using var game = HeadlessGame.Start(Saves.MidGame);
        // The eighth day shows the restart: 7 % 7 = 0, so no cell is marked complete and the first
        // day pays again.
        for (var day = 0; day < 8; day++)
        {
            game.OpenDailyBonus();
            var (cells, today) = (game.Challenges.BonusPage.Cells, day % 7);
            var redPoint = game.Top.Find("BackGroup/ToggleGroup/DailyChallengeToggle/DailyBonusRedPoint");
            Assert.Equal(today, cells.Count(cell => cell.Node.Find("CompleteMask").IsShown));
            Assert.True(redPoint.IsShown);

            var paid = cells.SelectMany(cell => game.Claim(cell).Select(_ => cell.Day)).ToList();
            // All cells are tried and only today's may pay. The seventh day gives two rewards, so
            // its number appears twice.
            Assert.Equal(today == 6 ? [6, 6] : [today], paid);
            Assert.Empty(game.Claim(cells[today]));
            Assert.False(redPoint.IsShown);

            // The next day begins with a relaunch, and the offline popup must be closed before the
            // bonus can be opened again.
            game.Relaunch(after: TimeSpan.FromDays(1));
            game.Settle();
            game.Tap("UIOfflinePanel/BackGroup/Banner/CloseButton");
        }

        Assert.Equal((125 + 55, 12 + 30), ((int)m_CurrentBrick, (int)m_CurrentCoupon));
    }

    /// <summary>
    /// The bonus was saved on 5 March at 12:00. A minute before midnight is still the same date,
    /// while midnight rolls the day. 5 April shares the day of the month but still rolls, and by
    /// one day only. An unclaimed day stays, even four days later.
    /// </summary>
    [Theory]
    [InlineData("2030-03-05 23:59", true, 0)]
    [InlineData("2030-03-06 00:00", true, 1)]
    [InlineData("2030-04-05 12:00", true, 1)]
    [InlineData("2030-03-09 12:00", false, 0)]
    public void TheDayRollsOnAnotherDateOnceItIsClaimed(string now, bool isClaimed, int day)
    {
        using var game = HeadlessGame.Start(Saves.MidGame);
        m_DailyBonusSaveTime = new DateTime(2030, 3, 5, 12, 0, 0);
        m_DailyBonusData[0] = m_DailyBonusData[0] with { m_IsCompleted = isClaimed };
        DailyBonus.RollDay(DateTime.Parse(now, System.Globalization.CultureInfo.InvariantCulture));
        Assert.Equal(day, m_DailyBonusIndex);
    }

    private static List<string> CatchAndClaim(HeadlessGame game, int bonuses)
    {
        game.Controller.m_CurrentClickBonusCount += bonuses;
        game.Wait(2);
        return game.Claim(game.Challenges.DailyChallenge);
    }
}
