/*
 * Builds the quest list screen, its rows, and the frame that the quest view also uses. Build and
 * Row each carry the name they are asked for by, while Screen is a plain helper: the caller passes
 * in its own list controller, and Screen sets its spacing and padding and hangs it on the scroll
 * view. The panels and rows later find their parts by the node names given here, so a renamed node
 * has to be renamed in those lookups too.
 */
namespace Beltworks.Game;

/// <summary>The templates of <see cref="UIQuestPanel"/> and its rows, and the frame that it shares with the quest view.</summary>
public static class QuestTemplate
{
    public const string RowName = "Item/QuestItem/UI_QuestItem";
    /// <summary>
    /// Tally and List are paths from the screen's root through the names that Screen gives its
    /// nodes; both quest panels use them.
    /// </summary>
    public const string Tally = "BackGroup/Title/Slider";
    public const string List = "BackGroup/Scroll View";

    private const float RowWidth = 930;
    /// <summary>
    /// Also the list's defaultCellSize, so the card and its cell keep one height.
    /// </summary>
    private const float RowHeight = 190;

    [Template(UIQuestPanel.ScreenName)]
    public static Node Build(Theme theme) =>
        Screen(theme, "UI_QuestPanel_ani", "Milestones", "Level up for more speed and profit!", new UIQuestController { defaultCellSize = RowHeight })
        .With(new UIQuestPanel());

    [Template(RowName)]
    public static Node Row(Theme theme) =>
        Group("UI_QuestItem",
            Card("BackGroup", RowWidth, RowHeight,
                Plate("IconBackGroup", Slab.Disc, 144, 144, Picture("Icon", null, 108, 108)).At(-370, 5),
                Label("ItemNameText", "", TextStyle.Ink(44), 520).Left().At(-278, 44),
                Label("ItemQuestText", "", TextStyle.Body.Sized(36), 240).Left().At(-278, -28),
                Well("Reward", 270, 70,
                    Picture("RewardIcon", null, 54, 54).At(-98, 0),
                    Label("ItemQuestRewardText", "", TextStyle.Ink(32).Colored(Palette.GreenLip), 186).At(28, 0)).At(108, -28),
                TextButton("CheckViewButton", theme.Banner, "View", 176, 116).At(354, 5)))
        .Sized(RowWidth, RowHeight)
        .With(new UIQuestItem());

    /// <summary>A tall pop-up with a picture, a hint and a tally above a list.</summary>
    public static Node Screen(Theme theme, string clip, string title, string hint, BaseController<QuestData> list)
    {
        (list.spacing, list.contentPadding) = (16, new Padding(0, 0, 16, 16));
        // The hollow and the scroller take the same Fill values, so that the list lies exactly
        // over its well; change them together.
        return Popup(clip,
            Panel("BackGroup", 1000, 1560,
                Group("Title",
                    Hero("Picture", "flag", 140).At(-370, 0),
                    Label("QuestTipsText", hint, TextStyle.Body.Sized(36), 720).At(95, 40),
                    TallyBar.Build("Slider", Palette.Green, 720, 60).At(95, -34)).FromTop(0, 226),
                Plate("Hollow", Slab.Well, 0, 0).Fill(18, 332, 18, 20),
                Scroller("Scroll View", 0, 0).Fill(18, 332, 18, 20).With(list),
                Banner(theme, title)));
    }
}
