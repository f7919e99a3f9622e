/*
 * Shows the current challenge and pays out its reward. UpdateChallengeInfo fills the card from
 * ChallengeGoal, and a successful TryClaim gives the reward, clears the progress, moves on to the
 * next unclaimed challenge and redraws.
 */
using static Beltworks.Game.GameDataUtils;

namespace Beltworks.Game;

/// <summary>The card of the current challenge.</summary>
public sealed class ChallengeCard : GoalCard
{
    public void UpdateChallengeInfo()
    {
        Node.Find("AllDone").SetActive(ChallengeGoal.AreAllClaimed);
        if (ChallengeGoal.AreAllClaimed)
        {
            Show(new ChallengeGoal(Localize("AllChallengeIsCompleted"), 0, 0, null), [], isReady: false);
        }
        else
        {
            Show(ChallengeGoal.Current, Reward.Of(m_ChallengeData[m_ChallengeIndex]), Controller.m_ChallengeIsComplete);
        }
    }

    protected override bool TryClaim()
    {
        if (!Controller.m_ChallengeIsComplete)
        {
            return false;
        }

        // Read before the index moves, since the reward and the completed copy both belong to the
        // old challenge.
        var challenge = m_ChallengeData[m_ChallengeIndex];
        Controller.m_MapRoot.RestoreLimiteTime();
        RewardPopup.Of(this).Give(Reward.Of(challenge));
        ReportText($"Challenge_ToBeRich{m_ChallengeIndex}_Clollect");
        Controller.m_ChallengeIsComplete = false;
        // These counters are shared by all challenges, so the next one has to start from zero.
        m_CurrentExpandCount = Controller.m_CurrentUseCashCount = Controller.m_CurrentReSetCount = 0;
        m_ChallengeData[m_ChallengeIndex] = challenge with { m_IsCompleted = true };
        var next = m_ChallengeData.FindIndex(other => !other.m_IsCompleted);
        // After the last claim the search gives -1; keeping the old index leaves it valid for
        // lookups.
        m_ChallengeIndex = next < 0 ? m_ChallengeIndex : next;
        UpdateChallengeInfo();
        return true;
    }
}
