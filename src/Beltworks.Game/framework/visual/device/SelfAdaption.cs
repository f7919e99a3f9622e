namespace Beltworks.Game;

/// <summary>Sizes a box collider to a rectangle before its first frame; either is its own node's unless set.</summary>
public sealed class SelfAdaption : Component
{
    public Node? _TagetRect;
    public BoxCollider? _BoxCollider;

    protected override void OnStart()
    {
        _TagetRect ??= Node;
        _BoxCollider ??= Node.TryGet<BoxCollider>();
        _BoxCollider?.Size = _TagetRect.Size;
    }
}
