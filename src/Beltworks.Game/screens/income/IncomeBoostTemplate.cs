/*
 * Builds the income boost popup and, as a separate template, the row for one offer. LayerOut
 * starts empty, and UIIncomeBoost.OnCreate fills it with a row per offer. Both components look
 * their nodes up by path, so the names here must match theirs.
 */
namespace Beltworks.Game;

/// <summary>The templates of <see cref="UIIncomeBoost"/> and its rows.</summary>
public static class IncomeBoostTemplate
{
    public const string Row = "Item/IncomeItem/UI_IncomeItem";

    /// <summary>
    /// TotalProfitsText has to keep its clip, because UpdateTextOnly restarts the ClipPlayer on
    /// that node.
    /// </summary>
    [Template(UIIncomeBoost.ScreenName)]
    public static Node Build(Theme theme) =>
        Popup("UI_IncomeBoost_ani",
            Panel("BackGroup", 880, 1380,
                Hero("Picture", "income-boost-big", 280).At(0, 400),
                Well("Total", 780, 180,
                    Label("TotalMuitipTipsText", "All profits now", TextStyle.Body, 700).At(0, 52),
                    Label("TotalProfitsText", "", TextStyle.Amount, 720).At(0, -26).Animated(Clips.Bump())).At(0, 135),
                Label("TipsText", "Boosts multiply each other and survive every reset.", TextStyle.Body.Sized(28), 800).At(0, 0),
                Group("LayerOut").At(0, -45).With(GridLayout.Column(202)),
                Particles("Burst", Bursts.Confetti).At(0, 135),
                Banner(theme, "Income Boost")))
        .With(new UIIncomeBoost());

    /// <summary>
    /// UIIncomeItem.Offer hides the arrows whose index is above the offer's ID, so three arrows can
    /// tell three offers apart.
    /// </summary>
    [Template(Row)]
    public static Node BuildRow(Theme theme) =>
        Card(Row, 780, 184,
            Group("Arrows", Enumerable.Range(0, 3).Select(i => Icon($"Arrow{i}", "upgrade", 104))).At(-280, 6).With(GridLayout.Row(40)),
            Label("ContentText", "", TextStyle.Ink(52), 290).Left().At(-175, 6),
            PushButton("BuyButton", Slab.Amber, 240, 124, IconLabel("Price", "gold-bar", "", TextStyle.White(46), 210).At(0, 5)).At(245, 6))
        .With(new UIIncomeItem());
}
