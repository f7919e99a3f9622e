/*
 * Turns the spin clip's named events into calls on two callbacks, which UITurnTablePanel sets in
 * OnCreate. Event names must equal the method names; others are ignored, and an unset callback
 * does nothing.
 */
namespace Beltworks.Game;

/// <summary>Passes on the two events of the wheel's spin clip.</summary>
public sealed class UITurnTableAniamtionCallBack : Component, IClipListener
{
    public Callback? _startCallback;
    public Callback? _endCallback;

    public void StartRotate() => _startCallback?.Invoke();

    public void EndRotate() => _endCallback?.Invoke();

    void IClipListener.OnClipEvent(string eventName)
    {
        if (eventName == nameof(StartRotate))
        {
            StartRotate();
        }
        else if (eventName == nameof(EndRotate))
        {
            EndRotate();
        }
    }
}
