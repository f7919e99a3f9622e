/*
 * Builds the challenge card and the daily card from one Body, which holds the goal's picture and
 * text, the progress bar and the claim button. Each card adds its own overlays and its ribbon on
 * top. GoalCard.Show and the card components find these nodes by name, so a rename here has to be
 * made there too.
 */
namespace Beltworks.Game;

/// <summary>The templates of <see cref="ChallengeCard"/> and <see cref="DailyChallengeCard"/>.</summary>
public static class GoalCardTemplate
{
    private const float Width = 930;
    private const float Height = 320;
    /// <summary>
    /// The claim button, the AllDone crown and the GuideMask share this place and size, so each
    /// overlay covers the button exactly.
    /// </summary>
    private const float ClaimX = 277;
    private const float ClaimWidth = 330;
    private const float ClaimHeight = 256;

    public static Node Challenge() =>
        Body("ChallengeItem", Palette.Amber,
            Well("AllDone", ClaimWidth, ClaimHeight, Hero("Crown", "crown", 170)).At(ClaimX, 5).Inactive(),
            Plate("GuideMask", null, ClaimWidth, ClaimHeight).Tinted(Color.Clear).At(ClaimX, 5),
            Ribbon(Slab.Amber, "trophy", "ChallengeToBeRich"))
        .With(new ChallengeCard());

    /// <summary>
    /// The mask has the full size of the card and so hides goal and button together; the ribbon
    /// comes after it and stays readable.
    /// </summary>
    public static Node Daily() =>
        Body("DallyChallengeItem", Palette.Plum,
            Plate("ChallengsCDMask", Slab.Outlined(Palette.Night), Width, Height,
                Icon("Icon", "hourglass", 150).At(-250, -10).Playing(Clips.Bob(height: 6)),
                Label("Hint", "All done! More in", TextStyle.White(40), 460).At(90, 44),
                Label("CDMaskText", "", TextStyle.White(80).Colored(Palette.Sunbeam), 460).At(90, -40)).Blocking().Inactive(),
            Ribbon(Slab.Plum, "calendar", "DailyChallenge"))
        .With(new DailyChallengeCard());

    private static Node Body(string name, Color color, params IEnumerable<Node?> overlays) =>
        Card(name, Width, Height,
            Group("ChallengeTipsWindow",
                Plate("Disc", Slab.Disc, 150, 150, Picture("Picture", null, 116, 116)).At(-362, 0),
                Paragraph("ChallengeTipsText", "", TextStyle.Ink(42), 360, 130).Left().At(-268, 0)).At(0, 30),
            TallyBar.Build("ChallengeSlider", color, 526, 56).At(-174, -94),
            ClaimButton().At(ClaimX, 5))
        .Holding(overlays);

    /// <summary>
    /// The reward slots lie outside both faces, so they stay in view when IsReady switches. Three
    /// icons of 100 at a pitch of 104 span 2 * 104 + 100 = 308, which fits the width of 330.
    /// </summary>
    private static Node ClaimButton() =>
        ReadyLook.Build(GoalCard.ClaimButton, ClaimWidth, ClaimHeight,
            waiting: [Well("Plate", ClaimWidth, ClaimHeight, Label("Caption", "Reward", TextStyle.Body, 280).At(0, -88))],
            ready:
            [
                Plate("Plate", Slab.Green, ClaimWidth, ClaimHeight, Label("Caption", "Claim!", TextStyle.White(50), 280).At(0, -74)).Playing(Clips.Pulse()),
                Particles("Twinkle", Bursts.Twinkle(ClaimWidth, ClaimHeight)),
            ],
            RewardSlots.Build(slots: 3, iconSize: 100, pitch: 104).At(0, 36));

    private static Node Ribbon(Slab look, string icon, string titleKey) =>
        Plate("ChallengeBanner", look, 440, 76, IconLabel("ChallengeTlite", icon, Localize(titleKey), TextStyle.White(36), 400).At(0, 4)).FromTop(-217, 0);
}
