namespace Beltworks.Tools;

/// <summary>An event's rivals, the ranks below its top list, and what each band of ranks wins.</summary>
internal static class Leaderboards
{
    public const int RivalTables = 4;

    private const int TopListLength = 100;
    private const int StartingRank = 3250;

    /// <summary>The game lets a table rank drift by 15, and only beating a rival may lead into the top list.</summary>
    private const int BestTableRank = TopListLength + 20;

    /// <summary>The higher the curve, the more rivals crowd at the foot of the list.</summary>
    private const double FirstCurve = 2;
    private const double CurvePerTable = 0.25;

    /// <summary>A player wins every tier down from their rank. The last ends above the starting rank: showing up is not enough.</summary>
    private static readonly (int Best, int Worst, Prize Prize)[] Tiers =
    [
        (1, 1, new(Gold: 150, Coupons: 30, FortnightSkips: 1)),
        (2, 2, new(Gold: 100, Coupons: 20, WeekSkips: 1)),
        (3, 3, new(Gold: 75, Coupons: 15, WeekSkips: 1)),
        (4, 10, new(Gold: 50, Coupons: 10, DaySkips: 1)),
        (11, 20, new(Gold: 30, Coupons: 10, Express: 2)),
        (21, 50, new(Gold: 20, Coupons: 5, DaySkips: 1)),
        (51, 100, new(Gold: 15, Coupons: 5, Express: 1)),
        (101, 499, new(Gold: 10, Coupons: 3)),
        (500, 1000, new(Coupons: 2, Express: 1)),
        (1001, 2000, new(Gold: 5)),
        (2001, 3000, new(Gold: 3)),
    ];

    public static IEnumerable<object> Rivals(Rivalry rivalry, int table) => Enumerable.Range(0, TopListLength).Select(place =>
    {
        var height = Math.Pow(1 - (place / (TopListLength - 1.0)), FirstCurve + (table * CurvePerTable));
        return new { Index = rivalry.LastPlace + (int)Math.Round(height * (rivalry.FirstPlace - rivalry.LastPlace)) };
    });

    public static IEnumerable<object> PlayerRanks(Rivalry rivalry) => Enumerable.Range(0, rivalry.LastPlace + 1).Select(unit => new
    {
        playerIndex = unit,
        rank = (int)Math.Round(StartingRank * Math.Pow((double)BestTableRank / StartingRank, (double)unit / rivalry.LastPlace)),
    });

    public static IEnumerable<object> TierRows() => Tiers.Select(tier => tier.Prize.EventRow(("lowRank", tier.Best), ("highRank", tier.Worst)));
}
