/*
 * Checks how milestones change a line's price and cycle, and how they are counted. The tests add
 * milestones to the static quest lists with SetMilestones, raise or unlock lines by telling the
 * game an event, and compare the line's numbers with the two counters: one for the current run and
 * one for the career.
 */
using static Beltworks.Game.GameDataUtils;
using static Beltworks.Game.Tests.PlainLine;

namespace Beltworks.Game.Tests;

public class MilestoneTests
{
    private const int Speed = 0;
    private const int Profit = 1;

    [Fact]
    public void OnePurchaseCompletesEveryMilestoneItPassesOnce()
    {
        using var game = Start(cycle: 8);
        // Buying ten takes the line from level 1 to 11, so the first five milestones are passed
        // and the one at level 12 is not.
        SetMilestones(0, (2, Profit, 3), (4, Speed, 2), (5, Profit, 5), (6, Speed, 2), (11, Profit, 2), (12, Profit, 7));
        List<int> announced = [];
        EventBus.AddKeyEventListener(EventKeys.OutQuestCompleteTips, (CEventObj tip) => announced.Add((int)tip.QuestRewardPorftis));
        var careerCount = m_TotalCompleteQuest;

        ChooseMode(BuyMode.Ten);
        Tell(EventKeys.ProductionLevelUp);
        // A second check after the purchase must not pay or count the same milestones again.
        Tell(EventKeys.CheckQuest);

        Assert.Equal([3, 2, 5, 2, 2], announced);
        // Level 11 at 10 per level gives 110, and the profit factors 3 × 5 × 2 raise it to 3300.
        // The two speed milestones halve the cycle of 8 twice, to 2, and 3300 / 2 = 1650 per
        // second.
        Assert.Equal((3300, 2, 1650), (Line.m_CurrentPrice, Line.m_StartOutTime, Line.m_PersecondPrice));
        Assert.Equal((11, 12, 5, careerCount + 5), (Line.m_QuestStartLevel, Line.m_QuestLevel, m_IsCompleteQuest, m_TotalCompleteQuest));
        var shown = m_QuestViewData[1].m_QuestData.SelectMany(page => page.m_LineQuestData).Take(6);
        Assert.Equal([true, true, true, true, true, false], shown.Select(milestone => milestone.m_IsUnLock));
    }

    [Fact]
    public void AMilestoneOfAllLinesWaitsForTheLowest()
    {
        using var game = Start(level: 5, cycle: 8);
        SetMilestones(-1, (1, Profit, 3), (1, Speed, 2), (2, Profit, 5));
        var careerCount = m_TotalCompleteQuest;
        for (var line = 1; line < LineCount; line++)
        {
            Assert.Equal(0, m_IsCompleteQuest);
            Tell(EventKeys.UnLockProduction, line);
        }

        Assert.Equal((150, 4, 2, careerCount), (Line.m_CurrentPrice, Line.m_StartOutTime, m_IsCompleteQuest, m_TotalCompleteQuest));
    }

    [Fact]
    public void TheCountOfMilestonesRestartsWithThemButTheCareersDoesNot()
    {
        using var game = HeadlessGame.Start(Saves.LateGame);
        var careerCount = m_TotalCompleteQuest;
        // After loading, the count must agree with the milestones marked as reached in the lists.
        Assert.Equal(m_QuestData.Sum(list => list.m_LineQuestData.Count(milestone => milestone.m_IsUnLock)), m_IsCompleteQuest);

        Shorthand.Sdk._dBManager.ReSetGame();
        Assert.Equal((0, careerCount), (m_IsCompleteQuest, m_TotalCompleteQuest));
    }

    /// <summary>
    /// List 0 holds the milestones of all lines and list n + 1 those of line n, so line -1 lands in
    /// list 0.
    /// </summary>
    private static void SetMilestones(int line, params (int Level, int Type, int Factor)[] milestones) =>
        m_QuestData[line + 1].m_LineQuestData.AddRange(milestones.Select(milestone => new LineQuestData
        {
            m_UnLockLevel = milestone.Level,
            m_RewardType = milestone.Type,
            m_RewardProfit = milestone.Factor,
            m_RewardLine = line,
        }));
}
