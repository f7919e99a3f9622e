using SkiaSharp;

namespace Beltworks.Engine;

/// <summary>Repeats the sprite over the image at its native size.</summary>
public sealed class TileShader(string name) : Shader(name)
{
    public override void Draw(Painter painter, Sprite? sprite, SKRect rect, Color color)
    {
        if (sprite is SvgSprite tile)
        {
            painter.DrawTiled(tile, rect, tile.NativeSize, 0, color);
        }
    }
}
