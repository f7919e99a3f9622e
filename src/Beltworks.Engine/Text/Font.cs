using SkiaSharp;

namespace Beltworks.Engine;

/// <summary>The embedded typeface, with the two signs that it lacks.</summary>
internal static class Font
{
    /// <summary>Drawn as a shape.</summary>
    public const char Arrow = '→';

    /// <summary>The height of capitals, as a share of the font size; lines are centred on it.</summary>
    public const float CapHeight = 0.714f;

    private const char WideColon = '：';
    private const float MeasuringSize = 256;
    private const float WideColonAdvance = 0.55f;

    private static readonly SKTypeface Typeface = SKTypeface.FromStream(typeof(Font).Assembly.GetManifestResourceStream("Font.ttf"));
    private static readonly Dictionary<float, SKFont> Sizes = [];
    private static readonly Dictionary<char, (ushort Id, float Advance)> Glyphs = [];

    /// <summary>The arrow at font size 1, on the baseline.</summary>
    public static SKPath ArrowShape { get; } = SKPath.ParseSvgPathData("M.1-.45H.5V-.68L.92-.36L.5-.04V-.27H.1Z");

    public static bool CanDraw(char character) => character == Arrow || (!char.IsControl(character) && Glyph(character).Id != 0);

    public static SKFont At(float size) => Sizes.GetValueOrDefault(size)
        ?? (Sizes[size] = new SKFont(Typeface, size) { Subpixel = true, LinearMetrics = true, Hinting = SKFontHinting.None });

    /// <summary>A character's glyph and its width at font size 1. Every digit is as wide as a zero.</summary>
    public static (ushort Id, float Advance) Glyph(char character)
    {
        if (!Glyphs.TryGetValue(character, out var glyph))
        {
            Glyphs[character] = glyph = Measure(character);
        }

        return glyph;
    }

    private static (ushort Id, float Advance) Measure(char character)
    {
        var font = At(MeasuringSize);
        return character switch
        {
            Arrow => (0, 1),
            WideColon => (font.GetGlyph(':'), WideColonAdvance),
            _ => (font.GetGlyph(character), font.MeasureText(char.IsAsciiDigit(character) ? "0" : character.ToString()) / MeasuringSize),
        };
    }
}
