using System.Globalization;

namespace Beltworks.Tools;

/// <summary>An amount as the tables hold it: a mantissa below 1000, and the power of 1000 that it counts.</summary>
internal readonly record struct Amount(decimal Mantissa, int UnitIndex)
{
    private const int DigitsPerUnit = 3;

    /// <summary>The mantissa for the columns that hold their number as text.</summary>
    public string Text => TextOf(Mantissa);

    /// <summary>Rounds to two significant digits, so that prices look chosen and not computed.</summary>
    public static Amount Of(double value)
    {
        var parts = value.ToString("0.0e0", CultureInfo.InvariantCulture).Split('e');
        var digits = decimal.Parse(parts[0], CultureInfo.InvariantCulture);
        var (unitIndex, shift) = Math.DivRem(int.Parse(parts[1], CultureInfo.InvariantCulture), DigitsPerUnit);
        return new Amount(digits * (int)Math.Pow(10, shift), unitIndex);
    }

    public static string TextOf(decimal number) => number.ToString("0.###", CultureInfo.InvariantCulture);
}
