/*
 * Builds a ground mesh in two steps: CreatePathPoint samples the path into Points, and Generator
 * turns Points into vertices, triangles and texture coordinates. Generator does not sample, so
 * after a change to the path CreatePathPoint has to run first. The three lists are reused between
 * builds, and the mesh gets copies of them.
 */
namespace BezierPathTool;

/// <summary>Fills its node's mesh with the ground between the scene's path and the x axis.</summary>
public class TerrainGenerator : Component
{
    private const float Spacing = 0.6f;
    private const float Resolution = 0.1f;
    private const int VerticesPerQuad = 4;

    private readonly List<Vector3> vertices = [];
    private readonly List<int> triangles = [];
    private readonly List<Vector2> _uv = [];

    public Mesh _Mesh { get; set; } = null!;

    /// <summary>The last sampling of the path.</summary>
    public Vector2[] Points { get; set; } = [];

    public PathHolder Creator { get; private set; } = null!;

    public void TerrainEnable()
    {
        // Gives the renderer a new mesh, whereas OnCreate takes the one it already has.
        _Mesh = Node.Get<MeshRenderer>().Mesh = new Mesh();
        Creator = PathHolder.FirstOn(Stage);
    }

    public Vector2[] CreatePathPoint() => Points = Creator.path.CalculateEvenlySpacedPoints(Spacing, Resolution);

    public virtual void UpdateBrod() => Generator();

    /// <summary>Builds the mesh anew from <see cref="Points"/>.</summary>
    public void Generator()
    {
        if (Creator.path.NumPoints == 0)
        {
            return;
        }

        vertices.Clear();
        triangles.Clear();
        _uv.Clear();
        for (var i = 0; i < Points.Length; i++)
        {
            AddTerrainPoint(new(Points[i], 0));
            // The lower bound of 1 avoids 0 / 0 when there is a single point.
            var v = (float)i / Math.Max(1, Points.Length - 1);
            _uv.AddRange([new(0, v), new(1, v)]);
        }

        (_Mesh.Vertices, _Mesh.Triangles, _Mesh.Uv) = ([.. vertices], [.. triangles], [.. _uv]);
    }

    public void AddTerrainPoint(Vector3 point)
    {
        vertices.AddRange([new(point.X, 0, 0), point]);
        // The first point gives -2 and so no quad; the second gives 0 and joins vertices 0 to 3.
        // This relies on two vertices being added per point, ground first.
        var first = vertices.Count - VerticesPerQuad;
        if (first >= 0)
        {
            triangles.AddRange([first, first + 1, first + 2, first + 1, first + 3, first + 2]);
        }
    }

    protected override void OnCreate()
    {
        Creator = PathHolder.FirstOn(Stage);
        _Mesh = Node.Get<MeshRenderer>().Mesh;
    }
}
