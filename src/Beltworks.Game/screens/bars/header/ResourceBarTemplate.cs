/*
 * Builds the header's row of three tappable pills for gold bars, coupons and profit. Each starts
 * with empty text, which UIResourcesNavigation fills in. That component finds pills, texts and
 * icons by node name, so renaming one here breaks its lookups.
 */
namespace Beltworks.Game;

/// <summary>The template of <see cref="UIResourcesNavigation"/>.</summary>
public static class ResourceBarTemplate
{
    private const float PillWidth = 324;
    private const float PillHeight = 72;
    /// <summary>
    /// Centre to centre: a 324 wide pill plus a gap of 24.
    /// </summary>
    private const float PillPitch = 348;

    public static Node Build(Theme theme) =>
        Group("ResourcesNavigation",
            Pill(theme, "BrickInfoItem", "Bullion", "gold-bar").At(-PillPitch, 0),
            Pill(theme, "CouponInfoItem", "Golden", "coupon"),
            Pill(theme, "AllProfitsInfoItem", "Arrow", "income-boost").At(PillPitch, 0))
        .FromTop(0, 60)
        .With(new UIResourcesNavigation());

    private static Node Pill(Theme theme, string name, string iconName, string icon) =>
        Group(name,
            Plate("BackGroup", new Slab(theme.Backdrop, Slab.Round), PillWidth, PillHeight, Label("InfoText", "", TextStyle.White(40), 176).At(8, 0)),
            Group("Icon", Icon(iconName, icon, 80).Animated(Clips.Bump())).At(-120, 0),
            Icon("Plus", "plus", 60).At(127, 0))
        .Sized(PillWidth, PillHeight + 20)
        .Tappable();
}
