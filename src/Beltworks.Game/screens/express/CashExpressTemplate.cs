/*
 * Builds the cash-express popup as three sibling nodes, Panel, ConfirmPanel and
 * GetRewardBackGroup, of which UICashExpress.ShowFace leaves one active at a time. The first two
 * come from the same helper and differ in icon and button. UICashExpress finds nodes by path, so a
 * name changed here has to change there too.
 */
namespace Beltworks.Game;

/// <summary>The template of <see cref="UICashExpress"/>: the shop face, the use face and the result.</summary>
public static class CashExpressTemplate
{
    [Template(UICashExpress.ScreenName)]
    public static Node Build(Theme theme) =>
        Popup("UI_CashExpress_Anim",
            Face(theme, "Panel", "express", OfferButton("CashExpressButton", Slab.Amber, "Get", "gold-bar", "", 460)),
            Face(theme, "ConfirmPanel", "money", OfferButton("CashExpressButton", Slab.Green, "Deliver!", "express", "", 460)),
            Group("GetRewardBackGroup",
                Hero("Picture", "money-pile", 520).At(0, 240),
                Plate("BTBG", Slab.Cream, 760, 280, Paragraph("RewardText", "", TextStyle.Amount, 700, 240)).At(0, -190),
                Particles("gold_1", Bursts.Banknotes).At(0, 240))
            .Playing(Clips.Open("Result")))
        .With(new UICashExpress());

    /// <summary>
    /// Both faces share these inner names. UpdateCashExpressInfo writes GetCashExpressText on each:
    /// the pack size on Panel, the reward on ConfirmPanel.
    /// </summary>
    private static Node Face(Theme theme, string name, string icon, Node button) =>
        Panel(name, 880, 1060,
            Hero("Picture", "express-truck").At(0, 205),
            Label("CashExpressTipsText0", Localize("CashExpressTipsText0"), TextStyle.Ink(36), 800).At(0, -10),
            Label("CashExpressTipsText1", Localize("CashExpressTipsText1"), TextStyle.Body.Sized(30), 800).At(0, -62),
            Well("CashExpressIconBackGroup", 780, 150,
                Icon("Icon", icon, 116).At(-305, 0),
                Label("GetCashExpressText", "", TextStyle.Amount, 480)).At(0, -196),
            button.At(0, -400),
            Banner(theme, Localize("CashExpress")))
        .At(0, 160);
}
