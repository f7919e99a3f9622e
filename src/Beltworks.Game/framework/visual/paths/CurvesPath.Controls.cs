/*
 * Derives control points from anchors. Turning the switch on aims the whole path, while
 * AutoSetAllAffectedControlPoints aims one anchor and its two neighbours. Both go through
 * AimAnchors, which wraps indices on a closed path and skips missing ones on an open path. The
 * outermost controls come last, because they are halfway to control points that the loop has just
 * placed.
 */
namespace BezierPathTool;

public sealed partial class CurvesPath
{
    /// <summary>While on, the control points follow the anchors and cannot be moved themselves.</summary>
    public bool AutoSetControlPoints
    {
        get;
        set
        {
            var turnsOn = value && !field;
            field = value;
            if (turnsOn)
            {
                AutoSetAllControlPoints();
            }
        }
    }

    public void AutoSetAllControlPoints() => AimAnchors(0, NumPoints - 1);

    public void AutoSetAllAffectedControlPoints(int updatedAnchorIndex) => AimAnchors(updatedAnchorIndex - Stride, updatedAnchorIndex + Stride);

    /// <summary>Lays an anchor's control points on one line, each half as far out as the neighbouring anchor on its side.</summary>
    public void AutoSetAnchorControlPoints(int anchorIndex)
    {
        var anchor = _points[anchorIndex];
        Vector2 OffsetTo(int i) => Exists(i) ? _points[LoopIndex(i)] - anchor : Vector2.Zero;
        var (previous, next) = (OffsetTo(anchorIndex - Stride), OffsetTo(anchorIndex + Stride));
        // Subtracting unit vectors keeps the distances out of the angle. With previous at (-4, 0)
        // and next at (0, 2) from the anchor, this is about (-0.71, -0.71), and the controls lie 2
        // and 1 away.
        var backward = Bezier.Direction(Bezier.Direction(previous) - Bezier.Direction(next));
        Change(anchorIndex - 1, _ => anchor + (backward * previous.Length() / 2));
        Change(anchorIndex + 1, _ => anchor - (backward * next.Length() / 2));
    }

    public void AutoSetStartAndEndControls()
    {
        if (!IsClosed)
        {
            _points[1] = (_points[0] + _points[2]) / 2;
            _points[^2] = (_points[^1] + _points[^3]) / 2;
        }
    }

    private void AimAnchors(int first, int last)
    {
        for (var i = first; i <= last; i += Stride)
        {
            if (Exists(i))
            {
                AutoSetAnchorControlPoints(LoopIndex(i));
            }
        }

        AutoSetStartAndEndControls();
    }
}
