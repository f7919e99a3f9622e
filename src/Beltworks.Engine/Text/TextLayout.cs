namespace Beltworks.Engine;

/// <summary>Everything that decides where a text's letters go.</summary>
internal readonly record struct TextFrame(string Value, Vector2 Box, float FontSize, Vector2 Alignment, bool Wraps, bool ReadsTags);

/// <summary>A letter on its baseline, measured from the box's upper-left corner with y growing downward.</summary>
internal readonly record struct PlacedLetter(Letter Letter, Vector2 Origin);

/// <summary>Breaks a text into lines at the largest font size at which it fits its box.</summary>
internal sealed class TextLayout
{
    private const float LinePitch = 1.22f;
    private const float SmallestSize = 6;

    private readonly List<Letter> _letters;
    private readonly List<(int Start, int End, float Width)> _lines = [];

    public TextLayout(TextFrame frame)
    {
        Frame = frame;
        _letters = RichText.Parse(frame.Value, frame.ReadsTags);
        FontSize = frame.FontSize;
        while (!Fits() && FontSize > SmallestSize)
        {
            FontSize--;
        }

        Place();
    }

    public TextFrame Frame { get; }

    public float FontSize { get; }

    public Vector2 Extent { get; private set; }

    public List<PlacedLetter> Letters { get; } = [];

    private bool Fits()
    {
        BreakLines(Frame.Wraps ? Frame.Box.X / FontSize : float.PositiveInfinity);
        Extent = new Vector2(_lines.Max(line => line.Width), 1 + ((_lines.Count - 1) * LinePitch)) * FontSize;
        return Extent.X <= Frame.Box.X && Extent.Y <= Frame.Box.Y;
    }

    /// <summary>Widths are at font size 1. A word is split only when it has a line to itself and still does not fit.</summary>
    private void BreakLines(float maxWidth)
    {
        _lines.Clear();
        var (start, width, blank, widthAtBlank) = (0, 0f, -1, 0f);
        for (var i = 0; i < _letters.Count; i++)
        {
            var character = _letters[i].Character;
            if (character == ' ')
            {
                (blank, widthAtBlank) = (i, width);
            }

            if (character == '\n')
            {
                _lines.Add((start, i, width));
                (start, width) = (i + 1, 0);
            }
            else if (width + Font.Glyph(character).Advance <= maxWidth || i == start)
            {
                width += Font.Glyph(character).Advance;
            }
            else
            {
                _lines.Add(blank > start ? (start, blank, widthAtBlank) : (start, i, width));
                (start, width) = (blank > start ? blank + 1 : i, 0);
                i = start - 1;
            }
        }

        _lines.Add((start, _letters.Count, width));
    }

    private void Place()
    {
        var baseline = ((Frame.Box.Y - Extent.Y) * (1 - Frame.Alignment.Y)) + (FontSize * (1 + Font.CapHeight) / 2);
        foreach (var (start, end, width) in _lines)
        {
            var x = (Frame.Box.X - (width * FontSize)) * Frame.Alignment.X;
            for (var i = start; i < end; i++)
            {
                var letter = _letters[i];
                if (letter.Character != ' ')
                {
                    Letters.Add(new PlacedLetter(letter, new Vector2(x, baseline)));
                }

                x += Font.Glyph(letter.Character).Advance * FontSize;
            }

            baseline += FontSize * LinePitch;
        }
    }
}
