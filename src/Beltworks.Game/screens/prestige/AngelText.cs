namespace Beltworks.Game;

/// <summary>How the prestige screens write their numbers.</summary>
public static class AngelText
{
    private const int FirstWithUnit = 1_000_000;

    /// <summary>Whole angels up to 999, and with a unit from there on.</summary>
    public static string Count(BigInteger angels) => angels < FirstWithUnit ? $"{BigInteger.Max(0, angels) / GameDataUtils.intshift}" : AmountText(angels);

    public static string Factor(BigInteger factor) => $"x{AmountText(BigInteger.Max(1, factor) * GameDataUtils.intshift)}";

    /// <summary>Rounded up, but not for the noise that a sum of floats carries.</summary>
    public static string Percent(float share) => $"{Math.Ceiling(Math.Round(share * 100.0, 3))}%";
}
