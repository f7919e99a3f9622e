namespace Beltworks.Game;

/// <summary>Colours as eight hexadecimal digits: red, green, blue, alpha.</summary>
public static class HexColor
{
    private const int Digits = 8;
    private const float Full = byte.MaxValue;

    public static string ColorToHex(Color color) =>
        string.Concat(new[] { color.R, color.G, color.B, color.A }.Select(channel => $"{(int)MathF.Round(channel * Full):X2}"));

    /// <summary>Reads either case, and ignores whatever follows the eighth digit.</summary>
    public static Color HexToColor(string hex)
    {
        var bytes = Convert.FromHexString(hex.AsSpan(0, Digits));
        return new(bytes[0] / Full, bytes[1] / Full, bytes[2] / Full, bytes[3] / Full);
    }

    /// <summary>Only upper-case digits pass.</summary>
    public static bool IsHexColor(string text) => text.Length == Digits && text.All(char.IsAsciiHexDigitUpper);
}
