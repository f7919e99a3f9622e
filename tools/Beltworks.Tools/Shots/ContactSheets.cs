/*
 * Walks the shipped art folders in sorted order, at every depth, and saves one PNG for each that
 * yields sprites. Write loads and saves through a headless host, while Sheet works out a grid that
 * fills the canvas.
 */
using static Beltworks.Game.Kit;

namespace Beltworks.Tools;

/// <summary>Draws all the sprites of each art folder side by side, with their names.</summary>
internal static class ContactSheets
{
    public static void Write(string folder)
    {
        var art = Path.Combine(FolderContent.Shipped.Root, "art");
        foreach (var directory in Directory.EnumerateDirectories(art, "*", SearchOption.AllDirectories).Order())
        {
            // A new host for each folder starts with an empty canvas, so sheets don't pile up.
            using var host = new HeadlessHost();
            var sprites = host.Stage.Resources.LoadSprites(Path.GetRelativePath(art, directory).Replace('\\', '/'));
            if (sprites.Length > 0)
            {
                host.Stage.Background = Palette.Sand;
                host.Canvas.AddChild(Sheet(sprites));
                var path = Path.Combine(folder, $"{Path.GetFileName(directory)}.png");
                host.SavePicture(path, (int)Canvas.Width, (int)Canvas.Height);
                Console.WriteLine(path);
            }
        }
    }

    private static Node Sheet(Sprite[] sprites)
    {
        const float NameHeight = 28;
        var aspect = sprites.Average(sprite => sprite.NativeSize.X / sprite.NativeSize.Y);
        // Cells should come out about as wide for their height as the average sprite. On a canvas
        // twice as wide as high, 18 square sprites give the root of 36, so 6 columns and 3 rows.
        // Max keeps very wide sprites from giving 0 columns.
        var columns = (int)MathF.Max(1, MathF.Round(MathF.Sqrt(sprites.Length * Canvas.Width / Canvas.Height / aspect)));
        var cell = Canvas.View.Size / new Vector2(columns, MathF.Ceiling((float)sprites.Length / columns));
        // The picture gives up NameHeight to the label: in a cell 128 high it is 88 high at offset
        // 14, with the name at offset -50.
        var cells = sprites.Select(sprite => Group(sprite.Name,
            Picture("Sprite", sprite, cell.X - 12, cell.Y - NameHeight - 12).At(0, NameHeight / 2),
            Label("Name", sprite.Name, TextStyle.Ink(18), cell.X - 6).At(0, (NameHeight - cell.Y) / 2)));
        return Layer("Sheet", cells).With(new GridLayout { Cell = cell, Columns = columns });
    }
}
