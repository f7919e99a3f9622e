namespace Beltworks.Engine;

/// <summary>Something to click: it squashes while it is held.</summary>
public abstract class Control : Component, IPressHandler
{
    private const float SquashTime = 0.07f;

    private Tween? _squash;

    public bool Interactable { get; set; } = true;

    /// <summary>The scale of the picture while the control is held; 1 keeps it still.</summary>
    public float PressedScale { get; set; } = 0.94f;

    public void OnPress(PointerEvent pointer) => SquashTo(Interactable ? PressedScale : 1);

    public void OnRelease(PointerEvent pointer) => SquashTo(1);

    public void OnClick(PointerEvent pointer)
    {
        if (Interactable)
        {
            Activate();
        }
    }

    protected abstract void Activate();

    protected internal override void OnDisable()
    {
        _squash?.Stop();
        Node.Squash = 1;
    }

    private void SquashTo(float scale)
    {
        _squash?.Stop();
        _squash = Node.Tween(() => Node.Squash, value => Node.Squash = value, scale, SquashTime);
    }
}
