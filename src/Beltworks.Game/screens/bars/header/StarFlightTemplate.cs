/*
 * Lays out the star screen: a dimming fanfare, confetti, and a star that lies outside the fanfare
 * so that it stays visible when the fanfare fades. The clip runs the entrance and the fade, while
 * UIGetStarAnimPanel starts the flight and the shrinking. Both take the hold time from that class,
 * so the fade begins as the star leaves.
 */
namespace Beltworks.Game;

/// <summary>The template of <see cref="UIGetStarAnimPanel"/>.</summary>
public static class StarFlightTemplate
{
    private const float StarSize = 420;
    private const float StarY = 120;
    private const float FadeTime = 0.25f;
    /// <summary>
    /// With a hold of 1 second, the fanfare is gone at 1.25, while the star is still flying.
    /// </summary>
    private const float Hold = UIGetStarAnimPanel.HoldTime;

    [Template(UIGetStarAnimPanel.ScreenName)]
    public static Node Build(Theme theme) =>
        Layer(UIGetStarAnimPanel.ScreenName,
            Wash("Fanfare", Palette.Ink.WithAlpha(0.75f)).Blocking().Holding(
                Rays("Rays", 1000).At(0, StarY),
                Label("Title", "New Career Star!", TextStyle.White(84), 900).At(0, -220)),
            Particles("Confetti", Bursts.Confetti).At(0, StarY),
            Icon("StarIcon", "star", StarSize).At(0, StarY).With(Shrink()))
        .Animated(new Clip("UIGetStarAnimPanel_ani", Hold + FadeTime)
            .Alpha("Fanfare", (0, 0), (FadeTime, 1), (Hold, 1), (Hold + FadeTime, 0))
            .Squash("StarIcon", (0, 0.1f), (0.4f, 1, Ease.OutBack)))
        .With(new UIGetStarAnimPanel());

    /// <summary>
    /// Does not start by itself; the panel plays it at take-off, for as long as the flight lasts.
    /// </summary>
    private static ZoTweenScale Shrink() => new()
    {
        IsStartRun = false,
        style = ValueTweener.Style.Once,
        easeStyle = Ease.OutQuad,
        formScale = Vector3.One,
        toScale = new(UserInfoTemplate.StarSize / StarSize),
        animTime = UIGetStarAnimPanel.FlightTime,
    };
}
