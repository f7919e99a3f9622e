/*
 * Builds the node tree of the card that AdvertBreak.Show adds to the stage's root. AdvertBreak
 * finds its slider, countdown and button by path, so the names Card, Progress, Countdown and
 * SkipButton must match the strings in its OnCreate.
 */
using static Beltworks.Game.Kit;

namespace Beltworks.Desktop;

/// <summary>The advert break's card, on a canvas of its own above the game that outlives a change of scene.</summary>
public static class AdvertBreakTemplate
{
    public const string Screen = "AdvertBreak_ani";

    /// <summary>
    /// The canvas sits one layer below the notices, so those still show above it. The countdown
    /// starts empty because AdvertBreak writes it in OnCreate.
    /// </summary>
    public static Node Build(Theme theme) =>
        new Node("AdvertBreak") { IsPersistent = true }.Lifted(Layers.Notices - 1).With(new Canvas()).Holding(
            Popup(Screen,
                Panel("Card", 900, 1160,
                    Banner(theme, "Advert Break", closable: false),
                    Plate("Poster", Slab.Outlined(theme.Backdrop), 800, 560,
                        Layer("Light", Rays("Rays", 1100, theme.Panel)).Fill(5).With(new Mask { CornerRadius = 22 }),
                        Picture("Logo", IconSprite("logo"), 620, 360).At(0, 50).Playing(Clips.Bob()),
                        Label("Slogan", "Keep the belts rolling!", TextStyle.White(48), 720).At(0, -200)).At(0, 140),
                    Bar("Progress", Palette.Green, 800, 88,
                        Label("Countdown", "", TextStyle.Caption, 700)).At(0, -220),
                    Label("Hint", "Stay to the end to collect it.", TextStyle.Body, 800).At(0, -312),
                    TextButton("SkipButton", Slab.Red, "Skip", 340, 124).At(0, -455))));
}
