using SkiaSharp;

namespace Beltworks.Engine;

/// <summary>Repeats the sprite along the image and moves it to the right at the speed of one material property.</summary>
public sealed class ScrollShader(string name, string speedProperty, float unitsPerSpeed) : Shader(name)
{
    public override void Draw(Painter painter, Sprite? sprite, SKRect rect, Color color)
    {
        if (sprite is not SvgSprite tile || painter.Material is not { } material || rect.Height <= 0)
        {
            return;
        }

        var size = tile.NativeSize * (rect.Height / tile.NativeSize.Y);
        var moved = (painter.Time - material.Scroll.Time) * material.GetFloat(speedProperty) * unitsPerSpeed;
        material.Scroll = ((float)((material.Scroll.Offset + moved) % size.X), painter.Time);
        painter.DrawTiled(tile, rect, size, material.Scroll.Offset, color);
    }
}
