/*
 * Holds an indexed mesh and draws it by expanding the indices into one point, colour and texture
 * coordinate per triangle corner. Texturing needs both a material with a texture and one Uv entry
 * per vertex; otherwise the mesh is drawn in its colour alone.
 */
using SkiaSharp;

namespace Beltworks.Engine;

/// <summary>Triangles given as triples of vertex indices.</summary>
public sealed class Mesh
{
    public Vector3[] Vertices { get; set; } = [];

    public int[] Triangles { get; set; } = [];

    public Vector2[] Uv { get; set; } = [];

    public void Clear() => (Vertices, Triangles, Uv) = ([], [], []);
}

/// <summary>Draws a mesh in its colour, or with its material's repeating texture.</summary>
public sealed class MeshRenderer : Graphic
{
    public Mesh Mesh { get; set; } = new();

    protected internal override bool StaysInRect => false;

    protected internal override void Draw(Painter painter, SKRect rect)
    {
        // Mesh y grows upward and canvas y downward, hence the minus sign.
        var points = Array.ConvertAll(Mesh.Triangles, i => new SKPoint(Mesh.Vertices[i].X, -Mesh.Vertices[i].Y));
        var colors = Array.ConvertAll(points, _ => Color.ToSkia());
        // White is neutral under Modulate, so the vertex colours show unchanged or tint the
        // texture.
        var paint = painter.Fill(Color.White);
        SKPoint[]? coordinates = null;
        if (painter.Material is { Texture: { } texture } material && Mesh.Uv.Length == Mesh.Vertices.Length)
        {
            var image = texture.Raster(texture.NativeSize);
            // Skia takes texture coordinates in pixels: with a scale of 2 and an image 64 wide, a
            // u of 1 becomes 128, two repeats.
            var scale = material.TextureScale * new Vector2(image.Width, image.Height);
            coordinates = Array.ConvertAll(Mesh.Triangles, i => new SKPoint(Mesh.Uv[i].X * scale.X, Mesh.Uv[i].Y * scale.Y));
            using var shader = image.ToShader(SKShaderTileMode.Repeat, SKShaderTileMode.Repeat);
            paint.Shader = shader;
        }

        using var vertices = SKVertices.CreateCopy(SKVertexMode.Triangles, points, coordinates, colors);
        painter.Canvas.DrawVertices(vertices, SKBlendMode.Modulate, paint);
        paint.Shader = null;
    }
}
