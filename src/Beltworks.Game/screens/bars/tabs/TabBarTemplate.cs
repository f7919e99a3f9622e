/*
 * Builds the bottom bar: a row of tab plates, each with its icon, caption, lock mask and optional
 * burst, and the menu button at the right end. Every plate carries a MenuTab that holds its short
 * name and the name of the screen it stands for. UIMenuNavigation collects those components and
 * finds badges and texts by the node names given here, so both sides must change together.
 */
namespace Beltworks.Game;

/// <summary>The template of <see cref="UIMenuNavigation"/>.</summary>
public static class TabBarTemplate
{
    public const float MenuButtonX = 478;
    /// <summary>
    /// Tabs stand at -452 + index * 158, so the sixth is centred on 338 and ends at 412, just short
    /// of the menu button's left edge at 420.
    /// </summary>
    private const float FirstTabX = -452;
    private const float TabPitch = 158;
    private const float TabWidth = 148;
    private const float TabHeight = 196;
    private const float IconSize = 104;
    private const float IconY = 26;

    [Template(UIMenuNavigation.ScreenName)]
    public static Node Build(Theme theme) =>
        Wash(UIMenuNavigation.ScreenName, theme.Wall).Fill(0, Canvas.Height - Frame.TabBarHeight, 0, 0).Blocking().Holding(
            Layer("Content", Tabs(theme).Select((tab, index) => tab.At(FirstTabX + (index * TabPitch), MenuTab.RestY))).Holding(
                Group("MenuButton", Icon("Icon", "menu", 84)).Sized(116, 180).At(MenuButtonX, -8).Tappable()))
        .With(new UIMenuNavigation());

    /// <summary>
    /// The order must match the tab constants of UIMenuNavigation, which index the collected tabs:
    /// Cash is 0 and Map is 5. The screen names are compared with the open screens to decide which
    /// tab is selected.
    /// </summary>
    private static Node[] Tabs(Theme theme) =>
    [
        TabPlate(theme, "batteryButton", "Cash", "UIDoubleCashPanel", Flash("Battery_effects"),
            TabIcon("CashIcon", "money"), Caption("Caption", "Cash"), Caption("CashText_Pro", "").Tinted(Palette.Lime)),
        TabPlate(theme, "ShopButton", "Shop", "UI_ShopPanel", Flash("ShopIcon_effects"),
            TabIcon("ShopIcon", "shop"), Caption("Caption", "Shop")),
        TabPlate(theme, "ManagerButton", "Manager", "UIManagersPanel", null,
            TabIcon("ManagerIcon", "manager"), Caption("Caption", "Managers")),
        TabPlate(theme, "UpgradetButton", "Upgrade", "UIUpgradesPanel", Flash("UpgradeIcon_effects"),
            TabIcon("UpgradeIcon", "upgrade"), Caption("Caption", "Upgrades"), Wash("GuideMask", Color.Clear), RedPoint("UpgradeNotice").At(56, 88).Parked()),
        TabPlate(theme, "ReSetToClaimButton", "Reset", "UI_ReSetToClaimPanel", Flash("ResetIcon_effects"),
            TabIcon("ResetIcon", "angel").Animated(Hint(), Arrival()), Caption("ReSetToClaimText", "+0")),
        TabPlate(theme, "MapButton", "Map", "UIMapSelectPanel", Flash("CashIcon_effects"),
            TabIcon("MapIcon", "map-pin"), Caption("Caption", "Map")),
    ];

    /// <summary>
    /// The mask is added after the children so that it covers them. With a null effect the tab has
    /// no burst and does not rise when selected.
    /// </summary>
    private static Node TabPlate(Theme theme, string nodeName, string name, string screen, Node? effect, params IEnumerable<Node> children) =>
        PushButton(nodeName, new Slab(theme.Panel) { HasGloss = true }, TabWidth, TabHeight, effect)
            .Holding(children)
            .Holding(LockMask(theme))
            .With(new MenuTab(name, screen) { Effect = effect?.Get<ClipPlayer>() });

    /// <summary>
    /// MenuTab.SetLocked finds this node by the name Mask and switches it on and off.
    /// </summary>
    private static Node LockMask(Theme theme) =>
        Plate("Mask", new Slab(theme.Backdrop.WithAlpha(0.8f)), TabWidth, TabHeight, Icon("Lock", "lock", 76).At(0, IconY)).Inactive();

    private static Node TabIcon(string name, string icon) => Icon(name, icon, IconSize).At(0, IconY);

    /// <summary>
    /// All captions share one spot, so the Cash tab's name and its remaining time must not show
    /// together.
    /// </summary>
    private static Node Caption(string name, string text) => Label(name, text, TextStyle.White(26), TabWidth).At(0, -48);

    private static Node Flash(string name) =>
        Icon(name, "rays", 200).At(0, IconY).Faded(0).Animated(new Clip(name, 0.5f)
            .Alpha("", (0, 0), (0.1f, 1), (0.5f, 0))
            .Squash("", (0, 0.5f), (0.5f, 1.4f, Ease.OutCubic)));

    /// <summary>
    /// The icon is back down by 0.7 s of the 1.4 s loop, so it rests for half of each round.
    /// </summary>
    private static Clip Hint() => new Clip(UIMenuNavigation.HintClip, 1.4f) { Loops = true }
        .NudgeY("", (0, 0), (0.2f, 30, Ease.OutQuad), (0.7f, 0, Ease.OutBounce))
        .Squash("", (0, 1), (0.2f, 1.15f), (0.6f, 1));

    /// <summary>It may cut the hint short, so it also puts the icon down.</summary>
    private static Clip Arrival() => Clips.Bump(UIMenuNavigation.ArrivalClip).NudgeY("", (0, 0));
}
