namespace Beltworks.Tools;

/// <summary>The level milestones of a map: 52 for each line and 48 for all lines together, 568 in all.</summary>
internal static class Milestones
{
    private const int PerLine = 52;
    private const int ForAllLines = 48;
    private const int AllLines = -1;
    private const int LevelRounding = 5;
    private const int CatchUpMilestones = 10;

    /// <summary>How much of its distance to the top line, in decades of income, a cheap line makes up.</summary>
    private const double CatchUpShare = 0.8;

    private static readonly Milestone[] LineOpening =
        [Profit(10, 2), Speed(25), Speed(50), Profit(75, 2), Speed(100), Speed(150), Speed(200)];

    private static readonly Milestone[] AllLinesOpening =
        [Profit(10, 2), Speed(25), Profit(50, 2), Speed(100), Profit(150, 2), Speed(200)];

    private static readonly int[] LineFactors = [2, 2, 2, 5];
    private static readonly int[] AllLinesFactors = [2, 2, 3];

    public static int SpeedUpsPerLine => LineOpening.Concat(AllLinesOpening).Count(milestone => milestone.IsSpeed);

    public static IEnumerable<object> Rows(MapDesign map) =>
        map.Lines.Select((line, index) => Row(OfLine(map, line), index)).Prepend(Row(OfAllLines(map), AllLines));

    /// <summary>The first late milestones of a cheap line pay extra, so that no line stays a rounding error for good.</summary>
    public static IReadOnlyList<Milestone> OfLine(MapDesign map, LineDesign line)
    {
        var distance = map.TopLine.IncomePerSecond / line.IncomePerSecond;
        var catchUp = Math.Pow(distance, CatchUpShare / CatchUpMilestones);
        return Ladder(LineOpening, PerLine, map.Pace, line, step =>
            (int)Math.Round(LineFactors[step % LineFactors.Length] * (step < CatchUpMilestones ? catchUp : 1)));
    }

    public static IReadOnlyList<Milestone> OfAllLines(MapDesign map) =>
        Ladder(AllLinesOpening, ForAllLines, map.Pace, map.SteepestLine, step =>
            AllLinesFactors[step % AllLinesFactors.Length]);

    private static Milestone[] Ladder(Milestone[] opening, int count, Pace pace, LineDesign line, Func<int, int> factor) =>
    [
        .. opening,
        .. Enumerable.Range(0, count - opening.Length).Select(step =>
            Profit(RoundLevel(opening[^1].Level + (pace.DecadesToMilestone(step + 1) * line.LevelsPerDecade)), factor(step))),
    ];

    private static int RoundLevel(double level) => LevelRounding * (int)Math.Round(level / LevelRounding);

    private static object Row(IEnumerable<Milestone> milestones, int line) => new
    {
        LineQuest = milestones.Select(milestone => new
        {
            UnLockLevel = milestone.Level,
            RewardType = milestone.IsSpeed ? 0 : 1,
            RewardProfit = Amount.TextOf(milestone.Factor),
            RewardLine = line,
        }),
    };

    private static Milestone Speed(int level) => new(level, IsSpeed: true, Factor: 2);

    private static Milestone Profit(int level, int factor) => new(level, IsSpeed: false, factor);

    /// <summary>A level, and the factor on speed or profit that reaching it gives.</summary>
    public sealed record Milestone(int Level, bool IsSpeed, int Factor);
}
