namespace Beltworks.Game;

/// <summary>The milestones of one line, or one page of them.</summary>
public struct QuestData()
{
    public int m_ID;
    public int m_LineID;
    public List<LineQuestData> m_LineQuestData = [];
}
