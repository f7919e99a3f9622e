/*
 * Builds the claim sheet and, beside it in the same popup, the warning about a small gain.
 * UIReSetToClaimPanel finds the nodes by name, and its Refresh writes the labels that are empty
 * here. Both angel cards come from Standing, so the profit text has the same path inside each.
 */
namespace Beltworks.Game;

/// <summary>The template of <see cref="UIReSetToClaimPanel"/>.</summary>
public static class PrestigeTemplate
{
    /// <summary>
    /// WarningTip gives its node this name, and the screen looks up the warning's ClipPlayer by it.
    /// </summary>
    public const string Warning = "UIResetToClainTipPanel";

    /// <summary>
    /// Distance of each column from the centre. Two buttons of width 430 at -232 and 232 leave a
    /// gap of 464 - 430 = 34.
    /// </summary>
    private const float Column = 232;
    private const float ButtonWidth = 430;

    /// <summary>
    /// The caption ends at 275 and the number starts at 290, so the two stay together whatever the
    /// length of the number. The cards, 384 wide at -258 and 258, leave 132 between them for the
    /// arrow of 92. The gold button takes its price from KeepProgressPrice, the amount that
    /// TryBuyKeepProgress charges.
    /// </summary>
    [Template(UIReSetToClaimPanel.ScreenName)]
    public static Node Build(Theme theme) =>
        TabPopup("UI_ReSetToClaimPanel_ani",
            Sheet("BackGroup",
                Hero("Picture", "angel-pile", 280).At(0, 520),
                Label("ProfitCaption", "Each angel stock raises profits by", TextStyle.Ink(38), 700).Right().At(275, 335),
                Label("ProfitText", "", TextStyle.Amount.Sized(54), 160).Left().At(290, 335),
                Standing("CurrentAngelItem", "Now", "CurrentAngelText", Slab.Card, TextStyle.Ink(64), Palette.Slate).At(-258, 80),
                Standing("AfterClaimAngelItem", "After claim", "AfterClaimAngelText", Slab.Plum, TextStyle.White(64), Palette.PlumLip).At(258, 80),
                Icon("Arrow", "arrow-right", 92).Tinted(Palette.Amber).At(0, 80).Playing(Clips.Pulse()),
                Well("Gain", 900, 180,
                    IconLabel("Amount", "angel", "", TextStyle.Amount.Sized(70), 840).At(0, 28),
                    Label("Note", "", TextStyle.Body, 840).At(0, -50)).At(0, -244),
                Choice("ResetInfo", "Start over", "Money, lines, managers and upgrades are reset.").At(-Column, -400),
                Choice("DontResetInfo", "Keep everything", "The same stocks, and your factory stays as it is.").At(Column, -400),
                PushButton("ReSetButton", Slab.Green, ButtonWidth, OfferHeight,
                    Label("ReSetText", "Reset & Claim", TextStyle.White(48), ButtonWidth - 40).At(0, 5)).At(-Column, -660),
                GoldButton("DontReSetButton", "Keep & Claim", GameController.KeepProgressPrice, ButtonWidth).At(Column, -660),
                Banner(theme, "Angel Stocks")),
            WarningTip(theme))
        .With(new UIReSetToClaimPanel());

    /// <summary>A number of angels and the profit factor that they give.</summary>
    private static Node Standing(string name, string title, string countName, Slab look, TextStyle count, Color inset) =>
        Plate(name, look, 384, 400,
            Label("Title", title, count.Sized(40), 340).At(0, 148),
            Icon("Icon", "angel", 96).At(0, 72),
            Label(countName, "", count, 344).At(0, -8),
            Plate("PorfitBackGroup", new Slab(inset), 340, 112,
                Label("Caption", "Profits", TextStyle.Body.Sized(28).Colored(Palette.Cream), 300).At(0, 32),
                Label("PorfitText_Pro", "", TextStyle.Amount.Sized(50), 312).At(0, -16)).At(0, -114));

    /// <summary>
    /// Uses the width of the buttons, so that each explanation lines up with the button below it.
    /// </summary>
    private static Node Choice(string name, string title, string effect) =>
        Group(name,
            Label("Title", title, TextStyle.Ink(42), ButtonWidth),
            Paragraph("Effect", effect, TextStyle.Body.Sized(30), ButtonWidth, 100).At(0, -88));

    /// <summary>
    /// The words "less than a quarter" state the limit that UIReSetToClaimPanel keeps as
    /// WorthwhileGrowth, 1250 per mille, so the two have to change together. The tip starts
    /// inactive and the screen shows it when needed.
    /// </summary>
    private static Node WarningTip(Theme theme) =>
        TabPopup("UI_ResetToClainTipPanel_ani",
            Panel("TipPanel", 840, 720,
                Icon("Icon", "warning", 170).At(0, 125),
                Paragraph("TipInfo", "This claim adds less than a quarter to your angel stocks. It may pay to wait. Claim anyway?", TextStyle.Ink(38), 720, 180).At(0, -65),
                TextButton("CancelButton", Slab.Blue, "Wait", 340, 120).At(-190, -255),
                TextButton("SureButton", Slab.Green, "Claim", 340, 120).At(190, -255),
                Banner(theme, "Claim Now?")).At(0, 190))
        .Set(node => node.Name = Warning)
        .Inactive();
}
