namespace Beltworks.Game;

/// <summary>Hides its node, or calls back, at the events of the node's clip.</summary>
public sealed class RemoveEffectID : Component, IClipListener
{
    public Callback? _callback;

    public void OnRemoveID() => Node.SetActive(false);

    public void OnStartAnimationID() => _callback?.Invoke();

    public void OnClipEvent(string eventName)
    {
        if (eventName == nameof(OnRemoveID))
        {
            OnRemoveID();
        }
        else if (eventName == nameof(OnStartAnimationID))
        {
            OnStartAnimationID();
        }
    }
}
