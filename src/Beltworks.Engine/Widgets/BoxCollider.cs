namespace Beltworks.Engine;

/// <summary>A box around its node's pivot that points can be tested against.</summary>
public sealed class BoxCollider : Component
{
    public Vector2 Size { get; set; } = Vector2.One;

    public bool Overlaps(Vector2 world) => new Rect(-Size / 2, Size).Contains(Node.ToLocal(world));
}
