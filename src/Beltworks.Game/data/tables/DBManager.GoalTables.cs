/*
 * Reads the tables of goals and rankings: challenges, daily bonuses, guide steps, quests and event
 * rivals. The challenge tables share one reader, which differs only in the name of the type column
 * and in whether a target is read. The quest table depends on the production table, which must be
 * loaded before it. Rival tables come in four numbered versions, one of which is picked at random,
 * so all four are checked ahead of play.
 */
using static Beltworks.Game.GameDataUtils;

namespace Beltworks.Game;

public sealed partial class DBManager
{
    private const int RivalTableCount = 4;

    public void LoadWorldDallyChallengData() => m_WorldDallyChallengeDatas = ReadChallengeTable("DallyChallengeData");

    public void LoadWorldChallengeData() => m_WorldChallengeDatas = ReadChallengeTable("ChallengeData", hasTarget: true);

    public void LoadWorldDailyBonusData() => m_WorldDailyBonusData = ReadChallengeTable("DailyBonusData", typeColumn: "Ulock_type");

    public void LoadWorldChallengeChestData() => m_WorldChallengeChestData = ReadChallengeTable("ChallengeChestData");

    /// <summary>
    /// Reloads the full daily table first, so both lists always come from the same rows.
    /// </summary>
    public void LoadDallyChallengData()
    {
        LoadWorldDallyChallengData();
        m_DallyChallengeData = m_WorldDallyChallengeDatas.ConvertAll(row =>
        {
            // Keeps only the first positive reward, with its position as the kind: rewards 0, 0, 5
            // give kind 2 and count 5. With no positive reward both come out as 0.
            var (kind, count) = row.Rewards().Index().FirstOrDefault(reward => reward.Item > 0);
            return new DallyChallengeData { m_UnlockType = row.m_UnlockType, m_UnlockValue = row.m_UnlockValue, m_RewardType = kind, m_RewardCount = count };
        });
    }

    public void LoadGuideScoreJSon() => guideScoreData = ReadTable("GuideScoreData", row => new GuideScoreData
    {
        ClaimsIndex = row.Int("ClaimsIndex"),
        ProductionLineID = row.Int("ProductionLineID"),
        productionLineLevel = row.Int("productionLineLevel"),
    });

    public void LoadEventPlayerRankData() => m_EventPlayerRankData =
        ReadTable("EventPlayerRankData", row => new EventPlayerRankData { playerIndex = row.Int("playerIndex"), rank = row.Int("rank") });

    public void LoadEventRankWorldData() => m_EventTopRankData = ReadRivalTable(Host.Random.Next(RivalTableCount));

    /// <summary>
    /// One row more than there are production rows: ten lines need eleven. Only row 0 may have an
    /// empty milestone list; a row without the LineQuest column is refused.
    /// </summary>
    public void LoadWorldQuestData() => m_QuestData = ReadTable(
        "QuestData",
        row => new QuestData
        {
            m_ID = row.Index,
            m_LineQuestData = row.Rows("LineQuest") is var milestones && (milestones.Count > 0 || row.Index == 0)
                ? milestones.ConvertAll(Milestone)
                : throw row.Error("LineQuest", "at least one milestone"),
        },
        m_WorldProductionDatas.Count + 1);

    /// <summary>
    /// RewardProfit is kept twice, as a number and as its raw text, so it must be a whole number
    /// written as text.
    /// </summary>
    private static LineQuestData Milestone(TableRow row) => new()
    {
        m_ID = row.Index,
        m_RealID = row.Index,
        m_UnLockLevel = row.Int("UnLockLevel"),
        m_RewardType = row.Int("RewardType"),
        m_RewardProfit = row.Parsed<BigInteger>("RewardProfit"),
        m_RewardMul = row.Text("RewardProfit"),
        m_RewardLine = row.Int("RewardLine"),
    };

    /// <summary>A rival table is drawn in the middle of play, so a faulty one has to be found before play starts.</summary>
    private void CheckRivalTables()
    {
        // The records are thrown away; reading them is enough to raise a TableException for a
        // missing or faulty table.
        for (var table = 0; table < RivalTableCount; table++)
        {
            ReadRivalTable(table);
        }
    }

    private List<EventTopRankWorldData> ReadRivalTable(int number) =>
        ReadTable($"EventRankData_{number}", row => new EventTopRankWorldData { Index = UnitIndex(row, "Index") });

    /// <summary>
    /// Without hasTarget the target is 0 even if the table has an Unlock_ID column. An empty table
    /// is refused.
    /// </summary>
    private List<WorldChallengeData> ReadChallengeTable(string name, string typeColumn = "Unlock_type", bool hasTarget = false) => ReadTable(
        name,
        row => new WorldChallengeData
        {
            m_UnlockType = row.Text(typeColumn),
            m_Unlock_ID = hasTarget ? row.Int("Unlock_ID") : 0,
            m_UnlockValue = row.Int("Unlock_value"),
            m_Reward0 = row.Int("Reward_0"),
            m_Reward1 = row.Int("Reward_1"),
            m_Reward2 = row.Int("Reward_2"),
            m_Reward3 = row.Int("Reward_3"),
            m_Reward4 = row.Int("Reward_4"),
            m_Reward5 = row.Int("Reward_5"),
            m_Reward6 = row.Int("Reward_6"),
        },
        minRows: 1);
}
