namespace Beltworks.Engine;

/// <summary>A control that raises an event when clicked.</summary>
public sealed class Button : Control
{
    public event Action? Clicked;

    /// <summary>Forgets every listener, for a button that is bound anew each time it is shown.</summary>
    public void ClearListeners() => Clicked = null;

    protected override void Activate() => Clicked?.Invoke();
}
