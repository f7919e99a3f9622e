/*
 * Builds each sheet in Sheets by taking its shots into a scratch folder and drawing them in one
 * row at half size. The caller supplies takeShot, which gets a shot name, a map and a path and
 * returns a number of faults. Write returns the sum of those numbers, and deletes the scratch
 * folder even when a shot or a drawing throws.
 */
using SkiaSharp;

namespace Beltworks.Tools;

/// <summary>Puts a few screens side by side for the README.</summary>
internal static class ReadmePictures
{
    private const int Gap = 24;
    private const float Scale = 0.5f;

    private static readonly (string File, (string Shot, int Map)[] Screens)[] Sheets =
    [
        ("play.png", [("factory", 0), ("managers", 0), ("prestige-preview", 0), ("maps-story", 0)]),
        ("rewards.png", [("factory", 3), ("event-ranks", 3), ("challenges-ready", 1), ("wheel-free", 2)]),
    ];

    public static int Write(string folder, Func<string, int, string, int> takeShot)
    {
        var faults = 0;
        var scratch = Directory.CreateTempSubdirectory("beltworks-readme").FullName;
        try
        {
            foreach (var (file, screens) in Sheets)
            {
                // Files are named by position, so the order in Sheets is the order from left to
                // right.
                var paths = screens.Select((screen, index) => Path.Combine(scratch, $"{index}.png")).ToArray();
                // Sum is what runs the lazy Select, so the shots are on disk before Compose reads
                // them.
                faults += screens.Select((screen, index) => takeShot(screen.Shot, screen.Map, paths[index])).Sum();
                Compose(paths, Path.Combine(folder, file));
            }
        }
        finally
        {
            Directory.Delete(scratch, recursive: true);
        }

        return faults;
    }

    private static void Compose(string[] paths, string target)
    {
        var pictures = paths.Select(SKBitmap.Decode).ToArray();
        try
        {
            // The first picture sets the size for the row, and one of another shape would be
            // stretched to it.
            var (width, height) = ((int)(pictures[0].Width * Scale), (int)(pictures[0].Height * Scale));
            // Gaps lie only between pictures: four that are 1000 wide become 500 each, and with
            // three gaps of 24 the sheet is 2072 wide.
            var info = new SKImageInfo((width * pictures.Length) + (Gap * (pictures.Length - 1)), height);
            using var surface = SKSurface.Create(info);
            surface.Canvas.Clear(SKColors.Transparent);
            using var paint = new SKPaint();
            var sampling = new SKSamplingOptions(SKCubicResampler.Mitchell);
            for (var index = 0; index < pictures.Length; index++)
            {
                using var image = SKImage.FromBitmap(pictures[index]);
                surface.Canvas.DrawImage(image, SKRect.Create(index * (width + Gap), 0, width, height), sampling, paint);
            }

            using var snapshot = surface.Snapshot();
            using var png = snapshot.Encode(SKEncodedImageFormat.Png, 100);
            // GetFullPath gives even a bare file name a directory, since CreateDirectory rejects
            // an empty path.
            Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(target))!);
            File.WriteAllBytes(target, png.ToArray());
            Console.WriteLine(target);
        }
        finally
        {
            Array.ForEach(pictures, picture => picture.Dispose());
        }
    }
}
