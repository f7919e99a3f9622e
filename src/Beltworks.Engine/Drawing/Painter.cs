using SkiaSharp;

namespace Beltworks.Engine;

/// <summary>What a graphic draws with: the canvas, and paints that already hold the inherited opacity and the material's filter.</summary>
public sealed class Painter
{
    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);
    private static readonly SKSamplingOptions Exact = new(SKFilterMode.Nearest);

    private readonly SKPaint _paint = new() { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round, StrokeCap = SKStrokeCap.Round };
    private readonly Dictionary<SKColor, SKColorFilter> _tints = [];

    public SKCanvas Canvas { get; internal set; } = null!;

    /// <summary>Pixels per canvas unit, leaving out the nodes' own scales so that animations do not make sprites rasterise again.</summary>
    public float PixelsPerUnit { get; internal set; } = 1;

    public float Alpha { get; internal set; } = 1;

    public Material? Material { get; internal set; }

    public double Time { get; internal set; }

    /// <summary>The shared paint, set up to fill. It is valid until the next paint is asked for.</summary>
    public SKPaint Fill(Color color)
    {
        _paint.Style = SKPaintStyle.Fill;
        _paint.Color = color.WithAlpha(color.A * Alpha).ToSkia();
        _paint.ColorFilter = Material?.Shader.Filter;
        return _paint;
    }

    public SKPaint Stroke(Color color, float width)
    {
        Fill(color).Style = SKPaintStyle.Stroke;
        _paint.StrokeWidth = width;
        return _paint;
    }

    /// <summary>The shared paint, set up to multiply a picture by a colour.</summary>
    public SKPaint Tint(Color tint)
    {
        Fill(Color.White.WithAlpha(tint.A)).ColorFilter ??= TintFilter(tint.WithAlpha(1).ToSkia());
        return _paint;
    }

    /// <summary>Draws a picture; one that is shown at its own size is snapped to whole pixels, which keeps it sharp.</summary>
    public void DrawImage(SKImage image, SKRect rect, Color tint)
    {
        var matrix = Canvas.TotalMatrix;
        var pixels = matrix.MapRect(rect);
        var isUpright = matrix is { SkewX: 0, SkewY: 0, ScaleX: > 0, ScaleY: > 0 };
        if (isUpright && MathF.Abs(pixels.Width - image.Width) < 1 && MathF.Abs(pixels.Height - image.Height) < 1)
        {
            Canvas.ResetMatrix();
            Canvas.DrawImage(image, MathF.Round(pixels.Left), MathF.Round(pixels.Top), Exact, Tint(tint));
            Canvas.SetMatrix(in matrix);
        }
        else
        {
            Canvas.DrawImage(image, rect, Smooth, Tint(tint));
        }
    }

    /// <summary>Repeats a sprite over a rectangle, in tiles of the given size shifted sideways by an offset.</summary>
    public void DrawTiled(SvgSprite sprite, SKRect rect, Vector2 tile, float offset, Color tint)
    {
        var image = sprite.Raster(tile * PixelsPerUnit);
        var placement = SKMatrix.CreateScaleTranslation(tile.X / image.Width, tile.Y / image.Height, rect.Left + offset, rect.Top);
        using var shader = image.ToShader(SKShaderTileMode.Repeat, SKShaderTileMode.Repeat, Smooth, placement);
        Tint(tint).Shader = shader;
        Canvas.DrawRect(rect, _paint);
        _paint.Shader = null;
    }

    private SKColorFilter? TintFilter(SKColor tint)
    {
        if (tint != SKColors.White && !_tints.ContainsKey(tint))
        {
            _tints[tint] = SKColorFilter.CreateBlendMode(tint, SKBlendMode.Modulate);
        }

        return _tints.GetValueOrDefault(tint);
    }
}
