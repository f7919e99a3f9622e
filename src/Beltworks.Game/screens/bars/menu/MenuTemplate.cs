namespace Beltworks.Game;

/// <summary>The templates of <see cref="UIMenuPanel"/> and its entries.</summary>
public static class MenuTemplate
{
    public const string ButtonName = "UIMenuPanelButton";
    private const float ButtonWidth = 500;

    /// <summary>An entry stands on the close button's x with a point this far from its right edge.</summary>
    private const float RightReach = 44;

    [Template(UIMenuPanel.ScreenName)]
    public static Node Build(Theme theme) =>
        Popup("UIMenuPanel_ani", TapArea("BackGroup").Holding(CloseButton().FromBottom(TabBarTemplate.MenuButtonX, 92))).With(new UIMenuPanel());

    [Template(ButtonName)]
    public static Node Entry(Theme theme) =>
        PushButton(ButtonName, theme.Banner, ButtonWidth, 144,
            Plate("IconBackGroup", Slab.Outlined(Palette.Cream, Slab.Round), 108, 108, Picture("Icon", null, 78, 78)).At(-176, 3),
            Label("Text", "", TextStyle.White(46), 340).Left().At(-104, 5),
            RedPoint("RedPoint").At(-238, 62).Parked())
        .Pivoted(1 - (RightReach / ButtonWidth), 0.5f)
        .FromBottom(0, 0)
        .With(new UIMenuPanelButton());
}
