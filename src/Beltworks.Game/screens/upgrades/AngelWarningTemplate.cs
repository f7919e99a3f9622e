/*
 * Builds the question that Price.Confirm puts to the player before a purchase that needs a
 * warning. CreateAngelWarning instantiates it by Name, and OpenUseAngelWarningPanel then reaches
 * it through UIUseAngelWarningPanel.Instance, passing the angels and the purchase to go ahead
 * with.
 */
namespace Beltworks.Game;

/// <summary>The template of <see cref="UIUseAngelWarningPanel"/>.</summary>
public static class AngelWarningTemplate
{
    public const string Name = "UIUseAngelWarningPanel";

    /// <summary>
    /// One sentence runs across Lead, PercentageText and Text, so that the share can stand out in
    /// red. PercentageText is blank here, as the share depends on the purchase.
    /// </summary>
    [Template(Name)]
    public static Node Build(Theme theme) =>
        Popup("UIUseAngelWarningPanel_ani",
            Panel("BackGroup", 880, 1060,
                Hero("Picture", "angel-pile", 300).At(0, 220).Holding(Icon("Warning", "warning", 120).At(140, -70)),
                Label("Lead", "This spends at least", TextStyle.Body, 780).At(0, 20),
                Well("Share", 780, 150,
                    Label("PercentageText", "", TextStyle.Amount.Colored(Palette.Red), 240).At(-230, 0),
                    Label("Text", "of your angel stocks", TextStyle.Ink(42), 460).Left().At(-100, 0)).At(0, -95),
                Paragraph("Advice", "Spent stocks no longer raise your profits.\nBuy it anyway?", TextStyle.Body, 780, 110).At(0, -250),
                TextButton("CloseButton", Slab.Blue, "Keep them", OfferWidth, 140, "CloseText").At(-200, -415),
                TextButton("ContinueButton", Slab.Green, "Continue", OfferWidth, 140, "ContinueText").At(200, -415),
                Banner(theme, "Are You Sure?")).At(0, 30))
        .Parked()
        .With(new UIUseAngelWarningPanel());
}
