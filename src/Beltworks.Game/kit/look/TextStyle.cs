namespace Beltworks.Game;

/// <summary>A size and colour of text: outlined to stand on colour, plain to stand on cream.</summary>
public sealed record TextStyle(float Size, Color Color, bool IsOutlined)
{
    /// <summary>No text should have to shrink below this.</summary>
    public const float SmallestLegible = 26;

    public static TextStyle Title { get; } = White(62);

    public static TextStyle Caption { get; } = White(42);

    public static TextStyle Heading { get; } = Ink(46);

    public static TextStyle Body { get; } = new(34, Palette.Slate, false);

    public static TextStyle Amount { get; } = new(84, Palette.Lime, true);

    public static TextStyle White(float size) => new(size, Color.White, true);

    public static TextStyle Ink(float size) => new(size, Palette.Ink, false);

    public TextStyle Sized(float size) => this with { Size = size };

    public TextStyle Colored(Color color) => this with { Color = color };
}
