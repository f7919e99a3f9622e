namespace Beltworks.Engine;

/// <summary>The pointer notifications that a relay can pass on.</summary>
public enum PointerEventKind
{
    Press,
    Release,
    Click,
}

/// <summary>Passes its node's pointer notifications to a list of callbacks.</summary>
public sealed class PointerRelay : Component, IPressHandler
{
    public List<(PointerEventKind Kind, Action<PointerEvent> Callback)> Triggers { get; } = [];

    public void OnPress(PointerEvent pointer) => Raise(PointerEventKind.Press, pointer);

    public void OnRelease(PointerEvent pointer) => Raise(PointerEventKind.Release, pointer);

    public void OnClick(PointerEvent pointer) => Raise(PointerEventKind.Click, pointer);

    private void Raise(PointerEventKind kind, PointerEvent pointer)
    {
        foreach (var trigger in Triggers.FindAll(trigger => trigger.Kind == kind))
        {
            trigger.Callback(pointer);
        }
    }
}
