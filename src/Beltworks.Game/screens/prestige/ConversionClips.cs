/*
 * Times the reveal, the looping wait and the exit of the conversion scene. The reveal turns on
 * Bang: the factory shrinks to nothing, the flash peaks and the burst starts at that moment, and
 * the prize and the numbers pop in at offsets from it. The paths are node names from
 * ConversionTemplate, so both have to change together. The reveal and the exit each end by raising
 * an event named after a UI_StockAnimPanelAnimTrigger member.
 */
namespace Beltworks.Game;

/// <summary>The three acts of <see cref="ConversionTemplate"/>.</summary>
public static class ConversionClips
{
    public const string Reveal = "Conversion_1";
    public const string Wait = "Conversion_2";
    public const string Leave = "Conversion_3";

    /// <summary>The moment at which the factory has vanished and the stocks burst out.</summary>
    private const float Bang = 0.9f;

    /// <summary>
    /// Has to outlast the last pop, which starts at 0.9 + 0.8 = 1.7 and ends at 2.05.
    /// </summary>
    private const float RevealTime = 2.2f;
    private const float PopTime = 0.35f;
    private const float LeaveTime = 0.45f;

    public static Clip[] All() => [Revealing(), Waiting(), Leaving()];

    /// <summary>
    /// Prize is nudged to 0 because Leaving ends with it at -1000, which would otherwise remain if
    /// the clips play again.
    /// </summary>
    private static Clip Revealing() => new Clip(Reveal, RevealTime)
        .Alpha("", (0, 0), (0.15f, 1))
        .Squash("Factory", (0, 0.5f), (0.3f, 1, Ease.OutBack), (0.5f, 1.1f), (Bang, 0, Ease.InCubic))
        .Rotation("Factory", (0.4f, 0), (Bang, -540, Ease.InCubic))
        .Alpha("Smoke", (0.3f, 0), (0.5f, 1), (Bang, 1), (Bang + 0.1f, 0))
        .Alpha("Flash", (Bang - 0.1f, 0), (Bang, 0.85f), (Bang + 0.35f, 0))
        .Drive("Burst", (node, value) => node.SetActive(value >= 1), (0, 0), (Bang, 1, Ease.Linear))
        .Alpha("Light", (0, 0.15f), (Bang, 0.15f), (Bang + 0.2f, 1))
        .NudgeY("Prize", (0, 0))
        .Pop("Prize", Bang)
        .Pop("Title", Bang + 0.1f)
        .Pop("Conversion_1/Before", 0)
        .Pop("Conversion_1/LastAngel", 0.1f)
        .Pop("Conversion_1/Arrow", Bang + 0.2f)
        .Pop("Conversion_1/CurrentAngel", Bang + 0.4f)
        .Pop("Conversion_1/Profits", Bang + 0.8f)
        .Alpha("Hint", (RevealTime - 0.2f, 0), (RevealTime, 1))
        .Event(RevealTime, $"{UI_StockAnimPanelAnimTrigger.Revealed}");

    /// <summary>
    /// Each track ends on the value it starts with, so the loop has no jump.
    /// </summary>
    private static Clip Waiting() => new Clip(Wait, 1.4f) { Loops = true }
        .Alpha("Hint", (0, 1), (0.7f, 0.45f), (1.4f, 1))
        .Squash("Conversion_1/CurrentAngel", (0, 1), (0.7f, 1.05f), (1.4f, 1));

    private static Clip Leaving() => new Clip(Leave, LeaveTime)
        .Alpha("", (0.15f, 1), (LeaveTime, 0))
        .NudgeY("Prize", (0, 0), (LeaveTime, -1000, Ease.InCubic))
        .Squash("Prize", (0, 1), (LeaveTime, 0.2f))
        .Event(LeaveTime, $"{UI_StockAnimPanelAnimTrigger.Finished}");

    /// <summary>
    /// Fades in during the first third and overshoots while growing: a pop at 0.9 is opaque by
    /// about 1.02 and at full size by 1.25.
    /// </summary>
    private static Clip Pop(this Clip clip, string path, float at) => clip
        .Alpha(path, (at, 0), (at + (PopTime / 3), 1))
        .Squash(path, (at, 0.2f), (at + PopTime, 1, Ease.OutBack));
}
