namespace Beltworks.Game;

/// <summary>One line's milestones in pages of four.</summary>
public struct QuesViewData()
{
    public int m_ID;
    public List<QuestData> m_QuestData = [];
}
