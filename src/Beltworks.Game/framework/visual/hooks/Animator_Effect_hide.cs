namespace CommonWorkFlow;

/// <summary>Replays its node's animator whenever it is shown, and hides the node when the clip says that it is over.</summary>
public sealed class Animator_Effect_hide : Component, IClipListener
{
    public void OnAnimatonFinish() => Node.SetActive(false);

    public void OnClipEvent(string eventName)
    {
        if (eventName == nameof(OnAnimatonFinish))
        {
            OnAnimatonFinish();
        }
    }

    protected override void OnEnable() => Node.Get<Animator>().PlayState();

    protected override void OnDisable() => Node.SetActive(false);
}
