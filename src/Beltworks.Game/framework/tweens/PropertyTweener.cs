namespace Beltworks.Game;

/// <summary>The four styles of play, written once for a property of any type.</summary>
public abstract class PropertyTweener<T> : ValueTweener
{
    protected abstract (T Start, T End) Values { get; }

    protected abstract float Duration { get; }

    /// <summary>Whether a play keeps the duration that it began with, instead of reading it for every leg.</summary>
    protected virtual bool KeepsDuration => false;

    public override void PlayForward() => StyleFunction(Values.Start, Values.End);

    public override void PlayReverse() => StyleFunction(Values.End, Values.Start);

    protected abstract void Set(T value);

    protected abstract Tween TweenTo(T value, float seconds, bool isReturnLeg);

    /// <summary>Whether the node has what this component animates.</summary>
    protected virtual bool FindTarget() => true;

    private void StyleFunction(T from, T to)
    {
        if (!FindTarget())
        {
            return;
        }

        var firstDuration = Duration;
        switch (style)
        {
            case Style.Once:
                Run(() => OnComplete?.Invoke());
                break;
            case Style.Loop:
                Loop();
                break;
            case Style.Repeatedly:
                Run(() => Leg(from, isReturnLeg: true));
                break;
            case Style.PingPong:
                PingPong(from, to);
                break;
        }

        void Loop() => Run(Loop);

        void PingPong(T near, T far) => Leg(far).OnComplete(() => PingPong(far, near));

        void Run(Action then)
        {
            Set(from);
            Leg(to).OnComplete(then);
        }

        Tween Leg(T target, bool isReturnLeg = false)
        {
            var tween = TweenTo(target, KeepsDuration ? firstDuration : Duration, isReturnLeg);
            SetingTweener(tween);
            return tween;
        }
    }
}
