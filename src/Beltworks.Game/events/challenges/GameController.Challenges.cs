using static Beltworks.Game.GameDataUtils;

namespace Beltworks.Game;

// The challenge checks of the one-second tick, and the opener of the challenges screen.
public sealed partial class GameController
{
    /// <summary>The current challenge is reached and not yet claimed.</summary>
    public bool m_ChallengeIsComplete;

    /// <summary>The current daily challenge is reached and not yet claimed.</summary>
    public bool m_DallyChallengeIsComplete;

    /// <summary>Flying bonuses caught since the scene started or the last daily challenge was claimed.</summary>
    public int m_CurrentClickBonusCount;

    public string TimeChestCDStr = "";

    public UIChallengePanel? TempChallengePanel { get; private set; }

    public void OpenChallengPanel()
    {
        var panel = TempChallengePanel = Open<UIChallengePanel>(UIChallengePanel.ScreenName);
        panel.UpdateChallengeInfo();
        panel.UpdateDallyChallengeInfo();
        panel.UpdateChest();
        panel.CheckDailyBonus();
        panel.UpdatePanelText();
    }

    public void CheckChallenges()
    {
        if (!m_ChallengeIsComplete && ChallengeGoal.Current is { IsReached: true })
        {
            m_ChallengeIsComplete = true;
            TempChallengePanel?.UpdateChallengeInfo();
            ReportText($"Challenge_ToBeRich{m_ChallengeIndex}_Success");
        }
    }

    public void CheckDallyChallenge()
    {
        if (!m_DallyChallengeIsComplete && !DailyChallengeCard.IsLocked && ChallengeGoal.Daily is { IsReached: true })
        {
            m_DallyChallengeIsComplete = true;
            TempChallengePanel?.UpdateDallyChallengeInfo();
            Report("Challenge_DailyChalleng_Success");
        }
    }

    /// <summary>On an event map the same button leads to the leaderboard, so its red point follows the reward tiers.</summary>
    public void CheckChallengesRedPoint() => Raise(EventKeys.OpenChallengeRedPoint, new CEventObj
    {
        RedPointOpen = IsInEventScene()
            ? HaveEventReward()
            : MedalChest.IsAffordable || m_ChallengeIsComplete || m_DallyChallengeIsComplete || m_TimeChestCD <= 0,
    });

    public void LoopUpdateTimeChestCD()
    {
        if (m_TimeChestCD > 0)
        {
            TimeChestCDStr = NumToHMS(m_TimeChestCD);
            m_TimeChestCD--;
        }
    }
}
