/*
 * Checks the Bézier path editor, the meshes built along a line and the saving of paths, mostly
 * against exact coordinates. Tests share a `CurvesPath` field that xUnit makes anew for each test,
 * so its edits don't carry over. It starts with four points, (-1,0), (-0.5,0.5), (0.5,-0.5) and
 * (1,0): an anchor, two controls and an anchor. Later segments add three points, so the indices
 * divisible by three are anchors.
 */
using BezierPathTool;

namespace Beltworks.Game.Tests;

public sealed class PathToolTests : HostedTest
{
    private readonly CurvesPath _path = new(Vector2.Zero);

    [Fact]
    public void Segments_are_added_closed_and_deleted_down_to_the_least_path()
    {
        _path.IsClosed = true;
        // Closing adds two controls mirrored through the end anchors, such as 2·(1,0) − (0.5,−0.5)
        // = (1.5,0.5). A closed path of two segments is already the least, so this delete must
        // change nothing.
        _path.DeleteSegment(0);
        Assert.Equal([new(1.5f, 0.5f), new(-1.5f, -0.5f)], _path._points[4..]);
        _path.IsClosed = false;
        _path.AddSegment(new(3, 0));
        _path.DeleteSegment(0);
        // Only one segment is left here, so the call is refused whatever index it gets.
        _path.DeleteSegment(3);
        Assert.Equal([new(1, 0), new(1.5f, 0.5f), new(2.25f, 0.25f), new(3, 0)], _path._points);
    }

    [Fact]
    public void Manual_controls_follow_their_anchor_and_stay_opposite_each_other()
    {
        _path.RemoveAllPoints([new(0, 0), new(1, 0), new(2, 0), new(3, 0), new(5, 0), new(6, 0), new(7, 0)]);
        _path.MovePoint(3, new(3, 1));
        // Moving the anchor by (0,1) took its controls to (2,1) and (5,1). Putting the first at
        // (3,0), straight below the anchor, turns the other straight above it at its old distance
        // of 2, hence (3,3).
        _path.MovePoint(2, new(3, 0));
        Assert.Equal([new(3, 0), new(3, 1), new(3, 3)], _path._points[2..5]);
    }

    [Fact]
    public void Automatic_controls_are_aimed_by_the_neighbours_and_cannot_be_moved()
    {
        _path.AutoSetControlPoints = true;
        _path.SplitSegment(new(0, 1), 0);
        // The split put an anchor at index 3 between neighbours √2 away, and its controls lie half
        // that distance, 0.707, to either side. Index 2 is such a control, so the move is ignored.
        _path.MovePoint(2, new(9, 9));
        Assert.Equal(["-0.707 1.000", "0.000 1.000", "0.707 1.000"], _path._points[2..5].Select(point => $"{point.X:F3} {point.Y:F3}"));
    }

    [Fact]
    public void Samples_are_evenly_spaced_across_segments()
    {
        _path.AddSegment(new(6, 2));
        var samples = _path.CalculateEvenlySpacedPoints(0.25f, 2);
        Assert.All(samples.Zip(samples.Skip(1), Vector2.Distance), gap => Assert.Equal(0.25f, gap, 0.01f));
        Assert.InRange(Vector2.Distance(samples[^1], new(6, 2)), 0, 0.25f);
        // A spacing longer than the whole path still yields one sample.
        Assert.Single(_path.CalculateEvenlySpacedPoints(99, 1));
        Assert.Throws<ArgumentOutOfRangeException>(() => _path.CalculateEvenlySpacedPoints(0, 1));
    }

    [Fact]
    public void A_road_is_a_strip_of_quads_and_a_terrain_reaches_down_to_the_axis()
    {
        Vector2[] line = [new(0, 2), new(1, 2), new(2, 2)];
        var road = new RoadCreator().CreateRoadMesh(line, isClosed: false);
        Assert.Equal([new(0, 2.5f, 0), new(0, 1.5f, 0)], road.Vertices[..2]);
        Assert.Equal([0, 2, 1, 1, 2, 3, 2, 4, 3, 3, 4, 5], road.Triangles);
        Assert.Equal([0, 0, 1, 1, 0, 0], road.Uv.Select(uv => uv.Y));
        // The closing quad joins the last pair of vertices, 4 and 5, to the first pair, 0 and 1,
        // instead of adding new ones.
        Assert.Equal([4, 0, 5, 5, 0, 1], new RoadCreator().CreateRoadMesh(line, isClosed: true).Triangles[12..]);

        var node = Show(new PathHolder(), new MeshRenderer(), new WaveGenerator { Points = line[..2] });
        node.Get<WaveGenerator>().UpdateBrod();
        Assert.Equal([new(0, 0, 0), new(0, 2, 0), new(1, 0, 0), new(1, 2, 0)], node.Get<MeshRenderer>().Mesh.Vertices);
        Assert.Equal([0, 1, 2, 1, 3, 2], node.Get<MeshRenderer>().Mesh.Triangles);
    }

    [Fact]
    public void A_saved_path_loads_again()
    {
        var folder = Directory.CreateTempSubdirectory();
        // The folder is joined to the rest of the name as plain text, so it needs its own trailing
        // slash.
        var placer = new PathPlacer { path = folder.FullName + "/" };
        Show(new PathHolder(), placer);
        placer.SaveFingerPath("A", 3);
        var text = File.ReadAllText(Path.Combine(folder.FullName, "A", "A3.json"));
        folder.Delete(recursive: true);
        Assert.StartsWith("""{"paths":[{"path":{"x":-1,"y":0}},{"path":{"x":-0.5,"y":0.5}},""", text);
        Assert.EndsWith("}}],\"partId\":3}\n", text);

        Content.Files["FingerPathJson/A/A3.json"] = text;
        placer.LoadFingerPath("A", 3);
        // Loading reads the content files, not the deleted folder. No entry exists for 4, and the
        // data loaded for 3 must survive the attempt.
        placer.LoadFingerPath("A", 4);
        Assert.Equal(_path._points, placer._fingerData!.paths.Select(point => point.path));
    }
}
