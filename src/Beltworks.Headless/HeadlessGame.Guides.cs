namespace Beltworks.Headless;

// Doing as the mascot says.
public sealed partial class HeadlessGame
{
    private const double LongestTutorialWait = 180;

    public bool IsGuiding => TopScreen == UIGui.ScreenName;

    public CircleGuidanceController Spotlight => Controller.TempGui!.m_GuideMask;

    /// <summary>Waits until a guide's step takes presses.</summary>
    public void WaitForGuide() => WaitUntil(() => IsGuiding && Spotlight.IsReady, LongestTutorialWait);

    /// <summary>Presses where the next step asks.</summary>
    public void FollowGuide()
    {
        WaitForGuide();
        TapAt(Spotlight.HasTarget ? Spotlight.Center : Vector2.Zero);
    }

    /// <summary>Follows every step up to the tutorial's last, calling back before each, and collects the first reward.</summary>
    public void PlayTutorial(Action? beforeStep = null)
    {
        while (GameDataUtils.IsinGuidance)
        {
            WaitForGuide();
            beforeStep?.Invoke();
            FollowGuide();
        }

        CollectRewards();
        CloseChallenges();
    }
}
