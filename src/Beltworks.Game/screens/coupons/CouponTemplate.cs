/*
 * Builds the coupon popup: a batch row with minus and plus buttons, its cost and the exchange
 * button, and below them a card that trades gold bars for a fixed bundle. The card's count and
 * price come from the panel's constants, so what it shows is what the trade uses.
 */
namespace Beltworks.Game;

/// <summary>The template of <see cref="UIGetCouponPanel"/>.</summary>
public static class CouponTemplate
{
    /// <summary>
    /// Only the picture, tips and banner lie inside "BackGroup". The other groups are its siblings,
    /// so the panel looks them up without that prefix.
    /// </summary>
    [Template(UIGetCouponPanel.ScreenName)]
    public static Node Build(Theme theme) =>
        Popup("UIGetConponPanel_Anim",
            Panel("BackGroup", 880, 1380,
                Hero("Picture", "coupon-pile", 270).At(0, 410),
                Paragraph("Tips", "Coupons upgrade a line for good.\nEach one you trade for costs more than the last.", TextStyle.Body.Sized(31), 800, 90).At(0, 215),
                Banner(theme, Localize("GoldTickets"))),
            Group("ExChangeCount",
                Stepper("RemoveButton", "−").At(-325, 0),
                Well("Well", 480, 130, Icon("Icon", "coupon", 110).At(-150, 0)),
                Label("ExChangeCountText", "", TextStyle.Ink(76), 180).At(0, 0),
                Stepper("ADDButton", "+").At(325, 0)).At(0, 70),
            Well("ExChangeCost", 780, 130,
                Icon("Icon", "money", 104).At(-310, 0),
                Label("ExChangeCostText", "", TextStyle.Amount.Sized(68), 500)).At(0, -85),
            TextButton("ExChangeButton", Slab.Green, Localize("ExChange"), 460, 136, "ExChangeButtonText").At(0, -245),
            Label("Or", "or", TextStyle.Body, 200).At(0, -365),
            Card("FixedTickets", 780, 230,
                Icon("Icon", "coupon", 160).At(-275, 6),
                Label("Count", $"x {UIGetCouponPanel.FixedCoupons}", TextStyle.Ink(72), 200).Left().At(-170, 6),
                GoldButton("FixedBuyButton", "Trade", UIGetCouponPanel.FixedPrice, 300).At(215, 6)).At(0, -530))
        .With(new UIGetCouponPanel());

    /// <summary>
    /// Blue is just the starting look: the panel turns the minus button grey at a batch of one.
    /// </summary>
    private static Node Stepper(string name, string sign) => PushButton(name, Slab.Blue, 130, 130, Label("Text", sign, TextStyle.White(88), 100).At(0, 5));
}
