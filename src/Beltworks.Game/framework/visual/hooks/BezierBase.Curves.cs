/*
 * Computes points on the arcs that BezierBase flies: CaculateTopPoint makes the control point when
 * a flight starts, and Bezier3At gives the position for each ratio. The ratio t runs from 0 to 1
 * and is not clamped.
 */
namespace CommonWorkFlow;

public sealed partial class BezierBase
{
    /// <summary>The middle of the chord, moved by a height along the chord turned by an angle: upward whichever way the chord runs.</summary>
    public static Vector3 CaculateTopPoint(Vector3 startP, Vector3 endP, int height, int rotateDegree)
    {
        var chord = endP - startP;
        // Normalizing a zero chord would give NaN.
        if (chord == Vector3.Zero)
        {
            return startP;
        }

        var direction = Vector3.Normalize(chord);
        // The angle flips with the direction: at height 4 and 90 degrees, (0,0) to (10,0) and its
        // reverse both give (5,4).
        var turn = Matrix4x4.CreateRotationZ(float.DegreesToRadians(chord.X > 0 ? rotateDegree : -rotateDegree));
        // The offset shrinks as the chord leans into Z, and vanishes if it runs wholly along it.
        var shareInPlane = new Vector2(direction.X, direction.Y).Length();
        return ((startP + endP) / 2) + (Vector3.Transform(direction, turn) * height * shareInPlane);
    }

    public static Vector3 Bezier3At(Bezier3 curve, float t) => Bezier3At(curve.a, curve.b, curve.c, t);

    /// <summary>
    /// The curve only leans towards b: a control point at height 4 lifts the middle by 2.
    /// </summary>
    public static Vector3 Bezier3At(Vector3 a, Vector3 b, Vector3 c, float t) => ((1 - t) * (1 - t) * a) + (2 * t * (1 - t) * b) + (t * t * c);

    public static Vector3 Bezier4At(Bezier4 curve, float t) => Bezier4At(curve.a, curve.b, curve.c, curve.d, t);

    public static Vector3 Bezier4At(Vector3 a, Vector3 b, Vector3 c, Vector3 d, float t) => ((1 - t) * Bezier3At(a, b, c, t)) + (t * Bezier3At(b, c, d, t));

    public static Vector3 JumpAt(Vector3 startPos, Vector3 endPos, int height, float t)
    {
        var straight = startPos + ((endPos - startPos) * t);
        // The factor 4t(1 - t) peaks at 1 when t is 0.5, so the full height is reached midway.
        return new(straight.X, straight.Y + (4 * height * t * (1 - t)), startPos.Z);
    }

    /// <summary>A quadratic curve.</summary>
    public record struct Bezier3(Vector3 a, Vector3 b, Vector3 c);

    /// <summary>A cubic curve.</summary>
    public record struct Bezier4(Vector3 a, Vector3 b, Vector3 c, Vector3 d);
}
