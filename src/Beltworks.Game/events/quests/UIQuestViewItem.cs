/*
 * Creates its four cells once and refills them for whichever page UpdateContent is given, hiding
 * those the page has no milestone for.
 */
namespace Beltworks.Game;

/// <summary>A page of the quest view: up to four milestones side by side.</summary>
public sealed class UIQuestViewItem : BaseCell<QuestData>
{
    private const int CellsPerPage = 4;

    private UIViewItem[] _cells = [];

    public override void UpdateContent(QuestData item)
    {
        // A page of three fills cells 0 to 2 and hides cell 3. Milestones past the fourth would
        // not be shown, so pages must hold no more.
        for (var i = 0; i < _cells.Length; i++)
        {
            if (i < item.m_LineQuestData.Count)
            {
                // An earlier, shorter page may have hidden this cell.
                _cells[i].DisPlayItem();
                _cells[i].UpdateViewItem(item.m_LineQuestData[i], item.m_LineID);
            }
            else
            {
                _cells[i].HidItem();
            }
        }
    }

    protected override void OnCreate()
    {
        var template = Templates.Item(QuestViewTemplate.CellName);
        _cells = [.. Enumerable.Range(0, CellsPerPage).Select(_ => Node.Instantiate(template).Get<UIViewItem>())];
    }
}
