/*
 * Builds the world map screen with a tab and a page for each kind of map, story and event. The
 * tiles come from Theme.All, and each gets the component that later fills it, StoryMapTile or
 * EventItem. Those look up their children by path, so names changed here have to change there too.
 */
namespace Beltworks.Game;

/// <summary>The template of <see cref="UIMapSelectPanel"/> with its tiles.</summary>
public static class MapSelectTemplate
{
    /// <summary>
    /// Shared by both pages, so that they sit at the same height.
    /// </summary>
    private const float PageY = -122;

    /// <summary>
    /// Theme.All is cut by position at FirstEventMap, so it has to list the story maps before the
    /// event maps.
    /// </summary>
    [Template(UIMapSelectPanel.ScreenName)]
    public static Node Build(Theme theme) =>
        TabPopup("UIMapSelectPanel_ani",
            Sheet("BackGroup",
                Group("TopInfo",
                    Tab("StoryToggle", "Story", 450),
                    Tab("EventToggle", "Events", 450, RedPoint("Point").At(210, 40))).FromTop(0, 192).With(GridLayout.Row(466), new ToggleGroup()),
                Group("StoryGroup", Theme.All.Take(GameDataUtils.FirstEventMap).Select(StoryTile))
                    .At(0, PageY).With(GridLayout.Column(434, alignment: 0.5f)),
                Group("EventGroup", Theme.All.Skip(GameDataUtils.FirstEventMap).Select(EventTile))
                    .At(0, PageY).With(GridLayout.Column(651, alignment: 0.5f)).Parked(),
                Banner(theme, "World Map")))
        .With(new UIMapSelectPanel());

    /// <summary>
    /// Map_glow, Go and Condition share the lower right corner, and StoryMapTile.Refresh chooses
    /// among them: Go needs a visited map that the player is not on, Condition an unvisited one.
    /// The node name counts from one, so map 0 is Map1, while the component gets the number itself.
    /// </summary>
    private static Node StoryTile(Theme map) =>
        Group($"Map{map.Map + 1}",
            FramedPicture("Scene", map.Picture, 916, 393),
            NamePlate(map).At(-190, -130),
            Icon("Lock", "lock", 150).At(0, 30),
            Plate("Map_glow", Slab.Outlined(Palette.Cream, Slab.Round), 330, 84,
                Icon("Icon", "map-pin", 92).At(-122, 14).Playing(Clips.Bob()),
                Label("Text", "You are here", TextStyle.Ink(32), 230).At(34, 0)).At(272, -130),
            Plate("Go", Slab.Green, 240, 104, Label("Text", "Go", TextStyle.Caption, 200).At(0, 5)).At(316, -124),
            Plate("Condition", Slab.Amber, 330, 140,
                Label("Caption", "Open for", TextStyle.White(30), 290).At(0, 34),
                IconLabel("Cost", "money", "", TextStyle.White(38), 300).At(0, -16)).At(272, -106))
        .Sized(916, 393)
        .Tappable()
        .Set<Button>(button => button.PressedScale = 0.98f)
        .With(new StoryMapTile(map.Map));

    /// <summary>
    /// Info1 and Info2 lie in the same place and both hold Rank/RankingText, so EventItem.ShowView
    /// can write the rank by changing only the first part of the path.
    /// </summary>
    private static Node EventTile(Theme map) =>
        Card($"Event{map.Map}", 916, 630,
            FramedPicture("Scene", map.Picture, 880, 377).At(0, 109),
            NamePlate(map).At(-172, -14),
            Group("Info1",
                Figure("Rank", "Rank", "RankingText", 220).At(-330, 0),
                Figure("Time", "Ends in", "RemainTimeText", 300).At(-56, 0),
                TextButton("Button", Slab.Green, "Enter", 326, 150).At(276, 0)).At(0, -190),
            Group("Info2",
                Figure("Rank", "Last rank", "RankingText", 220).At(-330, 0),
                Figure("Time", "Opens in", "RemainTimeText", 300).At(-56, 0),
                Paragraph("Status", "", TextStyle.Body.Sized(32), 316, 150).At(276, 0)).At(0, -190))
        .With(new EventItem(map.Map));

    private static Node NamePlate(Theme map) => Plate("Name", map.Banner, 490, 92, Label("Text", map.Name, TextStyle.White(44), 450).At(0, 5));

    /// <summary>
    /// The value label takes its name from the caller because EventItem searches for it. Both
    /// labels stay 24 narrower than the well, such as 196 in a width of 220.
    /// </summary>
    private static Node Figure(string name, string caption, string valueName, float width) =>
        Well(name, width, 150,
            Label("Caption", caption, TextStyle.Body.Sized(28), width - 24).At(0, 38),
            Label(valueName, "", TextStyle.Ink(52), width - 24).At(0, -22));
}
