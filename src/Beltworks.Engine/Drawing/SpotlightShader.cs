using SkiaSharp;

namespace Beltworks.Engine;

/// <summary>Fills the image except for a circle, whose centre (in the node's units) and radius are material properties.</summary>
public sealed class SpotlightShader(string name, string centerProperty, string radiusProperty) : Shader(name)
{
    private const float RimWidth = 7;

    public override void Draw(Painter painter, Sprite? sprite, SKRect rect, Color color)
    {
        var center = painter.Material!.GetVector(centerProperty);
        var radius = painter.Material.GetFloat(radiusProperty);
        using var hole = new SKRoundRect(SKRect.Create(center.X - radius, -center.Y - radius, 2 * radius, 2 * radius), radius);
        painter.Canvas.Save();
        painter.Canvas.ClipRoundRect(hole, SKClipOperation.Difference, antialias: true);
        painter.Canvas.DrawRect(rect, painter.Fill(color));
        painter.Canvas.Restore();
        painter.Canvas.DrawRoundRect(hole, painter.Stroke(Color.White, RimWidth));
    }
}
