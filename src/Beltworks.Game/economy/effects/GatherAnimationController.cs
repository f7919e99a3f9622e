/*
 * Flies a currency's icons to a target and reports the first arrival. PlayCoinAnimation queues the
 * completion and starts clips that scatter the icons; callbacks on the AnimationManagers then
 * launch them, by group or one by one, and each tween ends in Arrive. Overlapping flights share
 * the icons, the completion list and the arrival effects, so a newer call also changes what older
 * icons set off when they land.
 */
namespace Beltworks.Game;

/// <summary>How the icons of a collect effect leave.</summary>
public enum FlightKind
{
    /// <summary>They scatter and then fly in five groups.</summary>
    Burst,

    /// <summary>They fly one after another from a flash.</summary>
    Stream,
}

/// <summary>One currency's collect effect. Its icons are parked between flights and used again.</summary>
public sealed class GatherAnimationController : Component
{
    public const string StreamClip = "diamond_ani";

    private const string StreamTask = "ShowAniamtion";
    private const float StreamFlightTime = 0.3f;
    private const float StreamInterval = 0.1f;

    /// <summary>
    /// Seconds by group, added to a scatter clip of 0.2 + 0.07 * group: group 3 lands at about 0.41
    /// + 0.4 = 0.81, but group 4 at 0.48 + 0.2 = 0.68, ahead of it.
    /// </summary>
    private static readonly float[] GroupFlightTimes = [0.4f, 0.4f, 0.4f, 0.4f, 0.2f];
    private static readonly Vector2 StreamOrigin = new(0, -250);

    private readonly List<Callback?> finishCallBack = [];
    private AnimationManager[] coinCopy = [];
    private AnimationManager diamondCopy = null!;
    private SingleParticleSysCtrl?[] _arrivalEffects = [];
    /// <summary>
    /// Child 0 only marks the origin, so 1 is the first icon to fly and also the resting value at
    /// which Stream may restart the clip.
    /// </summary>
    private int DiamondIndexInList = 1;

    public static string GroupClip(int group) => group == 0 ? "bankonte_ani" : $"bankonte_ani_{group}";

    /// <summary>The completion runs at the first icon's arrival, together with those of flights still under way.</summary>
    public void PlayCoinAnimation(Vector2 end, SingleParticleSysCtrl?[]? arrivalEffects, FlightKind kind, Callback? arrived)
    {
        finishCallBack.Add(arrived);
        _arrivalEffects = arrivalEffects ?? [];
        if (kind == FlightKind.Burst)
        {
            Burst(end);
        }
        else
        {
            Stream(end);
        }
    }

    protected override void OnCreate()
    {
        // The index must equal the group number, because Burst sets a different callback on each
        // entry and the flight times use the same index.
        coinCopy = [.. Node.Find("bankonte_parent").All<AnimationManager>()];
        diamondCopy = Node.Find<AnimationManager>("diamonds");
    }

    private void Burst(Vector2 end)
    {
        coinCopy[0]._callCoinback1 = () => LaunchGroup(0, end);
        coinCopy[1]._callCoinback2 = () => LaunchGroup(1, end);
        coinCopy[2]._callCoinback3 = () => LaunchGroup(2, end);
        coinCopy[3]._callCoinback4 = () => LaunchGroup(3, end);
        coinCopy[4]._callCoinback5 = () => LaunchGroup(4, end);
        foreach (var group in coinCopy)
        {
            group.Node.Get<ClipPlayer>().Restart();
        }
    }

    private void LaunchGroup(int group, Vector2 end)
    {
        foreach (var icon in coinCopy[group].Node.Children)
        {
            Launch(icon, end, GroupFlightTimes[group]);
        }
    }

    private void Stream(Vector2 end)
    {
        if (DiamondIndexInList == 1)
        {
            Node.Find<ParticleEmitter>("flash").Play();
            diamondCopy.Node.LocalPosition = StreamOrigin;
            diamondCopy.Node.Get<ClipPlayer>().Restart(StreamClip);
        }

        diamondCopy._callback = () => Scheduler.Repeat(StreamTask, StreamInterval, () => LaunchNextOfStream(end));
    }

    private void LaunchNextOfStream(Vector2 end)
    {
        var icons = diamondCopy.Node.Children;
        // With the template's seven children, six calls launch icons 1 to 6 and the seventh resets
        // the index and ends the task.
        if (DiamondIndexInList < icons.Count)
        {
            Launch(icons[DiamondIndexInList++], end, StreamFlightTime);
        }
        else
        {
            DiamondIndexInList = 1;
            Scheduler.UnSchedule(StreamTask);
        }
    }

    private void Launch(Node icon, Vector2 end, float seconds)
    {
        // An earlier flight's arrival may have parked the icon since it was scattered.
        if (icon.IsParked)
        {
            icon.AnchoredPosition = Vector2.Zero;
        }

        icon.TweenPosition(end, seconds).WithEase(Ease.InCubic).OnComplete(() => Arrive(icon));
    }

    private void Arrive(Node icon)
    {
        // Copied and cleared before any runs, so a completion that starts another flight leaves
        // its own for the next arrival.
        Callback?[] completions = [.. finishCallBack];
        finishCallBack.Clear();
        icon.AnchoredPosition = BaseView.ParkedPosition;
        Array.ForEach(completions, completion => completion?.Invoke());
        foreach (var effect in _arrivalEffects.OfType<SingleParticleSysCtrl>())
        {
            if (effect.MainParticleSystem is { IsPlaying: false })
            {
                effect.PlayAllEffect();
            }
        }

        // Tests the array, not its entries, so each landing icon sounds even if the only slot is
        // null.
        if (_arrivalEffects.Length > 0)
        {
            PlaySound(Sounds.Award);
        }
    }
}
