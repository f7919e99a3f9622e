using System.Globalization;

namespace Beltworks.Tools;

/// <summary>Computes the cost-curve tables from the lines' growth rates, each given times 1,000,000.</summary>
public sealed class CurveGenerator
{
    private const int Scale = 1_000_000;

    private static readonly int[] Places = [1000, 100, 10, 1];
    private static readonly int[] PurchaseSizes = [1, 10, 100, 1000, 5000];
    private static readonly int[] Exponents =
        [.. Places.Reverse().SelectMany(place => Enumerable.Range(1, 9).Select(digit => digit * place)), 10_000, 20_000];

    private readonly Dictionary<int, BigInteger>[] powers;
    private readonly TextWriter log;

    public CurveGenerator(IEnumerable<BigInteger> rates, TextWriter log)
    {
        powers = [.. rates.Select(rate => Exponents.ToDictionary(exponent => exponent, exponent => Power(rate, exponent)))];
        this.log = log;
    }

    public static IEnumerable<BigInteger> RatesOf(MapDesign map) => map.Lines.Select(line => new BigInteger((decimal)line.Growth * Scale));

    /// <summary>Writes the table "ProductionNewMathf".</summary>
    public bool CreateMathfjson(string path) => SaveLevelUsingPath(path, TableJson.Format(PowerRows()));

    /// <summary>Writes the table "AddtionMathfEquation".</summary>
    public bool addtionJson(string path) => SaveLevelUsingPath(path, TableJson.Format(SumRows()));

    /// <summary>The sum of a line's cost factors for the levels 1 to <paramref name="levels"/>.</summary>
    public BigInteger GetEquation(int line, int levels)
    {
        var sum = BigInteger.Zero;
        for (var level = 1; level <= levels; level++)
        {
            sum += Factor(line, level);
        }

        return sum;
    }

    /// <summary>Replaces the file at the path; false when there is no path.</summary>
    public bool SaveLevelUsingPath(string path, string text)
    {
        if (path.Length == 0)
        {
            log.WriteLine("Invalid path given");
            return false;
        }

        log.WriteLine("work");
        File.WriteAllText(path, text);
        return true;
    }

    internal IEnumerable<object> PowerRows() =>
        powers.Select(line => Row(Exponents.Select(exponent => ($"Power_{exponent}", line[exponent]))));

    internal IEnumerable<object> ShortPowerRows() =>
        powers.Select(line => Row(PurchaseSizes.Select((size, column) => ($"Power_{column}", line[size]))));

    internal IEnumerable<object> SumRows() =>
        powers.Select((_, line) => Row(PurchaseSizes.Select((size, column) => ($"Addtion_{column}", GetEquation(line, size)))));

    private static BigInteger Power(BigInteger rate, int exponent) => BigInteger.Pow(rate, exponent) / BigInteger.Pow(Scale, exponent - 1);

    private static Dictionary<string, string> Row(IEnumerable<(string Column, BigInteger Value)> cells) =>
        cells.ToDictionary(cell => cell.Column, cell => cell.Value.ToString(CultureInfo.InvariantCulture));

    private BigInteger Factor(int line, int level)
    {
        var factors = Places.Select(place => level / place % 10 * place).Where(exponent => exponent > 0).Select(exponent => powers[line][exponent]).ToList();
        return factors.Aggregate(BigInteger.Multiply) / BigInteger.Pow(Scale, factors.Count - 1);
    }
}
