/*
 * Builds the tutorial overlay as a tree of named nodes, which UIGui finds again by those names; a
 * rename here must be repeated there and in the clip paths below. The hand and the mascot start
 * inactive, and UIGui switches them on as needed.
 */
namespace Beltworks.Game;

/// <summary>The template of <see cref="UIGui"/>.</summary>
public static class GuideTemplate
{
    private static readonly Shader Spotlight =
        new SpotlightShader("Spotlight", CircleGuidanceController.CenterProperty, CircleGuidanceController.RadiusProperty);

    [Template(UIGui.ScreenName)]
    public static Node Build(Theme theme) =>
        Layer(UIGui.ScreenName,
            Blocker("BodyMask"),
            Group("Hand", Icon("Icon", "hand", 130).Rotated(25).At(46, -62).Playing(Clips.Bob(height: 22))).Inactive(),
            Group("CharacterIcon",
                Picture("Mascot", null, 340, 420).At(-350, 0),
                SpeechBubble(theme).At(170, 30)).Inactive())
        .With(new Image { Color = Color.Clear, Material = new Material(Spotlight), CatchesPointer = true })
        .Animated([.. GuideLine.All.Values.Select(line => Entrance(line.Clip))])
        .With(new CircleGuidanceController(), new UIGui());

    /// <summary>
    /// The tail is a square turned 45 degrees at x -338, on the left edge of the 680 wide body
    /// (-340). The outlined plate comes before the body and the smaller plain one after it, to
    /// cover the seam.
    /// </summary>
    private static Node SpeechBubble(Theme theme) =>
        Group("TipsContentBackGroup",
            Plate("Tail", Slab.Outlined(Palette.Cream, 8), 64, 64).Rotated(45).At(-338, 10),
            Plate("Body", Slab.Cream, 680, 290),
            Plate("TailJoin", new Slab(Palette.Cream, 6), 55, 55).Rotated(45).At(-338, 10),
            Plate("Name", theme.Banner, 170, 72, Label("Text", "Bolt", TextStyle.White(38), 140).At(0, 4)).At(-220, 150),
            Paragraph("TipsContentText", "", TextStyle.Ink(42), 610, 190).At(0, 4),
            Group("Continue",
                Label("Text", "Tap to continue", TextStyle.Body.Sized(26), 300).Right().At(-26, 0),
                Icon("Icon", "arrow-right", 36).Tinted(Palette.Amber).Playing(Clips.Pulse())).At(295, -114))
        .Sized(680, 290);

    /// <summary>
    /// The movement is the same under each name: the mascot rises 50 units in 0.3 s, while the
    /// bubble fades in by 0.08 s and stretches from 0.7 to full size by 0.25 s.
    /// </summary>
    private static Clip Entrance(string name) => new Clip(name, 0.35f)
        .NudgeY("CharacterIcon/Mascot", (0, -50), (0.3f, 0, Ease.OutBack))
        .Squash("CharacterIcon/TipsContentBackGroup", (0, 0.7f), (0.25f, 1, Ease.OutBack))
        .Alpha("CharacterIcon/TipsContentBackGroup", (0, 0), (0.08f, 1));
}
