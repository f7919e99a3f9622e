namespace Beltworks.Game;

// Clips, press feedback, time texts and the "not enough" tip.
public sealed partial class GameController
{
    private ClipPlayer _tipWindow = null!;

    /// <summary>Hours within the day, minutes and seconds, two digits each.</summary>
    public static string NumToHMS(int seconds) => NumToHMS((double)(seconds % SecondsPerDay));

    public static string NumToHMS(float seconds) => NumToHMS((double)seconds);

    /// <summary>At least two digits each; whole days count as 24 hours.</summary>
    public static string NumToHMS(double seconds)
    {
        var (hours, minutes, rest) = SplitTime((long)seconds);
        return $"{hours:00}:{minutes:00}:{rest:00}";
    }

    public static string NumToHMS_NotZore(long seconds)
    {
        var (hours, minutes, rest) = SplitTime(seconds % SecondsPerDay);
        return (hours > 0 ? $"{hours:00}:" : "") + (minutes > 0 ? $"{minutes:00}:" : "") + (rest > 0 ? $"{rest:00}" : "");
    }

    /// <summary>The form of the boosts' and events' countdowns: no padding, as in 3:5:9.</summary>
    public static string CountdownText(long seconds)
    {
        var (hours, minutes, rest) = SplitTime(seconds);
        return $"{hours}:{minutes}:{rest}";
    }

    /// <summary>The callback is a scheduler task, due after the clip's length.</summary>
    public void PlayForwardAnimation(ClipPlayer? animation, string clip, Callback? done = null) => PlayAnimation(animation, clip, 1, done);

    public void PlayBackwardAnimation(ClipPlayer? animation, string clip, Callback? done = null) => PlayAnimation(animation, clip, -1, done);

    /// <summary>Rewinds a clip and holds it there, then plays the default clip, which is that clip held when it is the default.</summary>
    public void StopAnimation(ClipPlayer? animation, string clip)
    {
        if (animation is null || clip.Length == 0)
        {
            return;
        }

        var state = animation[clip];
        (state.Time, state.Speed) = (0, 0);
        animation.Play();
    }

    /// <summary>Press feedback for what is not a kit button, which has its own.</summary>
    public void ButtonFeedback(Node node, bool pressed)
    {
        if (pressed)
        {
            node.Get<ClipPlayer>().Restart();
        }
    }

    public void AddEventTrigger(PointerRelay relay, PointerEventKind kind, Action<PointerEvent> callback) => relay.Triggers.Add((kind, callback));

    public void AddEventTrigger(Node node, PointerEventKind kind, Action<PointerEvent> callback) => AddEventTrigger(node.Get<PointerRelay>(), kind, callback);

    /// <summary>Tells the player that gold bars, or else coupons, are missing.</summary>
    public void ShowBullionTipWindown(bool gold)
    {
        if (!_tipWindow.IsPlaying)
        {
            _tipWindow.Play();
        }

        _tipWindow.Node.Find<Text>("Image/Text").Value = Localize(gold ? "NotEnoughGold" : "NotEnoughCoin");
    }

    private static (long Hours, long Minutes, long Seconds) SplitTime(long seconds) => (seconds / SecondsPerHour, seconds % SecondsPerHour / 60, seconds % 60);

    private void PlayAnimation(ClipPlayer? animation, string clip, float speed, Callback? done)
    {
        if (animation is null || clip.Length == 0)
        {
            done?.Invoke();
            return;
        }

        var state = animation[clip];
        (state.Speed, state.Time) = (speed, speed < 0 ? state.Length : 0);
        animation.Play(clip);
        if (done is not null)
        {
            mLogicScheduler.After(state.Length, done);
        }
    }

    private void CreateTipWindow() => _tipWindow = m_Pm.Node.Instantiate(Templates.Item(TipWindowTemplate.Name)).Get<ClipPlayer>();
}
