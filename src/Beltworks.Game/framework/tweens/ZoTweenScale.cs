/*
 * Tweens the X and Y of the node's scale under the shared play styles; Z only fills out the vector
 * and is dropped on writing.
 */
namespace Beltworks.Game;

/// <summary>Animates its node's local scale; a single play runs on real time.</summary>
public sealed class ZoTweenScale : PropertyTweener<Vector3>
{
    public Vector3 formScale;
    public Vector3 toScale;
    public float animTime = 1;

    protected override (Vector3 Start, Vector3 End) Values => (formScale, toScale);

    protected override float Duration => animTime;

    protected override void Set(Vector3 value) => Node.LocalScale = new(value.X, value.Y);

    protected override Tween TweenTo(Vector3 value, float seconds, bool isReturnLeg)
    {
        var tween = Node.TweenScale(new(value.X, value.Y), seconds);
        // The style is read as each leg starts, so changing it during a loop can switch the clock
        // from the next leg on.
        return style == Style.Once ? tween.OnRealTime() : tween;
    }

    protected override void StartValue() => formScale = new(Node.LocalScale, 1);

    protected override void EndValue() => toScale = new(Node.LocalScale, 1);
}
