/*
 * Builds one text blob for each letter colour up front, so that the same layout can be filled and
 * outlined repeatedly. Arrows are kept apart and drawn as a path. Positions count from the text
 * box's corner, so the caller must move the canvas there first. The picture owns its blobs and
 * must be disposed of by its holder.
 */
using SkiaSharp;

namespace Beltworks.Engine;

/// <summary>A laid-out text, batched by colour and ready to draw.</summary>
internal sealed class TextPicture : IDisposable
{
    private readonly List<(Color? Color, SKTextBlob Blob)> _runs = [];
    private readonly List<PlacedLetter> _arrows;
    private readonly float _fontSize;

    public TextPicture(IEnumerable<PlacedLetter> letters, float fontSize)
    {
        _fontSize = fontSize;
        _arrows = [.. letters.Where(placed => placed.Letter.Character == Font.Arrow)];
        using var builder = new SKTextBlobBuilder();
        foreach (var run in letters.Except(_arrows).GroupBy(placed => placed.Letter.Color))
        {
            ushort[] glyphs = [.. run.Select(placed => Font.Glyph(placed.Letter.Character).Id)];
            SKPoint[] origins = [.. run.Select(placed => new SKPoint(placed.Origin.X, placed.Origin.Y))];
            builder.AddPositionedRun(glyphs, Font.At(fontSize), origins);
            // Build empties the builder, which is why one builder can serve each colour in turn.
            _runs.Add((run.Key, builder.Build()!));
        }
    }

    /// <summary>Tagged letters keep their own colour and take only the opacity of the given one.</summary>
    public void Fill(Painter painter, Color color)
    {
        foreach (var (tag, blob) in _runs)
        {
            painter.Canvas.DrawText(blob, 0, 0, painter.Fill(Tagged(tag, color)));
        }

        foreach (var arrow in _arrows)
        {
            DrawArrow(painter.Canvas, arrow.Origin, painter.Fill(Tagged(arrow.Letter.Color, color)));
        }
    }

    public void Outline(Painter painter, Color color, float width)
    {
        foreach (var (_, blob) in _runs)
        {
            // A stroke is centred on the letter's edge, so half of the doubled width lies outside.
            painter.Canvas.DrawText(blob, 0, 0, painter.Stroke(color, 2 * width));
        }

        foreach (var arrow in _arrows)
        {
            // DrawArrow scales the stroke along with the shape, so the width is divided first: 3
            // at size 36 gives 1/6, which is drawn as 6.
            DrawArrow(painter.Canvas, arrow.Origin, painter.Stroke(color, 2 * width / _fontSize));
        }
    }

    public void Dispose() => _runs.ForEach(run => run.Blob.Dispose());

    /// <summary>
    /// A tag with alpha 0.5 under a colour with alpha 0.5 comes out at 0.25.
    /// </summary>
    private static Color Tagged(Color? tag, Color color) => tag?.WithAlpha(tag.Value.A * color.A) ?? color;

    private void DrawArrow(SKCanvas canvas, Vector2 origin, SKPaint paint)
    {
        canvas.Save();
        canvas.Translate(origin.X, origin.Y);
        canvas.Scale(_fontSize);
        canvas.DrawPath(Font.ArrowShape, paint);
        canvas.Restore();
    }
}
