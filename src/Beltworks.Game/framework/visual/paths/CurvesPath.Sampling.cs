/*
 * Turns the curve into points at equal distances, measured along short straight steps. Walk cuts
 * each segment into steps, and CalculateEvenlySpacedPoints follows them, carrying the distance
 * since the last sample across steps and segments.
 */
namespace BezierPathTool;

public sealed partial class CurvesPath
{
    private const int StepsPerUnit = 10;

    /// <summary>Points along the path from its first anchor on; the last anchor is among them only if the spacing lands on it.</summary>
    public Vector2[] CalculateEvenlySpacedPoints(float spacing, float resolution = 1)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(spacing);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(resolution);
        var previous = _points[0];
        List<Vector2> samples = [previous];
        var carried = 0f;
        foreach (var point in Enumerable.Range(0, NumSegments).SelectMany(segment => Walk(GetPointsInSegment(segment), resolution)))
        {
            carried += Vector2.Distance(previous, point);
            while (carried >= spacing)
            {
                carried -= spacing;
                // Steps back from the point by the overshoot. With spacing 1 and a step from (0,
                // 0) to (2.5, 0), samples fall at x = 1 and 2, and 0.5 is carried on.
                previous = point + (Bezier.Direction(previous - point) * carried);
                samples.Add(previous);
            }

            previous = point;
        }

        return [.. samples];
    }

    private static IEnumerable<Vector2> Walk(Vector2[] p, float resolution)
    {
        var netLength = Vector2.Distance(p[0], p[1]) + Vector2.Distance(p[1], p[2]) + Vector2.Distance(p[2], p[3]);
        // A straight segment of length 3 gives (1.5 + 3) * 10 = 45 steps at resolution 1.
        var divisions = (int)MathF.Ceiling(((netLength / 2) + Vector2.Distance(p[0], p[3])) * resolution * StepsPerUnit);
        return Enumerable.Range(1, divisions).Select(step => Bezier.EvaluateCubic(p[0], p[1], p[2], p[3], (float)step / divisions));
    }
}
