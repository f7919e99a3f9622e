/*
 * Judges a finished or partial run by reading the entries, purchases, daily milestones and events
 * that a journal has gathered, without changing them. Measure picks out the key entries, hands
 * them to one helper per kind of goal, and returns the goals in a fixed order, with one more for
 * each event that has ended. A goal's verdict is null where the run cannot yet decide it, and
 * false where it missed the target or ran long enough that a missing moment counts as a miss.
 */
using static Beltworks.Game.GameDataUtils;

namespace Beltworks.Tools;

/// <summary>The pacing that a player who takes nothing from the shop or the gold wheel should meet, measured from a journal.</summary>
internal static class PacingGoals
{
    private const int LastLine = LineCount - 1;
    private const int EventMaps = 2;
    private const int TopList = 100;

    private static readonly TimeSpan LongestTutorial = TimeSpan.FromMinutes(3);
    private static readonly TimeSpan FirstHalfHour = TimeSpan.FromMinutes(30);
    private static readonly TimeSpan LongestDrySpell = TimeSpan.FromMinutes(1);
    private static readonly (TimeSpan From, TimeSpan To) FirstRun = (TimeSpan.FromMinutes(45), TimeSpan.FromMinutes(120));

    /// <summary>
    /// Needs days to be at least 1, because the daily goal takes a minimum over them, which throws
    /// on an empty range.
    /// </summary>
    public static List<Goal> Measure(Journal journal, int days)
    {
        var tutorial = journal.First(Moment.TutorialDone);
        // Claims is the count when the entry was noted, so 0 selects the first run and 1 the run
        // after one claim.
        var tenthLine = journal.First(Moment.LineUnlocked, entry => entry is { Map: 0, Line: LastLine, Claims: 0 });
        var prestige = journal.First(Moment.Prestige, entry => entry.Map == 0);
        var tenthAgain = journal.First(Moment.LineUnlocked, entry => entry is { Map: 0, Line: LastLine, Claims: 1 });
        // Two claims before the moment mean run 3, which still holds. With no entry, the goal
        // fails once three prestiges on map 0 are noted, and stays undecided before that.
        var mapPrice = journal.First(Moment.MapPriceInReach);
        List<Goal> goals =
        [
            new("tutorial", Time(tutorial), $"under {LongestTutorial.TotalMinutes:0} min", tutorial is null ? null : tutorial.At < LongestTutorial),
            DrySpell(journal, tutorial),
            Within("tenth line", tenthLine),
            Within("first prestige", prestige),
            SecondRun(tenthLine, prestige, tenthAgain),
            new("map 1's price in reach", mapPrice is null ? "no" : $"run {mapPrice.Claims + 1}", "within run 3", mapPrice is null ? (journal.Entries.Count(entry => entry is { Moment: Moment.Prestige, Map: 0 }) >= 3 ? false : null) : mapPrice.Claims < 3),
            DailyMilestones(journal, days),
        ];
        goals.AddRange(journal.Events.Where(run => run.Award is not null).Select(EventRank));
        // Adds one for the starting map, which is never noted as opened.
        var maps = journal.Entries.Count(entry => entry.Moment == Moment.MapOpened) + 1;
        var events = journal.Entries.Where(entry => entry.Moment == Moment.EventEntered).Select(entry => entry.Map).Distinct().Count();
        // Too few maps or events count as a miss only from day 14 on; reaching the exact number
        // passes at any time.
        var isFortnight = days >= 14;
        goals.Add(new("story maps played", $"{maps}", "3", maps == FirstEventMap ? true : isFortnight ? false : null));
        goals.Add(new("events entered", $"{events}", $"{EventMaps}", events == EventMaps ? true : isFortnight ? false : null));
        return goals;
    }

    private static string Time(Journal.Entry? entry) => entry is null ? "never" : Clock(entry.At);

    /// <summary>
    /// Casts the total hours because Hours wraps at 24: a day and two hours reads "26 h 00 min".
    /// </summary>
    private static string Clock(TimeSpan time) => time.TotalHours >= 1 ? $"{(int)time.TotalHours} h {time.Minutes:00} min" : $"{time.Minutes} min {time.Seconds:00} s";

    /// <summary>
    /// Both bounds are inclusive, and a moment that never came fails rather than staying undecided.
    /// </summary>
    private static Goal Within(string name, Journal.Entry? entry) =>
        new(name, Time(entry), $"{FirstRun.From.TotalMinutes:0} to {FirstRun.To.TotalMinutes:0} min", entry is null ? false : entry.At >= FirstRun.From && entry.At <= FirstRun.To);

    private static Goal DrySpell(Journal journal, Journal.Entry? tutorial)
    {
        var from = tutorial?.At ?? TimeSpan.Zero;
        // The two ends act as purchases, so the waits before the first and after the last count
        // too. With the tutorial done at 2 min and purchases at 2:30 and 29:30, the longest wait
        // is 27 min. Gaps are taken between neighbours, so this relies on purchases being recorded
        // in time order.
        var times = journal.Purchases.Where(time => time > from && time < FirstHalfHour).Prepend(from).Append(FirstHalfHour).ToList();
        var longest = times.Zip(times.Skip(1), (before, after) => after - before).Max();
        return new("longest wait for a purchase, first half hour", $"{longest.TotalSeconds:0} s", $"at most {LongestDrySpell.TotalSeconds:0} s", longest <= LongestDrySpell);
    }

    private static Goal SecondRun(Journal.Entry? tenthLine, Journal.Entry? prestige, Journal.Entry? tenthAgain)
    {
        if (tenthLine is null || prestige is null || tenthAgain is null)
        {
            // Without a prestige there was no second run, which fails; with one, the run may just
            // have ended too early.
            return new("second run to the tenth line", "never", "3 times as fast", prestige is null ? false : null);
        }

        // The first run counts from the start of the game, the second from the prestige: 90 min,
        // then a prestige at 100 and the line again at 130, gives 90 / 30 = 3, which just holds.
        var speedUp = tenthLine.At / (tenthAgain.At - prestige.At);
        return new("second run to the tenth line", $"{Clock(tenthAgain.At - prestige.At)}, {speedUp:0.0} times as fast", "3 times as fast", speedUp >= 3);
    }

    private static Goal DailyMilestones(Journal journal, int days)
    {
        // Days without milestones have no key in the dictionary, so they are read as 0.
        var dry = Enumerable.Range(1, days).Where(day => journal.MilestonesByDay.GetValueOrDefault(day) == 0).ToList();
        var fewest = Enumerable.Range(1, days).Min(day => journal.MilestonesByDay.GetValueOrDefault(day));
        return new($"new milestones on each of {days} days", dry.Count == 0 ? $"at least {fewest} a day" : $"none on day {string.Join(", ", dry)}", "every day", dry.Count == 0);
    }

    /// <summary>
    /// Rank 1 fails as well as ranks beyond the top list, and so does a missing rank, since null
    /// matches no range.
    /// </summary>
    private static Goal EventRank(Journal.EventRun run) =>
        new($"rank at the end of event map {run.Map}, day {run.FirstDay}", $"{run.Rank?.ToString() ?? "none"} ({run.Award})", $"2 to {TopList}", run.Rank is > 1 and <= TopList);
}
