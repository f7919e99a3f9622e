namespace BezierPathTool;

/// <summary>Points on flat Bezier curves.</summary>
public static class Bezier
{
    private const float ShortestDirection = 1e-5f;

    public static Vector2 EvaluateQuadratic(Vector2 a, Vector2 b, Vector2 c, float t) => Lerp(Lerp(a, b, t), Lerp(b, c, t), t);

    public static Vector2 EvaluateCubic(Vector2 a, Vector2 b, Vector2 c, Vector2 d, float t) =>
        Lerp(EvaluateQuadratic(a, b, c, t), EvaluateQuadratic(b, c, d, t), t);

    /// <summary>The cubic curve, continued beyond its ends.</summary>
    public static Vector2 Bezier4At(Vector2 a, Vector2 b, Vector2 c, Vector2 d, float t) =>
        BezierBase.Bezier4At(new(a, 0), new(b, 0), new(c, 0), new(d, 0), t).AsVector2();

    /// <summary>The unit vector, or zero for a vector too short to have a direction.</summary>
    internal static Vector2 Direction(Vector2 vector) => vector.Length() > ShortestDirection ? Vector2.Normalize(vector) : Vector2.Zero;

    private static Vector2 Lerp(Vector2 from, Vector2 to, float t) => from + ((to - from) * Math.Clamp(t, 0, 1));
}
