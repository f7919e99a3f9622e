namespace Beltworks.Game;

/// <summary>The pages of the quest view, one per row.</summary>
public sealed class UIQuestViewController : BaseController<QuestData>
{
    /// <summary>An empty last page is left out, since it would only be a gap at the end of the list.</summary>
    public void OpenQuestView(int index) => CellData = GameDataUtils.m_QuestViewData[index].m_QuestData.FindAll(page => page.m_LineQuestData.Count > 0);

    protected override void OnCreate()
    {
        cellObject = Templates.Item(QuestViewTemplate.PageName);
        base.OnCreate();
    }
}
