namespace Beltworks.Tools;

/// <summary>What a challenge, a chest, a bonus day or an event tier pays.</summary>
internal sealed record Prize(int Medals = 0, int Gold = 0, int Coupons = 0, int Express = 0, int DaySkips = 0, int WeekSkips = 0, int FortnightSkips = 0)
{
    private int[] Counts => [Medals, Gold, Coupons, Express, DaySkips, WeekSkips, FortnightSkips];

    /// <summary>A table row: the given columns, then a count for each of the seven reward kinds.</summary>
    public object Row(params (string Column, object Value)[] columns) => Row(columns, "Reward_", Counts);

    /// <summary>Events pay no medals, so their reward kinds start at gold.</summary>
    public object EventRow(params (string Column, object Value)[] columns) => Row(columns, "rewardNum_", Counts[1..]);

    private static Dictionary<string, object> Row((string Column, object Value)[] columns, string prefix, int[] counts) =>
        columns.Concat(counts.Select((count, kind) => ($"{prefix}{kind}", (object)count))).ToDictionary();
}
