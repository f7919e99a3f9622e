using SkiaSharp;

namespace Beltworks.Engine;

/// <summary>Draws a sprite at its native size around the node's pivot, whatever the node's rectangle.</summary>
public sealed class SpriteRenderer : Graphic
{
    public Sprite? Sprite { get; set; }

    protected internal override bool StaysInRect => false;

    protected internal override void Draw(Painter painter, SKRect rect)
    {
        var half = (Sprite?.NativeSize ?? Vector2.Zero) / 2;
        Sprite?.Draw(painter, new SKRect(-half.X, -half.Y, half.X, half.Y), Color);
    }
}
