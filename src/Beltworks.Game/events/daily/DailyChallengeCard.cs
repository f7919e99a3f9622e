/*
 * Shows the daily challenge, pays its prize and counts down while it is locked. A claim moves on
 * to the next challenge, and the claim that reaches the limit stores the next midnight, which a
 * one-second loop compares with the clock. The count, the index and that time are static state in
 * GameDataUtils, not fields of the card.
 */
using static Beltworks.Game.GameDataUtils;

namespace Beltworks.Game;

/// <summary>The card of the daily challenge, which two claims lock until the next local midnight.</summary>
public sealed class DailyChallengeCard : GoalCard
{
    private const int ClaimsPerDay = 2;

    public static bool IsLocked => m_DailyChallengeGetRewardCount >= ClaimsPerDay;

    private static Reward Prize => new((RewardKind)m_DallyChallengeData[m_DallyChallengeIndex].m_RewardType, m_DallyChallengeData[m_DallyChallengeIndex].m_RewardCount);

    public void UpdateDallyChallengeInfo()
    {
        Node.Find("ChallengsCDMask").SetActive(IsLocked);
        Show(ChallengeGoal.Daily, [Prize], Controller.m_DallyChallengeIsComplete);
        if (IsLocked)
        {
            Progress.Show(0, 0);
            Scheduler.Repeat(nameof(LoopDailyChallengeCD), 1, LoopDailyChallengeCD);
        }
    }

    public void StopCountdown() => Scheduler.UnSchedule(nameof(LoopDailyChallengeCD));

    protected override bool TryClaim()
    {
        if (!Controller.m_DallyChallengeIsComplete)
        {
            return false;
        }

        // Prize is read through the current index on each use, so it has to be given before the
        // index moves on.
        RewardPopup.Of(this).Give([Prize]);
        Report("Challenge_DailyChalleng_Clollect");
        Controller.m_DallyChallengeIsComplete = false;
        Controller.m_CurrentClickBonusCount = 0;
        m_DallyChallengeIndex = (m_DallyChallengeIndex + 1) % m_DallyChallengeData.Count;
        m_DailyChallengeGetRewardCount++;
        if (IsLocked)
        {
            // Date drops the time of day: a claim at 15:20 unlocks at 00:00, not 24 hours later.
            m_DailyChallengeSaveTime = Host.Now.Date.AddDays(1);
        }

        UpdateDallyChallengeInfo();
        return true;
    }

    private void LoopDailyChallengeCD()
    {
        var left = m_DailyChallengeSaveTime - Host.Now;
        if (left > TimeSpan.Zero)
        {
            Node.Find<Text>("ChallengsCDMask/CDMaskText").Value = GameController.CountdownText((long)left.TotalSeconds);
            return;
        }

        // Running on would keep wiping the count of the new day's claims.
        StopCountdown();
        m_DailyChallengeGetRewardCount = 0;
        UpdateDallyChallengeInfo();
    }
}
