/*
 * Feeds a journal with purchases at a steady pace on a hand-driven clock and checks the longest
 * wait that the pacing goals read from it. The wait counts from the end of the tutorial, and 60 s
 * is the longest that still holds.
 */
namespace Beltworks.Tools.Tests;

/// <summary>How the pacing goals read a journal.</summary>
public sealed class PacingGoalsTests
{
    private const string DrySpell = "longest wait for a purchase, first half hour";
    private const int TutorialSeconds = 30;

    /// <summary>
    /// In the last row purchases come every 30 s but stop at 1680, so the wait still open at 1800
    /// counts: 1800 - 1680 = 120 s.
    /// </summary>
    [Theory]
    [InlineData(60, 1800, "60 s", true)]
    [InlineData(61, 1800, "61 s", false)]
    [InlineData(30, 1680, "120 s", false)]
    public void The_longest_wait_runs_from_the_tutorials_end_to_the_half_hour(int every, int lastPurchase, string measured, bool holds)
    {
        var clock = new ManualClock();
        var journal = new Journal(clock);
        clock.Advance(TimeSpan.FromSeconds(TutorialSeconds));
        journal.Note(Moment.TutorialDone, "");
        for (var second = TutorialSeconds + every; second <= lastPurchase; second += every)
        {
            clock.Advance(TimeSpan.FromSeconds(every));
            journal.Bought();
        }

        var goal = PacingGoals.Measure(journal, days: 1).Single(goal => goal.Name == DrySpell);

        Assert.Equal((measured, holds), (goal.Measured, goal.Holds));
    }
}
