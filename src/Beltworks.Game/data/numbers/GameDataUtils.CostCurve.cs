using System.Runtime.CompilerServices;

namespace Beltworks.Game;

public static partial class GameDataUtils
{
    /// <summary>Higher levels cost as much as this one.</summary>
    public const int MaxPricedLevel = 49_999;

    /// <summary>The growth factor that stands for times one.</summary>
    public static readonly BigInteger TPow = 1_000_000;

    /// <summary>By a line's powers, the factors of 11, 12, 13... thousand levels that have been asked for.</summary>
    private static readonly ConditionalWeakTable<Dictionary<int, BigInteger>, List<BigInteger>> HighThousandFactors = new();

    /// <summary>The exponents that <see cref="m_ProductionMathfNew"/> holds a power for.</summary>
    public static readonly int[] GrowthExponents =
        [.. new[] { 1, 10, 100, 1000 }.SelectMany(place => Enumerable.Range(1, 9).Select(digit => digit * place)), 10_000, 20_000];

    /// <summary>A line's growth factor at a level.</summary>
    public static BigInteger SplitLevelGetCost(int level, int productionID) => BigIntegerPowMutil(level, productionID, 0);

    public static BigInteger SplitLevelGetCost(BigInteger baseNum, int powindex) => BigInteger.Pow(baseNum, powindex);

    /// <summary>The growth factor from the table of powers by exponent. <paramref name="test"/> only selects this form.</summary>
    public static BigInteger BigIntegerPowMutil(int level, int productionID, int test) => GrowthFactor(level, m_ProductionMathfNew[productionID].MathfNub);

    /// <summary>The growth factor at a level, from a line's powers by exponent.</summary>
    public static BigInteger GrowthFactor(int level, Dictionary<int, BigInteger> powers) =>
        MultiplyPlaces(level, powers, static (powers, digit, place) => powers.TryGetValue(digit * place, out var power)
            ? power
            : HighThousands(powers, digit));

    /// <summary>The growth factor from the five-entry table, in which level 0 counts as level 1.</summary>
    public static BigInteger BigIntegerPowMutil(int level, int productionID) =>
        MultiplyPlaces(Math.Max(level, 1), m_ProductionMathf[productionID].MathfNub, static (powers, digit, place) =>
        {
            var step = powers[Array.IndexOf(ExpandByIndex, place)];
            return place == 1000 && digit >= 5 ? MultiplyRepeatedly(powers[^1], step, digit - 5) : MultiplyRepeatedly(step, step, digit - 1);
        });

    /// <summary>Multiplies the factors of a level's thousands, hundreds, tens and units, and scales the product back just once.</summary>
    private static BigInteger MultiplyPlaces<TPowers>(int level, TPowers powers, Func<TPowers, int, int, BigInteger> factorOf)
    {
        var rest = Math.Clamp(level, 0, MaxPricedLevel);
        var product = BigInteger.One;
        var factors = 0;
        for (var place = 1000; place > 0; rest %= place, place /= 10)
        {
            if (rest >= place)
            {
                product *= factorOf(powers, rest / place, place);
                factors++;
            }
        }

        return factors == 0 ? TPow : product / BigInteger.Pow(TPow, factors - 1);
    }

    /// <summary>
    /// The factor of eleven or more thousand levels: that of ten and one thousand, then a thousand's more for each thousand after.
    /// A purchase in Max mode walks through many of them, so each line's are kept once worked out, each from the one before.
    /// </summary>
    private static BigInteger HighThousands(Dictionary<int, BigInteger> powers, int thousands)
    {
        var known = HighThousandFactors.GetValue(powers, static powers => [powers[10_000] / TPow * powers[1000]]);
        while (known.Count <= thousands - 11)
        {
            known.Add(MultiplyBigInteger_W(known[^1], powers[1000]));
        }

        return known[thousands - 11];
    }

    private static BigInteger MultiplyRepeatedly(BigInteger start, BigInteger factor, int times)
    {
        for (var i = 0; i < times; i++)
        {
            start = MultiplyBigInteger_W(start, factor);
        }

        return start;
    }
}
