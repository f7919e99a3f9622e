namespace Beltworks.Game;

public static partial class Kit
{
    private const float ShadeAlpha = 0.72f;

    /// <summary>The shade reaches this far past the canvas, so that it still covers it while the screen eases in.</summary>
    private const float ShadeBleed = 120;

    private const float BannerOverhang = 28;

    /// <summary>The root of a screen that dims and blocks everything beneath it, with its open and close clip.</summary>
    public static Node Popup(string clip, params IEnumerable<Node?> children) => Shaded(clip, -ShadeBleed, children);

    /// <summary>As <see cref="Popup"/>, for a screen that a tab opens: the tab bar stays lit and in reach.</summary>
    public static Node TabPopup(string clip, params IEnumerable<Node?> children) => Shaded(clip, Frame.TabBarHeight, children);

    /// <summary>The cream body of a pop-up.</summary>
    public static Node Panel(string name, float width, float height, params IEnumerable<Node?> children) =>
        Plate(name, Slab.Cream, width, height, children).Blocking();

    /// <summary>The body of a tall screen, standing just above the tab bar.</summary>
    public static Node Sheet(string name, params IEnumerable<Node?> children) =>
        Panel(name, Frame.Sheet.X - BannerOverhang, Frame.Sheet.Y, children).At(0, Frame.TabBarHeight / 2);

    /// <summary>The title bar "Banner", with "BannerText" and "CloseButton", across the top of its parent.</summary>
    public static Node Banner(Theme theme, string title, bool closable = true)
    {
        var banner = new Node("Banner") { AnchorMin = Vector2.UnitY, AnchorMax = Vector2.One, SizeDelta = new(2 * BannerOverhang, Frame.BannerHeight) };
        return banner.At(0, (-Frame.BannerHeight / 2) + 16).With(new Image { Sprite = theme.Banner }).Holding(
            Label("BannerText", title, TextStyle.Title, 0).Fill(140, 10, 140, 10 + (2 * Lift)),
            closable ? CloseButton().Anchored(1, 0.5f).At(-72, Lift) : null);
    }

    private static Node Shaded(string clip, float clearAtBottom, IEnumerable<Node?> children) =>
        Layer(clip, Wash("Shade", Color.Hex(0x12142A).WithAlpha(ShadeAlpha)).Fill(-ShadeBleed, -ShadeBleed, -ShadeBleed, clearAtBottom).Blocking())
            .Holding(children)
            .Animated(Clips.Open(clip));
}
