/*
 * Stores the path as one flat list in the order anchor, control, control, anchor, and edits it
 * while keeping that order. An open path of n segments has 3n + 1 points and a closed one 3n, as
 * its last segment returns to point 0. Edits near the ends go through Exists and LoopIndex, which
 * skip a missing neighbour on an open path and wrap around on a closed one. While
 * AutoSetControlPoints is on, edits finish by re-aiming control points.
 */
namespace BezierPathTool;

/// <summary>A chain of cubic segments. Every third point is an anchor, and the two between are control points.</summary>
public sealed partial class CurvesPath(Vector2 centre)
{
    private const int Stride = 3;

    public List<Vector2> _points { get; set; } = [centre + new Vector2(-1, 0), centre + new Vector2(-0.5f, 0.5f), centre + new Vector2(0.5f, -0.5f), centre + new Vector2(1, 0)];

    public int NumPoints => _points.Count;

    /// <summary>
    /// Integer division serves both forms: 4 points of an open path make 1 segment, and 6 of a
    /// closed one make 2.
    /// </summary>
    public int NumSegments => NumPoints / Stride;

    /// <summary>A closed path ends with the two control points of the segment back to its first anchor.</summary>
    public bool IsClosed
    {
        get;
        set
        {
            if (field != value)
            {
                // Set before Close or Open runs, because the control point methods they call read
                // IsClosed.
                field = value;
                (value ? (Action)Close : Open)();
            }
        }
    }

    public Vector2 this[int i] => _points[i];

    /// <summary>Adopts the list itself.</summary>
    public void SvaePath(List<Vector2> points) => _points = points;

    /// <summary>Replaces all points.</summary>
    public void RemoveAllPoints(Vector2[] points)
    {
        _points.Clear();
        _points.AddRange(points);
    }

    /// <summary>
    /// Adding NumPoints first keeps the remainder from being negative, for indices down to
    /// -NumPoints.
    /// </summary>
    public int LoopIndex(int i) => (i + NumPoints) % NumPoints;

    public Vector2[] GetPointsInSegment(int i) =>
        [this[i * Stride], this[(i * Stride) + 1], this[(i * Stride) + 2], this[LoopIndex((i + 1) * Stride)]];

    public void AddSegment(Vector2 anchorPos)
    {
        // Mirrors the arriving control point through the old last anchor, so that the curve passes
        // it without a kink.
        var leaving = (_points[^1] * 2) - _points[^2];
        _points.AddRange([leaving, (leaving + anchorPos) / 2, anchorPos]);
        if (AutoSetControlPoints)
        {
            AutoSetAllAffectedControlPoints(NumPoints - 1);
        }
    }

    public void SplitSegment(Vector2 anchorPos, int segmentIndex)
    {
        var anchor = (segmentIndex + 1) * Stride;
        // Goes between the segment's two control points. For segment 0 the new anchor lands at
        // index 3, and the zeros at 2 and 4 are overwritten below.
        _points.InsertRange(anchor - 1, [Vector2.Zero, anchorPos, Vector2.Zero]);
        if (AutoSetControlPoints)
        {
            AutoSetAllAffectedControlPoints(anchor);
        }
        else
        {
            AutoSetAnchorControlPoints(anchor);
        }
    }

    /// <summary>Removes an anchor with its control points, leaving at least one segment, or two on a closed path.</summary>
    public void DeleteSegment(int anchorIndex)
    {
        if (NumSegments <= (IsClosed ? 2 : 1))
        {
            return;
        }

        if (anchorIndex == 0 && IsClosed)
        {
            // Points 0 to 2 are about to go and anchor 3 becomes the first, so the closing segment
            // takes over the control point that led to it.
            _points[^1] = _points[2];
        }

        // On an open path of 7 points, anchor 3 removes points 2 to 4; the clamp makes anchor 0
        // remove 0 to 2 and anchor 6 remove 4 to 6.
        _points.RemoveRange(Math.Clamp(anchorIndex - 1, 0, NumPoints - Stride), Stride);
    }

    /// <summary>An anchor takes its control points along; a control point turns its partner to stay opposite.</summary>
    public void MovePoint(int i, Vector2 pos)
    {
        var isAnchor = i % Stride == 0;
        var delta = pos - _points[i];
        if (AutoSetControlPoints && !isAnchor)
        {
            return;
        }

        _points[i] = pos;
        if (AutoSetControlPoints)
        {
            AutoSetAllAffectedControlPoints(i);
        }
        else if (isAnchor)
        {
            Change(i + 1, point => point + delta);
            Change(i - 1, point => point + delta);
        }
        else
        {
            // Control 2 belongs to anchor 3 and has partner 4; control 4 has the same anchor and
            // partner 2.
            var towardsAnchor = (i + 1) % Stride == 0 ? 1 : -1;
            var anchor = this[LoopIndex(i + towardsAnchor)];
            Change(i + (2 * towardsAnchor), partner => anchor + (Bezier.Direction(anchor - pos) * Vector2.Distance(anchor, partner)));
        }
    }

    private bool Exists(int i) => IsClosed || (i >= 0 && i < NumPoints);

    private void Change(int i, Func<Vector2, Vector2> change)
    {
        if (Exists(i))
        {
            _points[LoopIndex(i)] = change(_points[LoopIndex(i)]);
        }
    }

    private void Close()
    {
        _points.AddRange([(_points[^1] * 2) - _points[^2], (_points[0] * 2) - _points[1]]);
        if (AutoSetControlPoints)
        {
            AutoSetAnchorControlPoints(0);
            AutoSetAnchorControlPoints(NumPoints - Stride);
        }
    }

    private void Open()
    {
        _points.RemoveRange(NumPoints - 2, 2);
        if (AutoSetControlPoints)
        {
            AutoSetStartAndEndControls();
        }
    }
}
