namespace CommonWorkFlow.UIBase;

/// <summary>The base of every screen. One with a close clip starts it in <see cref="OnExit"/> and then calls <see cref="CloseAfter"/>.</summary>
public abstract class BaseView : Component
{
    public static readonly Vector2 ParkedPosition = new(5000, 5000);

    /// <summary>A close whose end is never reported is ended after this long, so that it cannot block the game.</summary>
    private const float LongestClose = 3;

    public RectTransformType rectTransformType;

    // Counts the ends of closes, by which a completion knows that its own close is over or was called off.
    private int _closeNumber;

    /// <summary>Runs whenever a close animation ends.</summary>
    public Callback? OnAnimEnd { get; set; }

    /// <summary>True while the close clip plays. The screen then swallows taps without reacting.</summary>
    public bool IsClosing { get; private set; }

    public virtual void OnEnter()
    {
        EndClose();
        Node.SetActive(true);
        if (rectTransformType == RectTransformType.MOVING)
        {
            Node.AnchoredPosition = Vector2.Zero;
        }
    }

    public virtual void OnExit()
    {
        Node.SetActive(false);
        EndClose();
    }

    /// <summary>The end of a close. Overrides do their clean-up and call this last.</summary>
    public virtual void OnAnimationEnd()
    {
        EndClose();
        OnAnimEnd?.Invoke();
        if (rectTransformType == RectTransformType.MOVING)
        {
            Node.AnchoredPosition = ParkedPosition;
        }
        else
        {
            Node.SetActive(false);
        }

        foreach (var player in Node.All<ClipPlayer>().Skip(1).Where(player => !player.PlaysOnEnable))
        {
            player.Stop();
        }
    }

    public virtual void OnPause() { }

    public virtual void OnResume() { }

    /// <summary>Runs after every opening, and whenever the screen is on top again.</summary>
    public virtual void OnReInit() { }

    public void DestroySelf() => Node.Destroy();

    internal void Enter()
    {
        EndClose();
        Node.SetActive(true);
        OnEnter();
    }

    internal void Exit()
    {
        CloseAfter(LongestClose);
        OnExit();
        if (!Node.ActiveSelf || Node.IsParked)
        {
            EndClose();
        }
    }

    /// <summary>Runs <see cref="OnAnimationEnd"/> after a time, unless the screen is opened again before.</summary>
    protected void CloseAfter(float seconds) => Node.After(seconds, BeginClose().Invoke);

    /// <summary>Returns the completion for a close clip: it runs <see cref="OnAnimationEnd"/> once, unless the screen is opened again before.</summary>
    protected Callback BeginClose()
    {
        IsClosing = true;
        Node.Interactable = false;
        var number = _closeNumber;
        return () =>
        {
            if (number == _closeNumber && !IsDestroyed)
            {
                EndClose();
                OnAnimationEnd();
            }
        };
    }

    private void EndClose()
    {
        _closeNumber++;
        IsClosing = false;
        Node.Interactable = true;
    }
}
