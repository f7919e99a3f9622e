/*
 * Builds the banner button that UIChallengeNavigation drives: a trophy, a text and a progress bar
 * over a light effect that starts inactive. The component is attached last, once the whole tree of
 * named children exists.
 */
namespace Beltworks.Game;

/// <summary>The template of <see cref="UIChallengeNavigation"/>.</summary>
public static class ChallengeBannerTemplate
{
    /// <summary>
    /// The button and its Light plate share this size, so the light covers the button exactly;
    /// change it here and both follow.
    /// </summary>
    private const float Width = 890;
    private const float Height = 80;
    private const float TrophyX = -392;

    public static Node Build(Theme theme) =>
        PushButton("ChallengeNavigation", Slab.Outlined(theme.Panel, Slab.Round), Width, Height,
            Layer("Effect",
                Plate("Light", Slab.Raised(Palette.Green, Palette.GreenLip, Slab.Round), Width, Height),
                // The glitter keeps to the trophy, so that it never lands on the words.
                Particles("ChellengeNavigation_effest", Bursts.Twinkle(30, 60) with { Reach = 10, Size = 28 }).At(TrophyX, 0)).Inactive(),
            Icon("Trophy", "trophy", 60).At(TrophyX, 0),
            Group("TextBackGroup", Label("Text", "", TextStyle.White(34), 0).Left().Fill())
                .Sized(UIChallengeNavigation.MinWidth, 50).Pivoted(0, 0.5f).At(-348, 2),
            TallyBar.Build("Slider", Palette.Amber, 240, 46).At(305, 0))
        .FromTop(75, 350)
        .Parked()
        .With(new UIChallengeNavigation());
}
