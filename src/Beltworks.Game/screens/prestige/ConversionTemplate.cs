/*
 * Builds the full-screen scene in which the factory turns into angel stocks. The outer layer
 * carries the screen, while the inner Conversion layer carries the clips and their trigger, so the
 * paths in ConversionClips start from the inner one. Children are listed from back to front, from
 * the backdrop to the flash and the tap area.
 */
namespace Beltworks.Game;

/// <summary>The template of <see cref="UIStockAnimPanel"/>.</summary>
public static class ConversionTemplate
{
    /// <summary>The height at which the factory stands and the stocks appear.</summary>
    private const float StageY = 270;

    /// <summary>
    /// Smoke, factory, burst, light and prize share StageY, so the prize appears just where the
    /// factory vanishes. The glow and the bobbing play on icons inside Light and Prize, which
    /// leaves the groups themselves free for the tracks of ConversionClips.
    /// </summary>
    [Template(UIStockAnimPanel.ScreenName)]
    public static Node Build(Theme theme) =>
        Layer(UIStockAnimPanel.ScreenName,
            Layer("Conversion",
                Wash("Backdrop", Color.Lerp(theme.Wall, Palette.PlumLip, 0.4f)),
                Group("Light",
                    Rays("Rays", 1900, Palette.Plum),
                    Icon("Glow", "glow", 1000).Tinted(Palette.Sunbeam).Playing(Clips.Glow()),
                    Particles("Twinkle", Bursts.Twinkle(900, 700) with { Count = 14, Size = 56 })).At(0, StageY),
                Particles("Smoke", Bursts.Smoke with { Spread = 360, Count = 14, Size = 120, Reach = 420, Lifetime = 0.7f }).At(0, StageY),
                Icon("Factory", "rebuild", 620).At(0, StageY),
                Fireworks("Burst").At(0, StageY),
                Group("Prize", Icon("Icon", "angel-pile", 620).Playing(Clips.Bob(height: 18))).At(0, StageY),
                Plate("Title", Slab.Amber, 880, 160, Label("Text", "Stocks Claimed!", TextStyle.White(84), 800).At(0, 6)).At(0, 700),
                Result("Conversion_1"),
                Label("Hint", "Tap to continue", TextStyle.White(44), 800).At(0, -780),
                Wash("Flash", Palette.Cream),
                TapArea("Button"))
            .Animated(ConversionClips.All())
            .With(new UI_StockAnimPanelAnimTrigger()))
        .With(new UIStockAnimPanel());

    /// <summary>
    /// LastAngel lies over the Before plate but is its sibling, so that the clip can pop it in 0.1
    /// s later. Caption and number sit 255 to either side of the centre, within the plate's half
    /// width of 300.
    /// </summary>
    private static Node Result(string name) =>
        Group(name,
            Plate("Before", Slab.Groove, 600, 104, Label("Caption", "You had", TextStyle.White(40).Colored(Palette.Mist), 190).Left().At(-255, 0)).At(0, -100),
            Label("LastAngel", "", TextStyle.White(56), 310).Right().At(255, -100),
            Icon("Arrow", "arrow-down", 84).Tinted(Palette.Amber).At(0, -205),
            Label("CurrentAngel", "", TextStyle.Amount.Sized(150), 960).At(0, -335),
            Plate("Profits", Slab.Plum, 700, 190,
                Label("Caption", "Profits on every line", TextStyle.White(38), 640).At(0, 50),
                Label("Factor", "", TextStyle.White(80), 640).At(0, -20)).At(0, -560));

    /// <summary>They go off whenever the node becomes active.</summary>
    private static Node Fireworks(string name) =>
        Group(name,
            Burst("Stocks", Bursts.Banknotes with { Sprite = IconSprite("angel"), Count = 22, Size = 130, Reach = 820, Lifetime = 1.7f, Spin = 120 }),
            Burst("Confetti", Bursts.Confetti with { Count = 110, Size = 50, Reach = 1000, Fall = 600, Lifetime = 2.6f }),
            Burst("Sparkles", Bursts.Sparkles with { Count = 28, Size = 110, Reach = 700, Lifetime = 1 }))
        .Inactive();

    /// <summary>
    /// Being enabled is what starts the emitter. Fireworks begins inactive, and the reveal clip
    /// activates it at Bang, which sets off its three bursts together.
    /// </summary>
    private static Node Burst(string name, ParticleStyle style) => Group(name).With(new ParticleEmitter(style) { PlaysOnEnable = true });
}
