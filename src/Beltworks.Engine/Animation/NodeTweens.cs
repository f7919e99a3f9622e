namespace Beltworks.Engine;

/// <summary>Starts tweens that belong to a node.</summary>
public static class NodeTweens
{
    public static Tween Tween(this Node node, Func<float> get, Action<float> set, float to, float seconds) =>
        Between(node, get, set, to, seconds, float.Lerp);

    public static Tween Tween(this Node node, Func<Vector2> get, Action<Vector2> set, Vector2 to, float seconds) =>
        Between(node, get, set, to, seconds, Vector2.Lerp);

    public static Tween Tween(this Node node, Func<Vector3> get, Action<Vector3> set, Vector3 to, float seconds) =>
        Between(node, get, set, to, seconds, Vector3.Lerp);

    public static Tween Tween(this Node node, Func<Color> get, Action<Color> set, Color to, float seconds) =>
        Between(node, get, set, to, seconds, Color.Lerp);

    /// <summary>Changes only the alpha channel; the others are written back as they are read.</summary>
    public static Tween TweenAlpha(this Node node, Func<Color> get, Action<Color> set, float to, float seconds) =>
        node.Tween(() => get().A, alpha => set(get().WithAlpha(alpha)), to, seconds);

    public static Tween TweenPosition(this Node node, Vector2 world, float seconds) =>
        node.Tween(() => node.Position, value => node.Position = value, world, seconds);

    public static Tween TweenLocalPosition(this Node node, Vector2 to, float seconds) =>
        node.Tween(() => node.LocalPosition, value => node.LocalPosition = value, to, seconds);

    public static Tween TweenAnchoredPosition(this Node node, Vector2 to, float seconds) =>
        node.Tween(() => node.AnchoredPosition, value => node.AnchoredPosition = value, to, seconds);

    public static Tween TweenScale(this Node node, Vector2 to, float seconds) =>
        node.Tween(() => node.LocalScale, value => node.LocalScale = value, to, seconds);

    /// <summary>Turns to a world rotation the shortest way.</summary>
    public static Tween TweenRotation(this Node node, float degrees, float seconds) =>
        Between(node, () => node.Rotation, value => node.Rotation = value, degrees, seconds, (from, to, t) => from + (MathF.IEEERemainder(to - from, 360) * t));

    /// <summary>Calls back after a time, unless the node is gone by then.</summary>
    public static Tween After(this Node node, float seconds, Action action) => new Tween(node, seconds, () => _ => { }).OnComplete(action);

    /// <summary>Jolts the node to and fro, ever less, and leaves it where it was.</summary>
    /// <param name="vibrato">Jolts per second.</param>
    /// <param name="randomness">The most degrees by which a jolt strays from straight back.</param>
    public static Tween Shake(this Node node, float seconds, Vector2 strength, int vibrato, float randomness) => new Tween(node, seconds, () =>
    {
        var rest = node.LocalPosition;
        var jolts = Math.Max(2, (int)(vibrato * seconds));
        return t =>
        {
            var jolt = (int)(t * jolts);
            var (sin, cos) = MathF.SinCos(float.DegreesToRadians((180 * jolt) + (randomness * ((2 * Noise.At(jolt, 1)) - 1))));
            node.LocalPosition = rest + (new Vector2(cos, sin) * strength * (1 - t) * MathF.Sin((t * jolts % 1) * MathF.PI));
        };
    }).WithEase(Ease.Linear);

    private static Tween Between<T>(Node node, Func<T> get, Action<T> set, T to, float seconds, Func<T, T, float, T> lerp) => new(node, seconds, () =>
    {
        var from = get();
        return t => set(t == 1 ? to : lerp(from, to, t));
    });
}
