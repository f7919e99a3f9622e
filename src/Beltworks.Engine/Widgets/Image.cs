using SkiaSharp;

namespace Beltworks.Engine;

/// <summary>Fills its node with a tinted sprite, or with its plain colour when it has none.</summary>
public class Image : Graphic
{
    public Sprite? Sprite { get; set; }

    /// <summary>Fits the sprite inside the node instead of stretching it.</summary>
    public bool KeepsAspect { get; set; }

    public void SetNativeSize()
    {
        if (Sprite is not null)
        {
            Node.AnchorMax = Node.AnchorMin;
            Node.SizeDelta = Sprite.NativeSize;
        }
    }

    protected internal override void Draw(Painter painter, SKRect rect)
    {
        if (KeepsAspect && Sprite is not null)
        {
            rect = rect.AspectFit(new SKSize(Sprite.NativeSize.X, Sprite.NativeSize.Y));
        }

        (painter.Material?.Shader ?? Shader.Plain).Draw(painter, Sprite, rect, Color);
    }
}
