/*
 * Builds the quest view: the screen on the frame from QuestTemplate.Screen, a page that starts as
 * an empty row, and the cell for one milestone. UIQuestViewItem fills a page with cells when it is
 * created, and UIViewItem finds the parts of a cell by the names given here. The screen's title
 * stays blank until UIQuestViewPanel writes it.
 */
namespace Beltworks.Game;

/// <summary>The templates of <see cref="UIQuestViewPanel"/>, its pages and their cells.</summary>
public static class QuestViewTemplate
{
    public const string PageName = "Item/QuestItem/UI_QuestViewItem";
    public const string CellName = "Item/ViewItem/ViewItem";

    private const float CellWidth = 222;
    private const float CellHeight = 304;
    /// <summary>
    /// A cell's width plus a gap of 14. Four cells span 3 x 236 + 222 = 930, the width of a row in
    /// the quest list.
    /// </summary>
    private const float CellPitch = 236;

    [Template(UIQuestViewPanel.ScreenName)]
    public static Node Build(Theme theme) =>
        QuestTemplate.Screen(theme, "UI_QuestViewPanel_ani", "", "Reach each level to earn its reward", new UIQuestViewController { defaultCellSize = CellHeight })
        .With(new UIQuestViewPanel());

    [Template(PageName)]
    public static Node Page(Theme theme) => Group("UI_QuestViewItem").With(GridLayout.Row(CellPitch), new UIQuestViewItem());

    [Template(CellName)]
    public static Node Cell(Theme theme) =>
        Group("ViewItem",
            PushButton("BackGroup", Slab.Card, CellWidth, CellHeight,
                Plate("IconBackGroup", Slab.Disc, 130, 130, Picture("Icon", null, 96, 96)).At(0, -2),
                Plate("Mask", new Slab(Palette.Grey.WithAlpha(0.45f)), CellWidth, CellHeight),
                Plate("UnLockLevelBackGroup", Slab.Grey, CellWidth, 72, Label("Text", "", TextStyle.White(38), CellWidth - 30).At(0, 4)).FromTop(0, 36),
                Picture("LockIcon", null, 64, 64).At(60, -38),
                Picture("TextIcon", null, 42, 42).At(-78, -102),
                Label("RewardText_Pro", "", TextStyle.Ink(30), 152).At(24, -102)))
        .With(new UIViewItem());
}
