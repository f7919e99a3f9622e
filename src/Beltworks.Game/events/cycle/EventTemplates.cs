/*
 * Lays out three pop-ups, each ending with the component that drives it. Those components find
 * nodes by path, such as BackGroup/Info/Content, so names and nesting here must match the lookups
 * there. Blank labels and null pictures are filled when the screen is shown.
 */
namespace Beltworks.Game;

/// <summary>The templates of an event's start tips, its end award and its upgrade confirmation.</summary>
public static class EventTemplates
{
    [Template(UIEventStartTipsPanel.ScreenName)]
    public static Node StartTips(Theme theme) =>
        Popup("UI_EventStartTipsPanel_Anim",
            Panel("BackGroup", 920, 1140,
                FramedPicture("EventPic", null, 840, 360).At(0, 240).Holding(Particles("Glitter", Bursts.Twinkle(780, 300))),
                Label("EventName", "", TextStyle.Heading, 840).At(0, 0),
                Group("Steps",
                    Step("factory", "Build a new\nfactory"),
                    Step("rival", "Outearn\nyour rivals"),
                    Step("gift", "Win prizes\nfor your rank")).At(0, -195).With(GridLayout.Row(286)),
                TextButton("EnterButton", Slab.Green, "Let's go!", 460, 140).At(0, -455),
                Banner(theme, "New Event")))
        .With(new UIEventStartTipsPanel());

    /// <summary>
    /// Info and Info1 share one place and size because UIEventAwardPanel.OnShow activates exactly
    /// one of them: the prizes, or the note that none are left. Six reward cells fit the well, as
    /// three columns of 244 take 732 of 780 and two rows of 228 take 456 of 480.
    /// </summary>
    [Template(UIEventAwardPanel.ScreenName)]
    public static Node Award(Theme theme) =>
        Popup("UIEventAwardPanel_ani",
            Panel("BackGroup", 880, 1340,
                Hero("Picture", "podium").At(0, 350),
                Label("RankingText", "", TextStyle.White(76).Colored(Palette.Amber), 780).At(0, 130),
                Well("Info", 780, 480, EventRewardCells.Build("Content")).At(0, -185),
                Well("Info1", 780, 480,
                    Icon("Icon", "check", 170).At(0, 90),
                    Paragraph("Text", "No prizes are left to collect.\nSee you at the next event!", TextStyle.Ink(40), 700, 140).At(0, -100)).At(0, -185),
                TextButton("Button", Slab.Green, "", 460, 140).At(0, -545),
                Particles("Burst", Bursts.Confetti).At(0, 350),
                Banner(theme, "Event Over", closable: false)))
        .With(new UIEventAwardPanel());

    [Template(UIBrickUpProductionPanel.ScreenName)]
    public static Node UpgradeConfirmation(Theme theme) =>
        Popup("UI_BrickUpProductionPanel_Anim",
            Panel("BackGroup", 880, 960,
                Rays("Rays", 440).At(0, 175),
                Plate("Disc", Slab.Disc, 280, 280).At(0, 175),
                Picture("Product", null, 220, 220).At(0, 175),
                Icon("Arrow", "upgrade", 130).At(130, 80).Playing(Clips.Bob()),
                Well("TipsBackGroup", 780, 230,
                    Label("TipsText", "", TextStyle.Ink(40), 720).Sized(720, 190).Left().At(-350, 0),
                    Icon("Gold", "gold-bar", 60).At(-238, 50)).At(0, -130),
                TextButton("BuyButton", Slab.Amber, "Upgrade", 460, 140).At(0, -360),
                Banner(theme, "Golden Upgrade")))
        .With(new UIBrickUpProductionPanel());

    /// <summary>
    /// The icon's name also names the node. At the row's pitch of 286, three wells of 268 span 840,
    /// the width of the picture above.
    /// </summary>
    private static Node Step(string icon, string text) =>
        Well(icon, 268, 280, Icon("Icon", icon, 140).At(0, 52), Paragraph("Text", text, TextStyle.Ink(32), 244, 90).At(0, -80));
}
