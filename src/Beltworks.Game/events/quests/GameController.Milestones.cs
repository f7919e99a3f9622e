/*
 * Completes level milestones and pays for them. NewCheckQuest deals with the payload's line and
 * then calls CheckAllQuest, which measures the milestones of all lines together by
 * GetProductionMinLevel. Both go through CompleteMilestones, which marks each one reached and then
 * calls the reward it was handed. Rewards are passed on as raised events.
 */
using static Beltworks.Game.GameDataUtils;

namespace Beltworks.Game;

// Level milestones: each is rewarded once, the moment it is reached.
public sealed partial class GameController
{
    /// <summary>The id that stands for all lines together; their milestones come first in the lists.</summary>
    private const int AllLines = -1;

    /// <summary>Completes the milestones that the payload's line has reached, then those of all lines together.</summary>
    public void NewCheckQuest(CEventObj payload)
    {
        var id = payload.OptionData.m_ProductionID;
        CompleteMilestones(id, payload.OptionData.m_ProductionLevel, milestone =>
        {
            m_TotalCompleteQuest = AddCount(m_TotalCompleteQuest, 1);
            RewardLine(id, milestone);
            Raise(EventKeys.PlayQuestCompleteAnim, payload);
            Raise(EventKeys.ForcedStopExpandTipsAnim, payload);
        });
        Raise(EventKeys.GetQuestLevel, payload);
        CheckAllQuest();
    }

    public void CheckAllQuest() => CompleteMilestones(AllLines, GetProductionMinLevel(), milestone =>
    {
        RewardAllPorfits(milestone.m_RewardType, milestone.m_RewardProfit);
        Raise(EventKeys.OutQuestCompleteTips, RewardOf(AllLines, milestone));
        Raise(EventKeys.ALLProductionPorfitsUP);
    });

    public void RewardAllPorfits(int rewardTpye, BigInteger rewardPorfits)
    {
        // A speed reward is raised without an amount, while a profit reward carries its factor in
        // the payload.
        if (rewardTpye == LineQuestData.SpeedReward)
        {
            Raise(EventKeys.ALLProductionSpeedUP);
        }
        else
        {
            Raise(EventKeys.ALLProductionPorfitsUP, new CEventObj { QuestRewardPorftis = rewardPorfits });
        }
    }

    private static void CompleteMilestones(int line, int level, Action<LineQuestData> reward)
    {
        var milestones = m_QuestData[line + 1].m_LineQuestData;
        // Stops at the first milestone above the level, so the list has to be in ascending order
        // of level. One call can complete several.
        for (var i = 0; i < milestones.Count && milestones[i].m_UnLockLevel <= level; i++)
        {
            if (!milestones[i].m_IsUnLock)
            {
                // Marked before the reward runs, so a check started by one of its events does not
                // pay again.
                milestones[i] = milestones[i] with { m_IsUnLock = true };
                // The view data holds the same milestones in pages and needs the same mark. If a
                // page held 4, milestone 9 would be page 2, place 1.
                var (page, place) = Math.DivRem(i, DBManager.MilestonesPerPage);
                m_QuestViewData[line + 1].m_QuestData[page].m_LineQuestData[place] = milestones[i];
                m_IsCompleteQuest = AddCount(m_IsCompleteQuest, 1);
                reward(milestones[i]);
            }
        }
    }

    private static void RewardLine(int id, LineQuestData milestone)
    {
        var reward = RewardOf(id, milestone);
        // The rewarded line is the milestone's own choice and may differ from the line that
        // reached it.
        reward.OptionData = m_ProductionData[milestone.m_RewardLine];
        if (milestone.m_RewardType == LineQuestData.SpeedReward)
        {
            Raise(EventKeys.ProductionSpeedUp, reward);
        }
        else
        {
            // Multiplied before the events are raised, so that listeners find the new value in the
            // payload.
            reward.OptionData.m_CurrentPirceProfit *= milestone.m_RewardProfit;
            Raise(EventKeys.RewardPrice, reward);
        }

        Raise(EventKeys.UpdateProductionPrice, reward);
        Raise(EventKeys.OutQuestCompleteTips, reward);
    }

    /// <summary>
    /// QuestTipID is the line that reached the milestone; ProductionID is the line rewarded.
    /// </summary>
    private static CEventObj RewardOf(int line, LineQuestData milestone) =>
        new() { QuestTipID = line, ProductionID = milestone.m_RewardLine, QuestRewardType = milestone.m_RewardType, QuestRewardPorftis = milestone.m_RewardProfit };
}
