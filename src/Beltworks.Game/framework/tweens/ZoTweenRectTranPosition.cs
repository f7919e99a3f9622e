/*
 * Tweens the anchored position and Z together as one vector.
 */
namespace Beltworks.Game;

/// <summary>Animates its node's anchored position, on real time.</summary>
public sealed class ZoTweenRectTranPosition : MoveTweener
{
    protected override Vector3 Get() => new(Node.AnchoredPosition, Node.Z);

    protected override void Set(Vector3 value) => (Node.AnchoredPosition, Node.Z) = (new(value.X, value.Y), value.Z);

    protected override Tween TweenTo(Vector3 value, float seconds, bool isReturnLeg)
    {
        var tween = base.TweenTo(value, seconds, isReturnLeg);
        // Only the way back of Repeatedly is flagged as a return leg; both directions of PingPong
        // run on real time.
        return isReturnLeg ? tween : tween.OnRealTime();
    }
}
