/*
 * Feeds GameDataUtils.m_QuestData to the quest list, one row each; UIQuestPanel calls
 * UpdateCellData whenever it refreshes its tally.
 */
namespace Beltworks.Game;

/// <summary>The rows of the quest list.</summary>
public sealed class UIQuestController : BaseController<QuestData>
{
    public void UpdateCellData() => CellData = GameDataUtils.m_QuestData;

    protected override void OnCreate()
    {
        cellObject = Templates.Item(QuestTemplate.RowName);
        base.OnCreate();
    }
}
