namespace Beltworks.Tools;

/// <summary>Three managers a line: one who runs it, one who trims its costs, and one, paid in angels, who slashes them.</summary>
internal static class ManagerTable
{
    private const int Money = 0;
    private const int Angels = 1;

    /// <summary>More than the tutorial can have earned when it hands over the first manager for free.</summary>
    private const double CheapestManager = 100;
    private const double RunnerPriceInLineCosts = 3;
    private const double FirstTrimmerPriceInTopLineCosts = 20;
    private const double TrimmerPriceStep = 8;
    private const double FirstSlasherAngels = 5e6;
    private const double SlasherPriceStep = 200;

    public static IEnumerable<object> Rows(MapDesign map)
    {
        Role[] roles =
        [
            new(Money, CostRatio: 1, line => Math.Max(CheapestManager, map.Lines[line].Cost * RunnerPriceInLineCosts)),
            new(Money, CostRatio: 0.9m, line => map.TopLine.Cost * FirstTrimmerPriceInTopLineCosts * Math.Pow(TrimmerPriceStep, line)),
            new(Angels, CostRatio: 0.00001m, line => FirstSlasherAngels * Math.Pow(SlasherPriceStep, line)),
        ];

        return roles.SelectMany((role, function) => map.Lines.Select((_, line) =>
        {
            var price = Amount.Of(role.Price(line));
            return new
            {
                ID = (function * map.Lines.Count) + line,
                ProductID = line,
                role.CostType,
                Cost = price.Text,
                CostIndex = price.UnitIndex,
                FunctionType = function,
                role.CostRatio,
            };
        }));
    }

    private sealed record Role(int CostType, decimal CostRatio, Func<int, double> Price);
}
