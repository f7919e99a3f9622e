namespace Beltworks.Game;

/// <summary>Turns the events of an effect's clips into callbacks.</summary>
public sealed class AnimationManager : Component, IClipListener
{
    public Callback? _callback;
    public Callback? _callCoinback1;
    public Callback? _callCoinback2;
    public Callback? _callCoinback3;
    public Callback? _callCoinback4;
    public Callback? _callCoinback5;

    /// <summary>The player of the effect's clips; unless set, the one on this node.</summary>
    public ClipPlayer _animation { get => field ??= Node.Get<ClipPlayer>(); set; }

    public void OnClipEvent(string eventName) => (eventName switch
    {
        "AnimationCallBack" => _callback,
        "AnimationCoinCallBack1" => _callCoinback1,
        "AnimationCoinCallBack2" => _callCoinback2,
        "AnimationCoinCallBack3" => _callCoinback3,
        "AnimationCoinCallBack4" => _callCoinback4,
        "AnimationCoinCallBack5" => _callCoinback5,
        _ => null,
    })?.Invoke();
}
