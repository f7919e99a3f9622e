/*
 * Samples the path on its node and builds a flat mesh from the samples. UpdateRoad gives the mesh
 * to the node's renderer and sets the texture repeat; CreateRoadMesh adds a left and a right
 * vertex for each sample and joins neighbouring pairs with two triangles.
 */
namespace BezierPathTool;

/// <summary>Lays a strip of constant width along the path on its node.</summary>
public sealed class RoadCreator : Component
{
    private const float RepeatsPerUnit = 0.05f;

    public float spacing = 1;
    public float roadWidth = 1;
    public float tiling = 1;

    public void UpdateRoad()
    {
        var path = Node.Get<PathHolder>().path;
        var samples = path.CalculateEvenlySpacedPoints(spacing);
        var renderer = Node.Get<MeshRenderer>();
        renderer.Mesh = CreateRoadMesh(samples, path.IsClosed);
        // Rounded to whole repeats: 100 samples at spacing 1 and tiling 1 give 5.
        renderer.Material?.TextureScale = new(1, MathF.Round(tiling * samples.Length * spacing * RepeatsPerUnit));
    }

    public Mesh CreateRoadMesh(Vector2[] points, bool isClosed)
    {
        List<Vector3> vertices = [];
        List<Vector2> uv = [];
        List<int> triangles = [];
        var count = points.Length;
        for (var i = 0; i < count; i++)
        {
            var hasNext = isClosed || i < count - 1;
            // At an open end the point stands in for its missing neighbour, so the direction comes
            // from one side only.
            var next = hasNext ? (i + 1) % count : i;
            var previous = isClosed || i > 0 ? (i - 1 + count) % count : i;
            var forward = Bezier.Direction(points[next] - points[previous]);
            var toLeftEdge = new Vector2(-forward.Y, forward.X) * roadWidth / 2;
            // Runs from 0 up to 1 and back: five points give 0, 0.5, 1, 0.5, 0.
            var v = 1 - MathF.Abs((2f * i / Math.Max(1, count - 1)) - 1);
            vertices.AddRange([new(points[i] + toLeftEdge, 0), new(points[i] - toLeftEdge, 0)]);
            uv.AddRange([new(0, v), new(1, v)]);
            if (hasNext)
            {
                triangles.AddRange([2 * i, 2 * next, (2 * i) + 1, (2 * i) + 1, 2 * next, (2 * next) + 1]);
            }
        }

        return new Mesh { Vertices = [.. vertices], Uv = [.. uv], Triangles = [.. triangles] };
    }
}
