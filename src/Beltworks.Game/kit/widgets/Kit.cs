namespace Beltworks.Game;

/// <summary>The pieces that templates are declared from. Positions are from the parent's middle, y upward, unless anchored otherwise.</summary>
public static partial class Kit
{
    private const float OutlinePerSize = 0.1f;
    private const float LineHeightPerSize = 1.3f;

    /// <summary>A point that holds children.</summary>
    public static Node Group(string name, params IEnumerable<Node?> children) => new Node(name).Holding(children);

    /// <summary>A holder that covers its parent.</summary>
    public static Node Layer(string name, params IEnumerable<Node?> children) => new Node(name).Fill().Holding(children);

    /// <summary>A sprite of the game's own icon set.</summary>
    public static Sprite? IconSprite(string icon) => Host.Resources.LoadSprite($"Icons/{icon}");

    public static Node Icon(string name, string icon, float size) => Picture(name, IconSprite(icon), size, size);

    /// <summary>A sprite fitted into a box without distortion; pass null for one that code sets.</summary>
    public static Node Picture(string name, Sprite? sprite, float width, float height) =>
        new Node(name).Sized(width, height).With(new Image { Sprite = sprite, KeepsAspect = true });

    /// <summary>A slab or sprite stretched to a size, holding children.</summary>
    public static Node Plate(string name, Sprite? look, float width, float height, params IEnumerable<Node?> children) =>
        new Node(name).Sized(width, height).With(new Image { Sprite = look }).Holding(children);

    /// <summary>A scene with rounded corners and an ink outline; its image is the child "Picture".</summary>
    public static Node FramedPicture(string name, Sprite? sprite, float width, float height) =>
        Group(name,
            Group("Picture").Sized(width - 4, height - 4).With(new Mask { CornerRadius = 24 }, new Image { Sprite = sprite }),
            Plate("Frame", Slab.Outlined(Color.Clear), width, height));

    /// <summary>A plain colour that covers its parent.</summary>
    public static Node Wash(string name, Color color) => Layer(name).With(new Image { Color = color });

    /// <summary>An invisible cover that swallows taps.</summary>
    public static Node Blocker(string name) => Wash(name, Color.Clear).Blocking();

    public static Node Well(string name, float width, float height, params IEnumerable<Node?> children) => Plate(name, Slab.Well, width, height, children);

    public static Node Card(string name, float width, float height, params IEnumerable<Node?> children) => Plate(name, Slab.Card, width, height, children);

    /// <summary>One line of text, which shrinks to fit the width.</summary>
    public static Node Label(string name, string text, TextStyle style, float width) =>
        new Node(name).Sized(width, style.Size * LineHeightPerSize).With(new Text
        {
            Value = text,
            FontSize = style.Size,
            Color = style.Color,
            OutlineColor = Palette.Ink,
            OutlineWidth = style.IsOutlined ? style.Size * OutlinePerSize : 0,
        });

    /// <summary>Wrapping text, which shrinks to fit the box.</summary>
    public static Node Paragraph(string name, string text, TextStyle style, float width, float height) =>
        Label(name, text, style, width).Sized(width, height).Set<Text>(label => label.Wraps = true);

    /// <summary>Aligns a label to the left; its position then is that of its left edge.</summary>
    public static Node Left(this Node label) => label.AlignedAt(0);

    /// <summary>Aligns a label to the right; its position then is that of its right edge.</summary>
    public static Node Right(this Node label) => label.AlignedAt(1);

    public static Node Tinted(this Node node, Color color) => node.Set<Graphic>(graphic => graphic.Color = color);

    /// <summary>Makes a node's picture stop the pointer.</summary>
    public static Node Blocking(this Node node) => node.Set<Graphic>(graphic => graphic.CatchesPointer = true);

    /// <summary>A slowly turning sunburst, to put behind a prize.</summary>
    public static Node Rays(string name, float size, Color? color = null) => Icon(name, "rays", size).Tinted(color ?? Palette.Sunbeam).Playing(Clips.Spin(24));

    /// <summary>The large bobbing picture of a pop-up, in front of a sunburst.</summary>
    public static Node Hero(string name, string icon, float size = 340) =>
        Group(name, Rays("Rays", size * 1.35f), Icon("Icon", icon, size).Playing(Clips.Bob()));

    public static Node RedPoint(string name, float size = 40) => Plate(name, Slab.Outlined(Palette.Red, Slab.Round), size, size).Playing(Clips.Pulse());

    public static Node Particles(string name, ParticleStyle style) => new Node(name).With(new ParticleEmitter(style) { PlaysOnEnable = style.Loops });

    /// <summary>A <see cref="Slider"/> in a dark groove; children, such as its label, lie above the fill.</summary>
    public static Node Bar(string name, Color color, float width, float height, params IEnumerable<Node?> children) =>
        Plate(name, Slab.Groove, width, height,
            Layer("Fill Area", Layer("Fill").With(new Image { Sprite = new Slab(color, Slab.Round) { HasGloss = true } })).Fill(5))
        .Holding(children)
        .With(new Slider());

    /// <summary>A vertical, clipped <see cref="ScrollView"/> whose "Viewport/Content" hangs from the top. Recycled lists size the content themselves.</summary>
    public static Node Scroller(string name, float width, float height, float contentHeight = 0, params IEnumerable<Node?> children)
    {
        var content = new Node("Content") { AnchorMin = Vector2.UnitY, AnchorMax = Vector2.One, Pivot = Vector2.UnitY, SizeDelta = new(0, contentHeight) };
        return Group(name, Layer("Viewport", content.Holding(children)).With(new Mask())).Sized(width, height).With(new ScrollView());
    }

    /// <summary>Measures a node's position from the middle of its parent's top edge.</summary>
    public static Node FromTop(this Node node, float x, float down) => node.Anchored(0.5f, 1).At(x, -down);

    /// <summary>Measures a node's position from the middle of its parent's bottom edge.</summary>
    public static Node FromBottom(this Node node, float x, float up) => node.Anchored(0.5f, 0).At(x, up);

    private static Node AlignedAt(this Node label, float x) => label.Pivoted(x, 0.5f).Set<Text>(text => text.Alignment = new(x, 0.5f));
}
