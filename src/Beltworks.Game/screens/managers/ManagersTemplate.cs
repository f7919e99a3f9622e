/*
 * Builds the managers screen, the row for one manager and the overlay that flies a portrait to its
 * line. UIManagersController names RowName as its row template, and UIManagersItem fills the rows
 * through the node names given here. UIManagersAnimPanel restarts the overlay's clip and moves and
 * scales MoveBody.
 */
using static Beltworks.Game.PurchaseParts;

namespace Beltworks.Game;

/// <summary>The templates of the managers screen, its rows and the fly-in.</summary>
public static class ManagersTemplate
{
    public const string RowName = "Item/ManagerItem/UIManagersItem";

    private const float PortraitSize = 148;

    [Template(UIManagersPanel.ScreenName)]
    public static Node Build(Theme theme) =>
        TabPopup("UIManagersPanel_ani",
            Sheet("BackGroup",
                Well("Tips", RowWidth, 88,
                    IconLabel("Tip", "manager", "Managers run your lines and cut their costs", TextStyle.Body, 880)).FromTop(0, 184),
                ManagerList("Scroll View").Fill(Margin, 240, Margin, ListBottom),
                Wallet(),
                Banner(theme, "Managers")))
        .With(new UIManagersPanel());

    /// <summary>
    /// The null pictures are filled in by UIManagersItem.UpdateContent. ManagersIcon also marks
    /// where a fly-in starts, as its position is taken when the manager is hired.
    /// </summary>
    [Template(RowName)]
    public static Node BuildRow(Theme theme) =>
        Row(
            Picture("ManagersIcon", null, PortraitSize, PortraitSize).At(PictureX - 6, 7),
            Plate("Line", Slab.Outlined(Palette.Cream, Slab.Round), 72, 72, Picture("Product_Image", null, 52, 52)).At(PictureX + 50, -38),
            RowTitle().At(TextX + 6, 54),
            Label("ExplainContent", "", TextStyle.Body.Sized(30), TextWidth).Left().At(TextX + 6, 10),
            PriceLabel().At(TextX + 6, -39),
            BuyButton("Hire", Slab.Green),
            Icon("Lock", "lock", 64).At(ButtonX + 88, 54))
        .With(new UIManagersItem());

    /// <summary>
    /// The clip animates MoveBody's children while the ZoTweenScale belongs to MoveBody itself, so
    /// the two do not overwrite each other. The portrait peaks at 1.7 after 0.25 seconds, and the
    /// rays have faded at 0.7, before the panel closes at 0.8.
    /// </summary>
    [Template(UIManagersAnimPanel.ScreenName)]
    public static Node BuildFlyIn(Theme theme) =>
        Layer("FlyIn",
            Blocker("Mask"),
            Group("MoveBody",
                Rays("Rays", 460),
                Particles("Glitter", Bursts.Twinkle(240, 240)),
                Picture("Image", null, 160, 160)).With(new ZoTweenScale()))
        .Animated(new Clip("UIManagersAnimPanel_ani", UIManagersAnimPanel.FlightTime)
            .Squash("MoveBody/Image", (0, 1), (0.25f, 1.7f, Ease.OutBack), (UIManagersAnimPanel.FlightTime, 1))
            .Alpha("MoveBody/Rays", (0, 0), (0.15f, 1), (0.55f, 1), (UIManagersAnimPanel.FlightTime, 0)))
        .With(new UIManagersAnimPanel());

    /// <summary>
    /// The sold-out text is set by UIManagersController.OnCreate.
    /// </summary>
    internal static Node ManagerList(string name) => List(name, new UIManagersController(), soldOutText: "");
}
