namespace Beltworks.Engine;

/// <summary>A corner of a letter's quad, in the node's units. <see cref="Uv0"/> names the letter.</summary>
public readonly record struct Vertex(Vector2 Position, Color Color, Vector2 Uv0, Vector2 Uv1);

/// <summary>A component that may move, recolour and copy the quads of the text on its node.</summary>
public interface IVertexModifier
{
    void ModifyVertices(List<Vertex> stream);
}

/// <summary>Turns letters into two triangles each, and draws such a stream as letters again.</summary>
internal static class GlyphQuads
{
    private static readonly Vector2[] Corners = [new(0, 0), new(0, 1), new(1, 1), new(1, 1), new(1, 0), new(0, 0)];

    public static List<Vertex> Build(TextLayout layout, Rect rect, Color color) =>
    [
        .. from placed in layout.Letters
           let origin = new Vector2(rect.Min.X + placed.Origin.X, rect.Max.Y - placed.Origin.Y)
           let size = new Vector2(Font.Glyph(placed.Letter.Character).Advance, Font.CapHeight) * layout.FontSize
           from corner in Corners
           select new Vertex(origin + (corner * size), placed.Letter.Color ?? color, new(placed.Letter.Character, 0), Vector2.One),
    ];

    public static void Draw(Painter painter, List<Vertex> stream, float fontSize)
    {
        var letters = stream
            .Where((_, index) => index % Corners.Length == 0)
            .Select(vertex => new PlacedLetter(new Letter((char)vertex.Uv0.X, vertex.Color), vertex.Position with { Y = -vertex.Position.Y }));
        using var picture = new TextPicture([.. letters], fontSize);
        picture.Fill(painter, Color.White);
    }
}
