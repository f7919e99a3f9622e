using static Beltworks.Game.GameDataUtils;

namespace Beltworks.Tools;

/// <summary>What happened in a game and when: the key moments, the purchases, the milestones of each day and the event ranks.</summary>
internal sealed class Journal(TimeProvider clock)
{
    private readonly DateTimeOffset start = clock.GetUtcNow();

    private readonly Tally _tallies = new();
    private (int Map, int Milestones) _lastSeen = (-1, 0);

    public DateTimeOffset Start => start;

    public List<Entry> Entries { get; } = [];

    public List<TimeSpan> Purchases { get; } = [];

    /// <summary>Milestones reached, by day of play from 1.</summary>
    public SortedDictionary<int, int> MilestonesByDay { get; } = [];

    /// <summary>Each event taken part in, with the last rank that its leaderboard showed.</summary>
    public List<EventRun> Events { get; } = [];

    public long this[Tallies what] => _tallies[what.ToString()];

    public int Day(DateTimeOffset time) => (time.Date - start.Date).Days + 1;

    private DateTimeOffset Now => clock.GetUtcNow();

    /// <summary>Also shown as it happens, so that a long run shows how far it has got.</summary>
    public TextWriter Live { get; init; } = TextWriter.Null;

    /// <summary>Every move, for finding out why a run goes wrong.</summary>
    public TextWriter? Tracing { get; init; }

    public void Trace(string what) => Tracing?.WriteLine($"  day {Day(Now),2} {Now:HH:mm:ss.ff}  {what}");

    public void Note(Moment moment, string text, int line = -1)
    {
        Entries.Add(new(Now - start, Day(Now), Now, moment, text, CapitalScene, m_TotalClaims, line));
        Live.WriteLine(Entries[^1]);
        if (moment == Moment.EventEntered)
        {
            Events.Add(new(CapitalScene, Day(Now)));
        }
        else if (moment == Moment.EventAward && Events.Count > 0)
        {
            Events[^1].Award = text;
        }
    }

    public void Bought() => Purchases.Add(Now - start);

    public void Count(Tallies what, long times = 1)
    {
        for (var i = 0; i < times; i++)
        {
            _tallies.Add(what.ToString());
        }
    }

    /// <summary>Looks at the counters that the game shows anyway.</summary>
    public void Watch()
    {
        var now = Now;
        var seen = (CapitalScene, m_TotalCompleteQuest);
        if (seen.CapitalScene == _lastSeen.Map && seen.m_TotalCompleteQuest > _lastSeen.Milestones)
        {
            MilestonesByDay[Day(now)] = MilestonesByDay.GetValueOrDefault(Day(now)) + seen.m_TotalCompleteQuest - _lastSeen.Milestones;
        }

        _lastSeen = seen;
        if (IsEventMap && isOpenEvent && Events.Count > 0 && Events[^1].Map == CapitalScene)
        {
            Events[^1].Rank = m_CurrentEventRank;
        }

        if (CapitalScene == 0 && !Entries.Exists(entry => entry.Moment == Moment.MapPriceInReach) && Player.CanPay(condition[1]))
        {
            Note(Moment.MapPriceInReach, "map 1");
        }
    }

    /// <summary>The first entry of a kind that matches, if any.</summary>
    public Entry? First(Moment moment, Func<Entry, bool>? match = null) => Entries.Find(entry => entry.Moment == moment && (match?.Invoke(entry) ?? true));

    public override string ToString() => string.Join('\n', Entries.Select(entry => entry.ToString()));

    /// <summary>One event, from its entry to its award.</summary>
    public sealed record EventRun(int Map, int FirstDay)
    {
        public int? Rank { get; set; }

        /// <summary>What the award screen said; null until the event has ended.</summary>
        public string? Award { get; set; }
    }

    /// <summary>One moment, with the map and the number of claims made on it before.</summary>
    public sealed record Entry(TimeSpan At, int Day, DateTimeOffset Clock, Moment Moment, string Text, int Map, int Claims, int Line)
    {
        public override string ToString() => $"  day {Day,2} {Clock:HH:mm:ss}  {Moment,-16} {Text}";
    }
}
