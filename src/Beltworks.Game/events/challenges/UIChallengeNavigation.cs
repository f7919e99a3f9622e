/*
 * Keeps the banner current in two ways: a one-second loop started in OnStart, and the
 * UpdateChallengeNavigation event, which the challenges screen raises after a claim. Both end in
 * UpdateInfo, which redraws from ChallengeGoal.Current and the controller's completion flag.
 */
namespace Beltworks.Game;

/// <summary>The main screen's banner with the current challenge and its progress; a tap opens the challenges screen.</summary>
public sealed class UIChallengeNavigation : Component
{
    public const float FontWidth = 30;
    public const float MinWidth = 420;

    /// <summary>The room between the trophy and the bar; longer texts shrink into it.</summary>
    public const float MaxWidth = 520;

    public void UpdateInfo()
    {
        Node.Find("Effect").SetActive(Controller.m_ChallengeIsComplete);
        if (ChallengeGoal.Current is not { } goal)
        {
            return;
        }

        var box = Node.Find("TextBackGroup");
        box.Find<Text>("Text").Value = goal.Text;
        // Width follows the character count within limits: 10 characters give 300, raised to 420;
        // 16 give 480; 20 give 600, cut to 520.
        box.SizeDelta = box.SizeDelta with { X = Math.Clamp(goal.Text.Length * FontWidth, MinWidth, MaxWidth) };
        Node.Find<TallyBar>("Slider").Show(goal.Count, goal.Target, Controller.m_ChallengeIsComplete);
    }

    protected override void OnCreate()
    {
        Node.OnTap("", OpenChallenges);
        EventBus.AddKeyEventListener(EventKeys.UpdateChallengeNavigation, UpdateInfo);
    }

    protected override void OnStart() => Scheduler.Repeat(nameof(LoopUpdateChallengeNavigation), 1, LoopUpdateChallengeNavigation);

    private static void OpenChallenges()
    {
        ReportText($"TaskGuide_Click:{(Controller.m_ChallengeIsComplete ? 1 : 0)}");
        Controller.OpenChallengPanel();
    }

    private void LoopUpdateChallengeNavigation()
    {
        // Visibility is set before the loop can stop itself, so the final run still hides the
        // banner. During the tutorial the loop keeps running, which brings the banner back
        // afterwards.
        Node.SetShown(!ChallengeGoal.AreAllClaimed && !GameDataUtils.IsinGuidance);
        if (ChallengeGoal.AreAllClaimed)
        {
            Scheduler.UnSchedule(nameof(LoopUpdateChallengeNavigation));
        }
        else if (!GameDataUtils.IsinGuidance)
        {
            UpdateInfo();
        }
    }
}
