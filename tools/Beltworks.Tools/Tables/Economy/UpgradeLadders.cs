/*
 * Builds the two upgrade tables of a map from its line costs and its pace. Rounds first list
 * upgrades without prices, then Priced sets each price from the upgrade's place in the whole
 * sequence, so adding or moving an entry shifts the price of those after it. Rows sorts by price
 * and converts to table columns.
 */
namespace Beltworks.Tools;

/// <summary>The money and angel upgrades of a map: rounds that visit every line, at steadily rising prices.</summary>
internal static class UpgradeLadders
{
    private const int AllLines = -1;
    private const int NoLine = -2;
    private const int MoneyRounds = 14;
    private const int AngelRounds = 6;
    private const double FirstUpgradeInLineCosts = 45;
    private const double SecondUpgradeInLineCosts = 7000;
    private const double FirstRoundInTopLineCosts = 150;
    private const double FirstAngelPrice = 100;

    public static IEnumerable<object> Money(MapDesign map)
    {
        // These prices follow each line's own cost instead of the ladder: a line that costs 8 gets
        // upgrades at 360 and 56000.
        var firstRun = map.Lines.SelectMany((line, index) => new[]
        {
            Profit(index, 3) with { Price = line.Cost * FirstUpgradeInLineCosts },
            Profit(index, 2) with { Price = line.Cost * SecondUpgradeInLineCosts },
        });
        var rounds = Enumerable.Range(0, MoneyRounds).SelectMany(round => MoneyRound(map, round));
        // Only the rounds go through Priced, which would overwrite the first-run prices. Rows then
        // merges both groups by price.
        return Rows(firstRun.Concat(Priced(rounds, map.TopLine.Cost * FirstRoundInTopLineCosts, map.Pace.DecadesToUpgrade)));
    }

    public static IEnumerable<object> Angel(MapDesign map)
    {
        var rounds = Enumerable.Range(0, AngelRounds).SelectMany(round => AngelRound(map, round));
        return Rows(Priced(rounds, FirstAngelPrice, map.Pace.DecadesToAngelUpgrade));
    }

    private static IEnumerable<Upgrade> MoneyRound(MapDesign map, int round) =>
    [
        Profit(AllLines, 3),
        .. EveryLine(map, 3),
        round % 3 == 0 ? AngelBonus(0.01m) : Levels(round % map.Lines.Count, 25),
    ];

    /// <summary>Angel upgrades are bought right after a reset, when only the first line is open to take levels.</summary>
    private static IEnumerable<Upgrade> AngelRound(MapDesign map, int round) =>
    [
        Profit(AllLines, 3),
        round % 2 == 0 ? AngelBonus(0.01m) : Levels(0, 25),
        .. EveryLine(map, 5).Take(map.Lines.Count / 2),
        Profit(AllLines, 3),
        .. EveryLine(map, 5).Skip(map.Lines.Count / 2),
    ];

    private static IEnumerable<Upgrade> EveryLine(MapDesign map, int factor) => map.Lines.Select((_, line) => Profit(line, factor));

    /// <summary>
    /// Steps count on across rounds. Step 0 adds no decades, so the first upgrade costs exactly
    /// firstPrice.
    /// </summary>
    private static IEnumerable<Upgrade> Priced(IEnumerable<Upgrade> upgrades, double firstPrice, Func<int, double> decades) =>
        upgrades.Select((upgrade, step) => upgrade with { Price = firstPrice * Math.Pow(10, decades(step)) });

    /// <summary>
    /// Sorting uses the unrounded price, and rounding to two digits follows, so neighbours may show
    /// the same price yet keep their order.
    /// </summary>
    private static IEnumerable<object> Rows(IEnumerable<Upgrade> upgrades) =>
        from upgrade in upgrades
        orderby upgrade.Price
        let price = Amount.Of(upgrade.Price)
        select new
        {
            ProductionID = upgrade.Line,
            upgrade.RewardType,
            upgrade.Reward,
            Cost = (double)price.Mantissa,
            CostIndex = price.UnitIndex,
        };

    private static Upgrade Profit(int line, int factor) => new(line, "GetProfit", factor);

    private static Upgrade Levels(int line, int count) => new(line, "GetLevel", count);

    private static Upgrade AngelBonus(decimal perAngel) => new(NoLine, "GetAngel", perAngel);

    /// <summary>
    /// Price stays 0 until Priced or a "with" sets it; an upgrade that skipped both would sort
    /// first and be free.
    /// </summary>
    private sealed record Upgrade(int Line, string RewardType, decimal Reward, double Price = 0);
}
