/*
 * Tracks which milestones of each quest line are reached, and cuts the lines into pages for the
 * quest view. The milestones come from the world table, and the record adds only their m_IsUnLock
 * flags. m_QuestViewData is derived from m_QuestData, so loading and resetting both end with
 * BuildQuestPages.
 */
using static Beltworks.Game.GameDataUtils;

namespace Beltworks.Game;

public sealed partial class DBManager
{
    /// <summary>
    /// A line of 6 milestones gets 6 / 4 + 1 = 2 pages, holding 4 and 2; a line of 8 gets 3.
    /// </summary>
    public const int MilestonesPerPage = 4;

    public void LoadQuestData()
    {
        LoadWorldQuestData();
        // Restore can run the reader more than once, so each run starts from this table and not
        // from the result of the run before.
        var table = m_QuestData;
        RestoreList(SaveKeys.Quests, saved =>
        {
            m_QuestData = table.ConvertAll(line => OverlayMilestones(line, saved[line.m_ID]));
            saved.CheckFrom(table.Count, (entry, id) => OverlayMilestones(new QuestData { m_ID = id }, entry));
        });
        BuildQuestPages();
    }

    /// <summary>Makes every milestone unreached again.</summary>
    public void ReLoadQuestData()
    {
        m_IsCompleteQuest = 0;
        foreach (var milestones in m_QuestData.Select(line => line.m_LineQuestData))
        {
            for (var i = 0; i < milestones.Count; i++)
            {
                // The copy has to be stored back by index, which is why this is not a foreach.
                milestones[i] = milestones[i] with { m_IsUnLock = false };
            }
        }

        BuildQuestPages();
    }

    public void SaveQuestData() => PrefsCustom(SaveKeys.Quests, SaveWriter.ArrayText(m_QuestData, (save, line) =>
    {
        save.Put("m_ID", line.m_ID);
        save.PutArray("m_LineQuestData", line.m_LineQuestData, (entry, milestone) => entry.Put("m_IsUnLock", milestone.m_IsUnLock));
    }));

    private static QuestData OverlayMilestones(QuestData line, SavedValue saved)
    {
        // Milestone ids serve as positions in this array, so they must match the list order in
        // which SaveQuestData writes the flags.
        var reached = saved.Require("m_LineQuestData").Array("m_LineQuestData");
        reached.CheckFrom(line.m_LineQuestData.Count, (entry, _) => entry.Flag("m_IsUnLock"));
        return new QuestData
        {
            m_ID = saved.Expect("m_ID", line.m_ID),
            m_LineQuestData = line.m_LineQuestData.ConvertAll(milestone => milestone with { m_IsUnLock = reached[milestone.m_ID].Flag("m_IsUnLock") }),
        };
    }

    /// <summary>A line whose milestones fill their pages exactly ends with an empty page.</summary>
    private static void BuildQuestPages() => m_QuestViewData = [.. m_QuestData.Select((line, id) => new QuesViewData
    {
        m_ID = id,
        m_QuestData = [.. Enumerable.Range(0, (line.m_LineQuestData.Count / MilestonesPerPage) + 1).Select(page => new QuestData
        {
            m_ID = page,
            m_LineID = id,
            m_LineQuestData = [.. line.m_LineQuestData.Skip(page * MilestonesPerPage).Take(MilestonesPerPage)],
        })],
    })];
}
