using SkiaSharp;

namespace Beltworks.Engine;

/// <summary>A named way of drawing a graphic. The base class draws plainly.</summary>
public class Shader(string name)
{
    public static Shader Plain { get; } = new("Plain");

    public string Name => name;

    /// <summary>Applied to every colour drawn.</summary>
    public virtual SKColorFilter? Filter => null;

    /// <summary>The least outline that a text drawn with this shader has.</summary>
    public float TextOutline { get; init; }

    public virtual void Draw(Painter painter, Sprite? sprite, SKRect rect, Color color)
    {
        if (sprite is null)
        {
            painter.Canvas.DrawRect(rect, painter.Fill(color));
        }
        else
        {
            sprite.Draw(painter, rect, color);
        }
    }
}
