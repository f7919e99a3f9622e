/*
 * Turns an SVG file into images of the pixel sizes asked for and keeps them for reuse. The size
 * and slices come from a quick read of the root element, while the picture itself is parsed only
 * when Raster first needs a new image. Draw picks between a nine-patch, rasterised at native size,
 * and a plain image rasterised at the size shown. Release drops the images and the parsed picture
 * but keeps the header, so the sprite can be drawn again afterwards.
 */
using System.Globalization;
using System.Xml;
using SkiaSharp;
using Svg.Skia;

namespace Beltworks.Engine;

/// <summary>An SVG file, rasterised once per size shown. A root attribute data-slice="left top right bottom" makes it nine-sliced.</summary>
public sealed class SvgSprite(string name, Func<Stream> open) : Sprite(name)
{
    private const int MaxCachedSizes = 6;

    /// <summary>
    /// Lazy also keeps an exception, so a header that failed to read fails again on each later use.
    /// </summary>
    private readonly Lazy<Header> _header = new(() => ReadHeader(open));
    private readonly List<SKImage> _rasters = [];
    private SKSvg? _svg;

    public override Vector2 NativeSize => _header.Value.Size;

    public override void Draw(Painter painter, SKRect rect, Color tint)
    {
        if (rect.Width <= 0 || rect.Height <= 0)
        {
            return;
        }

        // Matches exactly four numbers; without the attribute the array is empty and the sprite is
        // stretched as a whole.
        if (_header.Value.Slices is [var left, var top, var right, var bottom])
        {
            var scale = painter.PixelsPerUnit;
            // The stretchable middle in pixels of the raster. A 40 by 40 sprite with slices of 10,
            // at scale 2, has a raster of 80 and a middle from 20 to 60.
            var middle = new SKRect(left * scale, top * scale, (NativeSize.X - right) * scale, (NativeSize.Y - bottom) * scale);
            painter.Canvas.Save();
            // One unit now equals one raster pixel, so the corners keep their size; the target
            // rectangle is scaled up to make up for it.
            painter.Canvas.Scale(1 / scale);
            painter.Canvas.DrawImageNinePatch(
                Raster(NativeSize * scale), SKRectI.Round(middle), SKMatrix.CreateScale(scale, scale).MapRect(rect), SKFilterMode.Linear, painter.Tint(tint));
            painter.Canvas.Restore();
        }
        else
        {
            painter.DrawImage(Raster(new Vector2(rect.Width, rect.Height) * painter.PixelsPerUnit), rect, tint);
        }
    }

    /// <summary>The picture at a size in pixels. It belongs to the sprite.</summary>
    public SKImage Raster(Vector2 pixels)
    {
        var (width, height) = (Math.Max(1, (int)MathF.Round(pixels.X)), Math.Max(1, (int)MathF.Round(pixels.Y)));
        foreach (var raster in _rasters)
        {
            if (raster.Width == width && raster.Height == height)
            {
                return raster;
            }
        }

        // The image made first goes first, however recently it was used. It is disposed, so
        // callers must not hold on to a raster.
        if (_rasters.Count == MaxCachedSizes)
        {
            _rasters[0].Dispose();
            _rasters.RemoveAt(0);
        }

        using var surface = SKSurface.Create(new SKImageInfo(width, height));
        surface.Canvas.Scale(width / NativeSize.X, height / NativeSize.Y);
        surface.Canvas.DrawPicture((_svg ??= Parse()).Picture);
        _rasters.Add(surface.Snapshot());
        return _rasters[^1];
    }

    internal void Release()
    {
        _rasters.ForEach(raster => raster.Dispose());
        _rasters.Clear();
        _svg?.Dispose();
        _svg = null;
    }

    private static Header ReadHeader(Func<Stream> open)
    {
        using var reader = XmlReader.Create(open(), new XmlReaderSettings { CloseInput = true });
        reader.MoveToContent();
        // Numbers are separated by single spaces and carry no unit: "24" parses and "24px" throws.
        float[] Numbers(string attribute) =>
            Array.ConvertAll(reader.GetAttribute(attribute)?.Split(' ') ?? [], text => float.Parse(text, CultureInfo.InvariantCulture));
        return new Header(new Vector2(Numbers("width")[0], Numbers("height")[0]), Numbers("data-slice"));
    }

    private SKSvg Parse()
    {
        using var stream = open();
        var svg = new SKSvg();
        svg.Load(stream);
        return svg;
    }

    private sealed record Header(Vector2 Size, float[] Slices);
}
