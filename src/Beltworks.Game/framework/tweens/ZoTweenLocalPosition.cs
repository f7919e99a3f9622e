namespace Beltworks.Game;

/// <summary>Animates its node's local position.</summary>
public class ZoTweenLocalPosition : MoveTweener
{
    protected override Vector3 Get() => new(Node.LocalPosition, Node.Z);

    protected override void Set(Vector3 value) => (Node.LocalPosition, Node.Z) = (new(value.X, value.Y), value.Z);
}

/// <summary>The local-position tween under its short name.</summary>
public sealed class ZoTweenPosition : ZoTweenLocalPosition;
