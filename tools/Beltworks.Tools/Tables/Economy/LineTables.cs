namespace Beltworks.Tools;

/// <summary>The tables that describe a map's lines, their belts and its career stars.</summary>
internal static class LineTables
{
    private const double FirstBeltSeconds = 4;
    private const double BeltSecondsPerLine = 0.2;
    private const double FastestBeltSeconds = 0.9;
    private const int StarCount = 10;
    private const int FirstStar = 5;
    private const double StarCurve = 1.7;

    public static IEnumerable<object> Production(MapDesign map) => map.Lines.Select(line =>
    {
        var cost = Amount.Of(line.Cost);
        var payout = Amount.Of(line.Payout);
        return new
        {
            // Bulk prices start from the level before the current one, which for a locked line is one step below its cost.
            LockExPandCost = Amount.TextOf(cost.Mantissa / (decimal)line.Growth),
            Cost = cost.Text,
            CostIndex = Amount.TextOf(cost.UnitIndex),
            CostMultiple = Amount.TextOf((decimal)line.Growth),
            Price = payout.Text,
            PriceInedx = Amount.TextOf(payout.UnitIndex),
            StartTime = Amount.TextOf((decimal)line.Seconds),
        };
    });

    /// <summary>The seconds a product takes to cross its belt, and how many each speed-up takes off.</summary>
    public static IEnumerable<object> BeltSpeeds(MapDesign map) => map.Lines.Select((_, index) =>
    {
        var seconds = FirstBeltSeconds + (index * BeltSecondsPerLine);
        var speedUpsWithTimedBoost = Milestones.SpeedUpsPerLine + 1;
        return new
        {
            Basic_speed = Math.Round(seconds, 2),
            Speed_up = Math.Round((seconds - FastestBeltSeconds) / speedUpsWithTimedBoost, 2),
        };
    });

    /// <summary>Stars come close together in the first runs and ever further apart after them.</summary>
    public static IEnumerable<object> CareerStars(MapDesign map) => Enumerable.Range(0, StarCount).Select(star =>
    {
        var share = Math.Pow(star / (StarCount - 1.0), StarCurve);
        var earnings = Amount.Of(Math.Pow(10, Math.Round(FirstStar + (share * (map.Pace.LastStar - FirstStar)))));
        return new { Ulock = (int)earnings.Mantissa, Ulock_index = earnings.UnitIndex };
    });
}
