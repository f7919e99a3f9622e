/*
 * Gathers the counts of a whole run, which the rounds share, and formats them as the closing
 * report.
 */
namespace Beltworks.Tools;

/// <summary>What the monkey did and where it got to.</summary>
internal sealed class MonkeyFigures
{
    /// <summary>
    /// These are class names of concrete views, so Screens has to be tallied by class name for the
    /// list of unreached screens to be right.
    /// </summary>
    private static readonly string[] AllScreens =
    [
        .. from type in typeof(GameApp).Assembly.GetTypes()
           where type.IsSubclassOf(typeof(BaseView)) && !type.IsAbstract && type != typeof(UIMenuNavigation)
           select type.Name,
    ];

    public int Actions { get; set; }

    public long Frames { get; set; }

    public Tally Starts { get; } = new();

    public Tally Moves { get; } = new();

    public Tally Maps { get; } = new();

    public Tally Screens { get; } = new();

    public Tally Seen { get; } = new();

    /// <summary>
    /// Except leaves the names never tallied, and DefaultIfEmpty prints "none" when nothing is
    /// left.
    /// </summary>
    public override string ToString() =>
        $"""
        Starts: {Starts}
        Actions: {Moves}
        Actions by map: {Maps}
        Actions by screen: {Screens}
        Screens not reached: {string.Join(", ", AllScreens.Except(Screens.Names).DefaultIfEmpty("none"))}
        Seen: {Seen}
        Hours of play: {TimeSpan.FromSeconds(Frames / Stage.FramesPerSecond).TotalHours:0.0}
        """;
}
