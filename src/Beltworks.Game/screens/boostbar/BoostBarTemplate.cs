/*
 * Builds the side bar as a column with one button node per BoostId value, under a group that
 * carries UIBoostingNavigation. Each node gets a UIBoostingItem, which later finds its children by
 * name, so names such as "BackGroup", "Icon" and "Point" must match those lookups.
 */
namespace Beltworks.Game;

/// <summary>The template of <see cref="UIBoostingNavigation"/>.</summary>
public static class BoostBarTemplate
{
    private const float ButtonSize = 124;
    private const float Pitch = 190;
    private const float ColumnX = 84;
    private const float BadgeOffset = 52;

    private static readonly Slab Up = Slab.Raised(Palette.Plum, Palette.PlumLip, 32);
    private static readonly Slab Down = Slab.Raised(Palette.Amber, Palette.AmberLip, 32);

    /// <summary>
    /// Enum.GetValues yields the ids in ascending order and the navigation indexes its items by
    /// that number, so even Unused needs a node here.
    /// </summary>
    public static Node Build(Theme theme) =>
        Group("BoostingNavigation", Group("GridLayout", Enum.GetValues<BoostId>().Select(Item)).With(GridLayout.Column(Pitch)))
            .Anchored(0, 1)
            .At(ColumnX, -Frame.HeaderHeight)
            .With(new UIBoostingNavigation());

    private static Node Item(BoostId id) =>
        Group($"{id}",
            Icon("BackGroup_glow", "glow", 250).Tinted(Palette.Sunbeam).Playing(Clips.Glow()).Set(glow => glow.SetActive(id == BoostId.Quests)),
            id == BoostId.Challenges ? Plate("Ring", new Slab(Palette.Amber, 38), ButtonSize + 12, ButtonSize + 12).Playing(Clips.Glow()).Inactive() : null,
            PushButton("BackGroup", Up, ButtonSize, ButtonSize,
                Picture("Icon", null, 92, 92).At(0, 5).Animated(Clips.Bump()),
                Label("BoostingText", "", TextStyle.White(26), Frame.SideBarWidth).At(0, -82)),
            id == BoostId.CashExpress ? Counter() : RedPoint("Point").At(BadgeOffset, BadgeOffset).Inactive())
        .Animated(Clips.Shake())
        .With(new UIBoostingItem(id) { m_ButtonUpSprite = Up, m_ButtonDownSprite = Down });

    /// <summary>
    /// Shares the name "Point" with the red dot, so ShowPoint works on either, but it starts
    /// visible.
    /// </summary>
    private static Node Counter() =>
        Plate("Point", Slab.Outlined(Palette.Red, Slab.Round), 78, 46, Label("PointText", "", TextStyle.White(28), 64)).At(BadgeOffset - 14, BadgeOffset + 2);
}
