namespace Beltworks.Engine;

/// <summary>Where the pointer is, in world units, and the node that it went down on.</summary>
public readonly record struct PointerEvent(Vector2 Position, Node Target);

/// <summary>A component that hears presses on its node's rectangle, or on a child that nothing nearer handles.</summary>
public interface IPressHandler
{
    void OnPress(PointerEvent pointer) { }

    /// <summary>The press ended: by letting go anywhere, or by turning into a drag.</summary>
    void OnRelease(PointerEvent pointer) { }

    /// <summary>The pointer was let go over the node that it pressed, without a drag.</summary>
    void OnClick(PointerEvent pointer) { }
}

/// <summary>A component that takes over drags and wheel turns that begin on or below its node.</summary>
public interface IDragHandler
{
    bool WantsDrag(Vector2 direction);

    void OnDragStart(Vector2 position);

    void OnDrag(Vector2 position);

    void OnDragEnd();

    /// <summary>Positive notches roll away from the player.</summary>
    void OnWheel(float notches);
}

/// <summary>A component that can let the pointer through parts of its node.</summary>
public interface IHitFilter
{
    bool CatchesPoint(Vector2 world);
}
