namespace Beltworks.Headless;

// The player's moves on the challenges screen.
public sealed partial class HeadlessGame
{
    public Node ChallengeBanner => Controller.TempMainFactory.Node.Find("ChallengeNavigation");

    public UIChallengePanel Challenges => Controller.TempChallengePanel!;

    public void OpenChallenges()
    {
        Tap(ChallengeBanner);
        Settle();
    }

    public void OpenDailyBonus()
    {
        OpenChallenges();
        Tap("UI_ChallengePanel/BackGroup/ToggleGroup/DailyChallengeToggle");
    }

    /// <summary>Closes the screen and waits until what was claimed on it has flown to its counter.</summary>
    public void CloseChallenges()
    {
        Tap("UI_ChallengePanel/BackGroup/Banner/CloseButton");
        WaitUntil(() => !Controller.m_WaitPlayBirckFlyEffect && !Controller.m_WaitPlayExpressFlyEffect && TopScreen != UIGuideNotClickMask.ScreenName);
    }

    /// <summary>Taps a card's claim button, a chest or a bonus day, and collects whatever it gives.</summary>
    public List<string> Claim(Component source)
    {
        Tap(source is GoalCard ? source.Node.Find(GoalCard.ClaimButton) : source.Node);
        return CollectRewards();
    }

    /// <summary>Taps through the reward pop-up and returns what it showed, as in "Medals: Get x 2".</summary>
    public List<string> CollectRewards()
    {
        var (popup, shown) = (Challenges.Popup.Node, new List<string>());
        while (popup.IsShown)
        {
            shown.Add($"{popup.Find<Text>("RewardName").Value}: {popup.Find<Text>("GetRewardText").Value}");
            Tap(popup);
        }

        WaitUntil(() => TopScreen != UIGuideNotClickMask.ScreenName);
        return shown;
    }
}
