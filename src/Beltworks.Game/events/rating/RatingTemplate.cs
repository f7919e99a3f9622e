/*
 * Builds the whole rating prompt as one tree: the panel, the stars with their two pairs of
 * buttons, the feedback form and the pointing hand. Parts that are never wanted together share the
 * same area, and UIGuidedScore switches them on and off by name. Star names and their number come
 * from UIGuidedScore, so that its lookups match what is built here.
 */
namespace Beltworks.Game;

/// <summary>The template of <see cref="UIGuidedScore"/>.</summary>
public static class RatingTemplate
{
    [Template(UIGuidedScore.ScreenName)]
    public static Node Build(Theme theme) =>
        Popup("UIGuideScoreAnimation",
            Panel("BG", 860, 940, Banner(theme, "Having Fun?")).At(0, 140),
            Group("Panel_Scores",
                Rays("Rays", 420).At(0, 290),
                Picture("Mascot", Controller.m_CharacterIconList[(int)MascotPose.Cheering], 290, 360).At(0, 280),
                Well("StarsList", 720, 150, Enumerable.Range(0, UIGuidedScore.StarCount).Select(Star)).At(0, -10).With(GridLayout.Row(128)),
                Paragraph("Text", "How is the factory doing, boss?\nTap a star to tell us.", TextStyle.Body.Sized(38), 740, 120).At(0, -215),
                Choice("Star4lest", "Feedback"),
                Choice("Star4More", "Rate it")),
            FeedbackForm(),
            Icon("shouzhi", "hand", 128).Playing(Clips.Bob(height: 16)))
        .With(new UIGuidedScore());

    /// <summary>
    /// starB is the empty star, whose relay passes on the pointer release that UIGuidedScore
    /// listens for. starF is the filled star over it, which ShowRating turns on up to the chosen
    /// rating.
    /// </summary>
    private static Node Star(int index) =>
        Group(UIGuidedScore.StarName(index),
            Icon("starB", "star-empty", 120).With(new PointerRelay()),
            Icon("starF", "star", 120).Playing(Clips.Bump()));

    /// <summary>
    /// Both pairs sit at the same spot, over the question text, because ShowRating shows just one
    /// of the three. Their buttons share names, so a handler has to go through the group, as in
    /// Star4More/Button_Suggest.
    /// </summary>
    private static Node Choice(string name, string caption) =>
        Group(name,
            TextButton("Button_nexttime", Slab.Blue, "Next time", 345, 130).At(-188, 0),
            TextButton("Button_Suggest", Slab.Green, caption, 345, 130).At(188, 0))
        .At(0, -172);

    private static Node FeedbackForm() =>
        Group("Panel_Send",
            Label("Question", "What would you change?", TextStyle.Heading, 740).At(0, 410),
            Plate("InputField", Slab.Outlined(Color.White), 740, 440,
                FieldText("Placeholder", "Click here and type...", TextStyle.Body.Colored(Palette.Grey)),
                FieldText("Text", "", TextStyle.Ink(34))).At(0, 130).With(new TextInput()),
            TextButton("Button_Send", Slab.Green, "Done", 400, 130).At(0, -200));

    /// <summary>
    /// The placeholder and the typed text share one box and alignment, so that typing starts where
    /// the hint stood.
    /// </summary>
    private static Node FieldText(string name, string text, TextStyle style) =>
        Paragraph(name, text, style, 680, 380).Set<Text>(label => label.Alignment = Vector2.UnitY);
}
