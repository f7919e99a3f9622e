/*
 * Turns growth rates into tables of powers and of summed level costs, in whole-number arithmetic
 * at a fixed scale. The constructor works out the powers of each rate once, and the row methods
 * and GetEquation then only read them. A line is known by the position of its rate in the input.
 * The two table writers format their rows and save them through SaveLevelUsingPath, which reports
 * failure by its result and the log.
 */
using System.Globalization;

namespace Beltworks.Tools;

/// <summary>Computes the cost-curve tables from the lines' growth rates, each given times 1,000,000.</summary>
public sealed class CurveGenerator
{
    private const int Scale = 1_000_000;

    private readonly Dictionary<int, BigInteger>[] powers;
    private readonly TextWriter log;

    public CurveGenerator(IEnumerable<BigInteger> rates, TextWriter log)
    {
        powers = [.. rates.Select(rate => GameDataUtils.GrowthExponents.ToDictionary(exponent => exponent, exponent => Power(rate, exponent)))];
        this.log = log;
    }

    /// <summary>
    /// The cast to decimal comes before the multiplication because BigInteger drops fractions: 1.18
    /// becomes exactly 1180000, where a double product could land just below a whole number and
    /// lose one.
    /// </summary>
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
            sum += GameDataUtils.GrowthFactor(level, powers[line]);
        }

        return sum;
    }

    /// <summary>Replaces the file at the path; false when there is no path or the file cannot be written.</summary>
    public bool SaveLevelUsingPath(string path, string text)
    {
        // An empty path is refused here, before "work" is logged.
        if (path.Length == 0)
        {
            log.WriteLine("Invalid path given");
            return false;
        }

        log.WriteLine("work");
        try
        {
            // A missing folder is not created; it raises an IOException and so ends as false.
            File.WriteAllText(path, text);
            return true;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            log.WriteLine($"Cannot write \"{path}\": {error.Message}");
            return false;
        }
    }

    internal IEnumerable<object> PowerRows() =>
        powers.Select(line => Row(GameDataUtils.GrowthExponents.Select(exponent => ($"Power_{exponent}", line[exponent]))));

    /// <summary>
    /// Columns are numbered by position, not by exponent as in PowerRows. Each size in
    /// ExpandByIndex must also be in GrowthExponents, or the lookup throws.
    /// </summary>
    internal IEnumerable<object> ShortPowerRows() =>
        powers.Select(line => Row(GameDataUtils.ExpandByIndex.Select((size, column) => ($"Power_{column}", line[size]))));

    internal IEnumerable<object> SumRows() =>
        powers.Select((_, line) => Row(GameDataUtils.ExpandByIndex.Select((size, column) => ($"Addtion_{column}", GetEquation(line, size)))));

    /// <summary>
    /// Each factor of the rate brings its own scale, so all but one are divided out: 1180000
    /// squared is 1392400000000, and dividing by 1000000 leaves 1392400, for 1.3924. The division
    /// drops the remainder. The exponent must be at least 1, since Pow rejects a negative one.
    /// </summary>
    private static BigInteger Power(BigInteger rate, int exponent) => BigInteger.Pow(rate, exponent) / BigInteger.Pow(Scale, exponent - 1);

    private static Dictionary<string, string> Row(IEnumerable<(string Column, BigInteger Value)> cells) =>
        cells.ToDictionary(cell => cell.Column, cell => cell.Value.ToString(CultureInfo.InvariantCulture));
}
