/*
 * Plays a new game on its simulated clock: the tutorial, one long sitting, then visits at fixed
 * hours. Play owns the game and returns the journal, to which the player adds entries along the
 * way. Between visits the game is relaunched with the clock moved on, so absences pass as they
 * would for a real player.
 */
using static Beltworks.Game.GameDataUtils;

namespace Beltworks.Tools;

/// <summary>A new player's first days: one long first sitting, then three short visits a day with absences between them.</summary>
internal sealed class Fortnight(int days, int seed, TextWriter live, TextWriter? trace)
{
    private static readonly TimeSpan LongestFirstSitting = TimeSpan.FromHours(4);
    private static readonly TimeSpan VisitLength = TimeSpan.FromMinutes(10);
    private static readonly int[] VisitHours = [8, 13, 19];

    /// <summary>
    /// Counts the visits to story maps, so that they take turns.
    /// </summary>
    private int _visits;

    public Journal Play()
    {
        using var game = HeadlessGame.Start(seed: seed);
        var journal = new Journal(game.Clock) { Live = live, Tracing = trace };
        var player = new Player(game, journal);
        var firstDay = game.Clock.UtcNow.Date;
        player.PlayTutorial();
        // The sitting ends after four hours, or sooner once the last line has been unlocked after
        // at least one prestige claim.
        player.PlayUntil(game.Clock.UtcNow + LongestFirstSitting, () => journal.First(Moment.LineUnlocked, entry => entry is { Line: LineCount - 1, Claims: > 0 }) is not null);
        foreach (var visit in Enumerable.Range(0, days).SelectMany(day => VisitHours.Select(hour => firstDay.AddDays(day).AddHours(hour))))
        {
            // Visits whose hour passed during the first sitting are skipped. If it ends at 13:05,
            // the first visit is at 19:00.
            if (visit > game.Clock.UtcNow)
            {
                game.Relaunch(after: visit - game.Clock.UtcNow);
                Visit(game, player);
            }
        }

        game.Quit();
        return journal;
    }

    /// <summary>Goes to the running event if there is one, else to the story maps in turn.</summary>
    private void Visit(HeadlessGame game, Player player)
    {
        player.GoHome();
        int[] maps = [.. player.OpenStoryMaps];
        // The counter moves only when no event is chosen, so an event does not cost a map its
        // turn. With two maps open the turns go 0, 1, 0. At least one story map must be open, or
        // the remainder divides by zero.
        player.GoTo(isOpenEvent && CurrentEventScene >= FirstEventMap ? CurrentEventScene : maps[_visits++ % maps.Length]);
        player.Journal.Note(Moment.Visit, $"map {CapitalScene}, {Shorthand.AmountText(m_CurrentMoney)} money, {Shorthand.AmountText(m_CurrentAngel)} angel stocks, {m_CurrentCoupon} coupons, {m_CurrentBrick} gold bars, challenge {m_ChallengeIndex + 1}");
        // The ten minutes start after the journey to the map, not at the relaunch.
        player.PlayVisit(game.Clock.UtcNow + VisitLength);
    }
}
