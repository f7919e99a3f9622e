/*
 * Builds the node trees of the money and star header and of a single star, and attaches the
 * components that drive them. UIUserInfoNavigation and UIStar look their parts up by the names and
 * paths used here, so a renamed or moved node must change there too.
 */
namespace Beltworks.Game;

/// <summary>The templates of <see cref="UIUserInfoNavigation"/> and its stars.</summary>
public static class UserInfoTemplate
{
    public const string StarName = "UI_Star";
    public const float StarSize = 46;
    /// <summary>
    /// Leaves a gap of 4 between stars 46 wide.
    /// </summary>
    private const float StarPitch = 50;
    private const float MoneyIconX = -320;
    private const float MoneyY = 28;
    private const float StarsY = -56;

    public static Node Build(Theme theme) =>
        Group("UserInfoNavigation",
            Group("UserInfoItem",
                Icon("MoneyIcon", "money", 116).At(MoneyIconX, MoneyY),
                Label("MonyText", "", TextStyle.White(92), 650).Left().At(-246, MoneyY + 2).Animated(MoneyBump()),
                Group("StarList").At(-378, StarsY).With(GridLayout.Row(StarPitch, alignment: 0)),
                Label("AddMoneyText", "", TextStyle.Amount.Sized(40), 270).Left().At(136, StarsY))
            .Sized(800, 170)
            .Tappable(),
            Particles("MoneyFlashList", Bursts.Sparkles).At(MoneyIconX, MoneyY).With(new SingleParticleSysCtrl()))
        .FromTop(-126, 195)
        .With(new UIUserInfoNavigation());

    /// <summary>
    /// The socket lies under the lit picture and stays visible while that is parked, which makes
    /// the star look dark.
    /// </summary>
    [Template(StarName)]
    public static Node Star(Theme theme) =>
        Group(StarName,
            Icon("Socket", "star-empty", StarSize),
            Icon("Star", "star", StarSize),
            Particles("Sparkles", Bursts.Sparkles with { Reach = 90, Size = 36 }))
        .With(new UIStar());

    private static Clip MoneyBump() => new Clip("Bump", 0.3f).Squash("", (0, 1), (0.1f, 1.08f, Ease.OutQuad), (0.3f, 1));
}
