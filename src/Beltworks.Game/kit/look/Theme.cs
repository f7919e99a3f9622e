namespace Beltworks.Game;

/// <summary>What sets one map's screens apart from another's.</summary>
/// <param name="Backdrop">Behind the production list.</param>
/// <param name="Wall">The bars along the top and the bottom.</param>
/// <param name="Panel">Plates that lie on the backdrop or the walls.</param>
/// <param name="Banner">The title bars of pop-ups.</param>
public sealed record Theme(int Map, string Name, Color Backdrop, Color Wall, Color Panel, Slab Banner)
{
    public static IReadOnlyList<Theme> All { get; } =
    [
        new(0, "Harbour Works", Palette.Night, Palette.Ink, Palette.Slate, Slab.Blue),
        new(1, "Orchard Valley", Color.Hex(0x27483C), Color.Hex(0x1A322A), Color.Hex(0x3F6857), Slab.Raised(Color.Hex(0xFF9B4A), Color.Hex(0xC9621F))),
        new(2, "Skyport", Color.Hex(0x1F4A78), Color.Hex(0x16345A), Color.Hex(0x38679B), Slab.Raised(Color.Hex(0x3CCFCF), Color.Hex(0x1E8F9C))),
        new(3, "Winter Fair", Color.Hex(0x2F4F6B), Color.Hex(0x21384E), Color.Hex(0x4C708F), Slab.Raised(Color.Hex(0x86A8FF), Color.Hex(0x5270CC))),
        new(4, "Summer Carnival", Color.Hex(0x5A2A5E), Color.Hex(0x3E1C44), Color.Hex(0x7E4683), Slab.Raised(Color.Hex(0xFF7EB6), Color.Hex(0xC7467F))),
    ];

    public static Theme Current => Of(GameDataUtils.CapitalScene);

    public Sprite? Picture => Kit.IconSprite($"map-{Map}");

    /// <summary>Maps without a look of their own borrow the first map's.</summary>
    public static Theme Of(int map) => All.ElementAtOrDefault(map) ?? All[0];

    /// <summary>Colours the stage, and the window beside it.</summary>
    public void Dress(Stage stage) => (stage.Background, stage.Surround) = (Backdrop, Kit.IconSprite($"backdrop-{Map}"));
}
