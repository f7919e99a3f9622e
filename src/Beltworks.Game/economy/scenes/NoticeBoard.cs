/*
 * Callers leave texts in a static queue through Post, and the persistent board built at boot takes
 * them out one at a time. Because the queue is static, a notice can be posted before the board
 * exists and waits for it.
 */
namespace Beltworks.Game;

/// <summary>Shows the host's brief notices, such as trouble with the save, one after another and above everything. It takes no input.</summary>
public sealed class NoticeBoard : Component
{
    private const float ShowTime = 6;
    private const float FadeTime = 0.3f;

    private static readonly Queue<string> Waiting = [];

    private ClipPlayer _card = null!;

    public static void Post(string notice)
    {
        // Only waiting notices count as duplicates. One on display has already left the queue, so
        // posting it again shows it once more.
        if (!Waiting.Contains(notice))
        {
            Waiting.Enqueue(notice);
        }
    }

    internal static void Reset() => Waiting.Clear();

    /// <summary>
    /// The card fades in over 0.3 seconds, holds until 5.7 and is gone at 6. It starts at zero
    /// alpha, so the empty card isn't seen before the first notice.
    /// </summary>
    internal static Node Build() =>
        new Node("Notices") { IsPersistent = true, TakesInput = false }.Lifted(Layers.Notices).With(new Canvas(), new NoticeBoard()).Holding(
            Plate("Card", Slab.Cream, 1000, 220,
                Icon("Icon", "warning", 110).At(-410, 0),
                Paragraph("Text", "", TextStyle.Ink(34), 800, 180).Left().At(-330, 0))
            .FromTop(0, 420)
            .Faded(0)
            .Animated(new Clip("Notice", ShowTime).Alpha("", (0, 0), (FadeTime, 1), (ShowTime - FadeTime, 1), (ShowTime, 0))));

    protected override void OnCreate() => _card = Node.Find<ClipPlayer>("Card");

    protected override void OnUpdate()
    {
        // The clip is checked first, so nothing leaves the queue while a notice is still up.
        if (!_card.IsPlaying && Waiting.TryDequeue(out var notice))
        {
            _card.Node.Find<Text>("Text").Value = notice;
            _card.Restart();
        }
    }
}
