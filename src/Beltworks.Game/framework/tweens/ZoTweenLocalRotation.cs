namespace Beltworks.Game;

/// <summary>Turns its node the shortest way between two world rotations, given by the z angles. It plays forward only as its first play.</summary>
public sealed class ZoTweenLocalRotation : MoveTweener
{
    private Tween? mtweener;

    public override void PlayForward()
    {
        if (mtweener is null)
        {
            base.PlayForward();
        }
    }

    protected override Vector3 Get() => new(0, 0, Node.Rotation);

    protected override void Set(Vector3 value) => Node.Rotation = value.Z;

    protected override Tween TweenTo(Vector3 value, float seconds, bool isReturnLeg) => mtweener = Node.TweenRotation(value.Z, seconds);
}
