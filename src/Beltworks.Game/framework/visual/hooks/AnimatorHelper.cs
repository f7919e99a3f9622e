/*
 * Drives an Animator through one float parameter whose sign gives the direction. The methods that
 * start a state go through Play, which sets the speed and then plays the state; clip events return
 * by name through OnClipEvent. PlayingMode reads the parameter itself, whereas animaStatue only
 * returns the Statue field.
 */
namespace CommonWorkFlow;

/// <summary>Which way an animator runs.</summary>
public enum mAnimationStatue
{
    PlayForward,
    PlayBack,
    Stop,
}

/// <summary>Plays the states of its node's animator forward, backward or held, and passes on their events.</summary>
public sealed class AnimatorHelper : Component, IClipListener
{
    /// <summary>The parameter from which the animator takes its speed.</summary>
    public const string SpeedParameter = "snSpeed";

    /// <summary>The state played when none is named.</summary>
    public string? manimationName;
    public mAnimationStatue Statue;
    public Action? OnAnimationFinish;
    public Action? AnimationFunc_1;

    public mAnimationStatue animaStatue => Statue;

    public Animator CurentAnimator => field ??= Node.Get<Animator>();

    public ClipState? CurrentClip => CurentAnimator.Current;

    public void AnimationPlay(string? state = null) => Play(state, speed: 1);

    public void AnimationPlayBack() => Play(null, speed: -1);

    public void AnimsToBeginStart(string state)
    {
        Play(state, speed: -1);
        CurentAnimator.Advance(0);
    }

    public void AnimsToBeginStart()
    {
        // Time 0 is given explicitly here; the other calls pass null and leave the starting point
        // to PlayState.
        Play(null, speed: -1, normalizedTime: 0);
        CurentAnimator.Advance(0);
    }

    /// <summary>
    /// Changes only the speed, without starting a state as AnimatorStop does.
    /// </summary>
    public void AnimatorStopALL() => CurentAnimator.SetFloat(SpeedParameter, 0);

    public void AnimatorStop(string state) => Play(state, speed: 0);

    public void AnimatorHiddle() => CurentAnimator.Enabled = false;

    /// <summary>
    /// Only the sign counts: 0.5 is as much forward as 1.
    /// </summary>
    public mAnimationStatue PlayingMode() => CurentAnimator.GetFloat(SpeedParameter) switch
    {
        > 0 => mAnimationStatue.PlayForward,
        0 => mAnimationStatue.Stop,
        _ => mAnimationStatue.PlayBack,
    };

    /// <summary>
    /// An unknown event name or an unset callback does nothing.
    /// </summary>
    public void OnClipEvent(string eventName) => (eventName switch
    {
        "OnAnimationClipFinish" => OnAnimationFinish,
        "AnimationFunc1" => AnimationFunc_1,
        _ => null,
    })?.Invoke();

    /// <summary>
    /// The speed is 0 from creation until a play method sets it.
    /// </summary>
    protected override void OnCreate() => AnimatorStopALL();

    private void Play(string? state, float speed, float? normalizedTime = null)
    {
        // Set first, so that the state starts with its direction already in place.
        CurentAnimator.SetFloat(SpeedParameter, speed);
        CurentAnimator.PlayState(state ?? manimationName, normalizedTime);
    }
}
