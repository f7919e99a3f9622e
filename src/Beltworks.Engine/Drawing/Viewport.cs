using SkiaSharp;

namespace Beltworks.Engine;

/// <summary>Where the canvas lies in a window of a given size: as large as fits, in the middle.</summary>
public readonly record struct Viewport(float Width, float Height)
{
    /// <summary>Pixels per canvas unit.</summary>
    public float Scale => MathF.Min(Width / Canvas.Width, Height / Canvas.Height);

    public Matrix3x2 ViewToPixels => new(Scale, 0, 0, -Scale, Width / 2, Height / 2);

    /// <summary>The whole pixels that the canvas covers.</summary>
    public SKRect Bounds => SKRectI.Round(new SKRect(0, 0, Width, Height).AspectFit(new SKSize(Canvas.Width, Canvas.Height)));

    public Vector2 ToView(float x, float y) => new((x - (Width / 2)) / Scale, ((Height / 2) - y) / Scale);
}
