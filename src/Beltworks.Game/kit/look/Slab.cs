using SkiaSharp;

namespace Beltworks.Game;

/// <summary>The chunky rounded shape that buttons, cards and bars are made of, at any size.</summary>
public sealed class Slab(Color face, float radius = 26) : Sprite("Slab")
{
    /// <summary>As a radius, makes the short sides half circles.</summary>
    public const float Round = 1000;

    private const float OutlineWidth = 5;
    private const float LipHeight = 13;
    private const float GlossAlpha = 0.35f;

    public static Slab Green { get; } = Raised(Palette.Green, Palette.GreenLip);

    public static Slab Amber { get; } = Raised(Palette.Amber, Palette.AmberLip);

    public static Slab Blue { get; } = Raised(Palette.Blue, Palette.BlueLip);

    public static Slab Plum { get; } = Raised(Palette.Plum, Palette.PlumLip);

    public static Slab Red { get; } = Raised(Palette.Red, Palette.RedLip);

    public static Slab Grey { get; } = Raised(Palette.Grey, Palette.GreyLip);

    /// <summary>The body of a pop-up or of a row on a dark backdrop.</summary>
    public static Slab Cream { get; } = Outlined(Palette.Cream, 34);

    /// <summary>A row or card that lies on cream.</summary>
    public static Slab Card { get; } = new(Color.White) { Lip = Palette.Sand, HasOutline = true };

    /// <summary>A hollow in cream that holds a value.</summary>
    public static Slab Well { get; } = new(Palette.Sand);

    /// <summary>The dark groove of a bar or counter.</summary>
    public static Slab Groove { get; } = new(Palette.Ink, Round);

    /// <summary>The round plate behind an icon.</summary>
    public static Slab Disc { get; } = Outlined(Palette.Sand, Round);

    public override Vector2 NativeSize => new(100);

    /// <summary>The shade along the bottom that makes the shape stand out.</summary>
    public Color? Lip { get; init; }

    public bool HasOutline { get; init; }

    public bool HasGloss { get; init; }

    public static Slab Raised(Color face, Color lip, float radius = 26) => new(face, radius) { Lip = lip, HasOutline = true, HasGloss = true };

    public static Slab Outlined(Color face, float radius = 26) => new(face, radius) { HasOutline = true };

    public override void Draw(Painter painter, SKRect rect, Color tint)
    {
        var inset = HasOutline ? OutlineWidth / 2 : 0;
        var body = SKRect.Inflate(rect, -inset, -inset);
        var top = body;
        if (Lip is { } lip)
        {
            top.Bottom -= MathF.Min(LipHeight, body.Height / 7) + inset;
            DrawRounded(painter, body with { Top = MathF.Max(body.Top, body.Bottom - LipHeight - (2 * radius)) }, painter.Fill(lip * tint));
        }

        DrawRounded(painter, top, painter.Fill(face * tint));
        if (HasGloss)
        {
            var margin = Math.Clamp(MathF.Min(radius, body.Height / 2) * 0.6f, 8, 22);
            var gloss = SKRect.Create(body.Left + margin, body.Top + inset + 5, body.Width - (2 * margin), MathF.Min(10, body.Height / 6));
            DrawRounded(painter, gloss, painter.Fill(Color.White.WithAlpha(GlossAlpha * tint.A)));
        }

        if (HasOutline)
        {
            DrawRounded(painter, body, painter.Stroke(Palette.Ink.WithAlpha(tint.A), OutlineWidth));
        }
    }

    private void DrawRounded(Painter painter, SKRect rect, SKPaint paint)
    {
        if (rect is { Width: > 0, Height: > 0 })
        {
            var corner = MathF.Min(radius, MathF.Min(rect.Width, rect.Height) / 2);
            painter.Canvas.DrawRoundRect(rect, corner, corner, paint);
        }
    }
}
