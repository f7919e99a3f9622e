namespace Beltworks.Game;

/// <summary>A screen that eases in with its root's default clip, and out with the same clip backward.</summary>
public abstract class PopupScreen : BaseView
{
    /// <summary>From the start of the open clip until the start of the close clip.</summary>
    public bool IsOpen { get; private set; }

    /// <summary>The open or close clip is playing.</summary>
    public bool IsAnimating => Clip.IsPlaying;

    private ClipPlayer Clip => Node.Get<ClipPlayer>();

    /// <summary>Also runs when a screen above this one closes; it then just stays as it is.</summary>
    public override void OnEnter()
    {
        base.OnEnter();
        if (!IsOpen)
        {
            IsOpen = true;
            Controller.PlayForwardAnimation(Clip, Clip.Default.Name);
            OnOpening();
        }
    }

    public override void OnExit()
    {
        IsOpen = false;
        Controller.PlayBackwardAnimation(Clip, Clip.Default.Name);
        CloseAfter(Clip.Default.Length);
        OnClosing();
    }

    /// <summary>Closes this screen and no other, whatever has opened above it.</summary>
    public void Close()
    {
        if (Controller.TopScreen == Node.Name)
        {
            Screens.CloseCurrentPanelWithAnim();
        }

        Screens.ClosePanel(this);
    }

    /// <summary>Once per opening.</summary>
    protected virtual void OnOpening() { }

    /// <summary>Once per close, however it came about: the place to stop the screen's loops.</summary>
    protected virtual void OnClosing() { }
}
