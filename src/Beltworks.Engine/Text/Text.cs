using SkiaSharp;

namespace Beltworks.Engine;

/// <summary>A text that shrinks to fit its node and is never clipped. It is laid out when first needed after a change.</summary>
public class Text : Graphic
{
    private TextLayout? _layout;
    private TextPicture? _picture;

    public string Value { get; set; } = "";

    /// <summary>The largest size; the text shrinks from here until it fits.</summary>
    public float FontSize { get; set; } = 36;

    /// <summary>Where the text lies in its node: (0, 1) is the upper left, (0.5, 0.5) the middle.</summary>
    public Vector2 Alignment { get; set; } = new(0.5f);

    public bool Wraps { get; set; }

    public bool ReadsTags { get; set; } = true;

    /// <summary>At the full font size; it shrinks with the text.</summary>
    public float OutlineWidth { get; set; }

    public Color OutlineColor { get; set; } = Color.Black;

    /// <summary>The font size after shrinking.</summary>
    public float FittedSize => Layout.FontSize;

    /// <summary>The room that the letters take.</summary>
    public Vector2 Extent => Layout.Extent;

    private TextLayout Layout
    {
        get
        {
            var frame = new TextFrame(Value, Node.Size, FontSize, Alignment, Wraps, ReadsTags);
            if (_layout?.Frame != frame)
            {
                DropPicture();
                _layout = new TextLayout(frame);
            }

            return _layout;
        }
    }

    /// <summary>The text as a stream of six vertices per letter, after the node's vertex modifiers have had their turn.</summary>
    public List<Vertex> BuildVertices()
    {
        var stream = GlyphQuads.Build(Layout, Node.Rect, Color);
        foreach (var component in Node.Components)
        {
            (component as IVertexModifier)?.ModifyVertices(stream);
        }

        return stream;
    }

    protected internal override void OnDestroy() => DropPicture();

    protected internal override void Draw(Painter painter, SKRect rect)
    {
        var layout = Layout;
        if (Node.TryGet<IVertexModifier>() is not null)
        {
            GlyphQuads.Draw(painter, BuildVertices(), layout.FontSize);
            return;
        }

        _picture ??= Compose(layout);
        painter.Canvas.Translate(rect.Left, rect.Top);
        var outline = MathF.Max(OutlineWidth, painter.Material?.Shader.TextOutline ?? 0) * layout.FontSize / FontSize;
        if (outline > 0)
        {
            _picture.Outline(painter, OutlineColor.WithAlpha(OutlineColor.A * Color.A), outline);
        }

        _picture.Fill(painter, Color);
    }

    private TextPicture Compose(TextLayout layout)
    {
        if (!layout.Letters.TrueForAll(placed => Font.CanDraw(placed.Letter.Character)))
        {
            Log.Error($"The font cannot draw all of \"{Value}\" in \"{Node.Path}\".");
        }

        return new TextPicture(layout.Letters, layout.FontSize);
    }

    private void DropPicture()
    {
        _picture?.Dispose();
        _picture = null;
    }
}
