namespace Beltworks.Game;

/// <summary>The texts that several faces of a row show.</summary>
internal static class RowTexts
{
    /// <summary>Amounts below one have no unit text, so they are spelled out.</summary>
    public static string Money(BigInteger amount) => IsFraction(amount) ? $"${(float)amount / (float)GameDataUtils.intshift:000.000}" : $"${AmountText(amount)}";

    public static string Income(in OptionData line) =>
        line.m_IsDisPlayPersecondPrice && !IsFraction(line.m_CurrentPrice) ? $"${AmountText(line.m_PersecondPrice)}/Second" : Money(line.m_CurrentPrice);

    public static string Name(in OptionData line) => Localize($"Product_{line.m_ProductionID + 1}");

    private static bool IsFraction(BigInteger amount) => amount < GameDataUtils.intshift;
}
