namespace Beltworks.Engine;

/// <summary>A value on its way to a target. It starts by itself, reads its start value when it first runs and ends with its node.</summary>
public sealed class Tween
{
    /// <summary>Forgives the rounding of summed frame times, so that half a second takes 30 frames and not 31.</summary>
    internal const float TimeTolerance = 1e-4f;

    private readonly Node _owner;
    private readonly float _duration;
    private readonly Func<Action<float>> _begin;
    private Action<float>? _apply;
    private Action? _completed;
    private Ease _ease = Ease.OutQuad;
    private bool _usesRealTime;
    private float _elapsed;

    /// <summary>Starts a tween whose first run calls <paramref name="begin"/> for the step that takes the eased progress.</summary>
    public Tween(Node owner, float duration, Func<Action<float>> begin)
    {
        (_owner, _duration, _begin) = (owner, duration, begin);
        (owner.Stage ?? Stage.Current).Tweens.Add(this);
    }

    public bool IsRunning { get => field && !_owner.IsDestroyed; private set; } = true;

    public Tween WithEase(Ease ease)
    {
        _ease = ease;
        return this;
    }

    public Tween OnComplete(Action completed)
    {
        _completed = completed;
        return this;
    }

    /// <summary>Ignores the stage's time scale.</summary>
    public Tween OnRealTime()
    {
        _usesRealTime = true;
        return this;
    }

    /// <summary>Leaves the value where it is and drops the completion.</summary>
    public void Stop() => IsRunning = false;

    internal void Advance(float gameTime)
    {
        _elapsed += _usesRealTime ? Stage.FrameTime : gameTime;
        var isDone = _elapsed >= _duration - TimeTolerance;
        (_apply ??= _begin())(isDone ? 1 : _ease.At(_elapsed / _duration));
        if (isDone)
        {
            Stop();
            _completed?.Invoke();
        }
    }
}
