namespace Beltworks.Game;

/// <summary>The base of the tween components, which each animate one property of their node.</summary>
public abstract class ValueTweener : Component
{
    public Ease easeStyle = Ease.Linear;

    /// <summary>A forward play is pending: it starts in the next active frame, which clears the flag.</summary>
    public bool IsStartRun = true;
    public Style style;

    /// <summary>Runs when a <see cref="Style.Once"/> play ends. Unless replaced, it fires <see cref="OnCompleted"/>.</summary>
    public ValueTweenerComplete? OnComplete;

    public delegate void ValueTweenerComplete();

    /// <summary>How a play proceeds.</summary>
    public enum Style
    {
        Once,

        /// <summary>From the start to the end, again and again.</summary>
        Loop,

        /// <summary>There and back, once.</summary>
        Repeatedly,

        /// <summary>To and fro for ever, from wherever the property stands.</summary>
        PingPong,
    }

    public OnCompleteEvent OnCompleted { get; } = new();

    /// <summary>Starts a play from the start value to the end value, beside any that still runs.</summary>
    public virtual void PlayForward() { }

    public virtual void PlayReverse() { }

    public virtual void DoAwake() { }

    public virtual void DoStart() { }

    public virtual void InitZoTweener() { }

    public virtual void SetAlpha(float startalpha, float alpha, float animTime, Style style) { }

    public virtual void SetingTweener(Tween? tween) => tween?.WithEase(easeStyle);

    /// <summary>An aid for authoring: takes the start and end values from the property as it stands.</summary>
    public void Reset()
    {
        StartValue();
        EndValue();
    }

    protected virtual void StartValue() { }

    protected virtual void EndValue() { }

    protected virtual void TweenAnim() => OnCompleted.Fire();

    protected override void OnCreate()
    {
        OnComplete ??= TweenAnim;
        DoAwake();
    }

    protected override void OnStart() => OnUpdate();

    protected override void OnUpdate()
    {
        if (IsStartRun)
        {
            try
            {
                PlayForward();
            }
            finally
            {
                IsStartRun = false;
            }
        }
    }

    /// <summary>Listeners that a template configures, which stay, and listeners added later, which are heard once.</summary>
    public sealed class OnCompleteEvent
    {
        private Action? _added;

        public List<Action> Configured { get; } = [];

        public void AddListener(Action listener) => _added += listener;

        internal void Fire()
        {
            Configured.ForEach(listener => listener());
            _added?.Invoke();
            _added = null;
        }
    }
}
