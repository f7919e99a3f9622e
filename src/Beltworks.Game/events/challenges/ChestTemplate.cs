/*
 * Builds the two chests from one shared body. Chest makes a ReadyLook button with a quiet waiting
 * face and a lively ready face, and Medal and Time add their own footers and components. Whatever
 * is added through Holding belongs to neither face and stays when they switch.
 */
namespace Beltworks.Game;

/// <summary>The templates of <see cref="MedalChest"/> and <see cref="TimeChest"/>.</summary>
public static class ChestTemplate
{
    private const float Width = 450;
    private const float Height = 470;
    private const float BoxY = 14;
    /// <summary>
    /// The medal bar, the timer, the Open plate and the network sign share this height, so they
    /// take each other's place at the foot of the chest.
    /// </summary>
    private const float FooterY = -166;

    public static Node Medal() =>
        Chest("MedalGift", "chest-medal", "")
        .Holding(Group("ProgressBar",
            TallyBar.Build("MedalSlider", Palette.Blue, 340, 56).At(20, 0),
            Icon("Medal", "medal", 92).At(-152, 0).Animated(Clips.Bump())).At(0, FooterY))
        .With(new MedalChest());

    /// <summary>
    /// Both faces contain a TimeText, so a lookup needs the parent's name, Timer or Open, to tell
    /// them apart.
    /// </summary>
    public static Node Time() =>
        Chest("TimeGift", "chest-time", "Time Chest",
            waiting: Footer("Timer", Label("TimeText", "", TextStyle.White(36), 260).At(10, 0)),
            ready: Plate("Open", Slab.Green, 300, 84, Label("TimeText", Localize("Open"), TextStyle.Caption, 260).At(0, 5)).At(0, FooterY).Playing(Clips.Pulse()))
        .Holding(Footer("GetNetWorkMask", Label("Text", "Checking...", TextStyle.White(32), 200).At(0, 0), Spinner("Image").At(134, 0)))
        .With(new TimeChest());

    /// <summary>The sign that network time has been asked for.</summary>
    public static Node Spinner(string name) => Icon(name, "spinner", 40).Playing(Clips.Spin(1));

    private static Node Footer(string name, params IEnumerable<Node?> children) =>
        Plate(name, Slab.Groove, 340, 56, children).Holding(Icon("Clock", "clock", 84).At(-162, 0)).At(20, FooterY);

    /// <summary>
    /// The footers are optional: the medal chest passes none, as its bar has to show on both faces.
    /// </summary>
    private static Node Chest(string name, string icon, string title, Node? waiting = null, Node? ready = null) =>
        ReadyLook.Build(name, Width, Height,
            waiting: [Card("Plate", Width, Height, Icon("Glow", "glow", 380).Tinted(Palette.Sand).At(0, BoxY), Box(icon)), waiting],
            ready:
            [
                Plate("Plate", Slab.Amber, Width, Height),
                Rays("Rays", 420, Color.White).At(0, BoxY),
                Box(icon).Playing(Rattle()),
                Particles("Twinkle", Bursts.Twinkle(340, 260)),
                ready,
            ],
            Label("BoxText", title, TextStyle.Ink(42), Width - 50).At(0, 180));

    /// <summary>
    /// Called once for each face, so that only the ready box carries the rattle.
    /// </summary>
    private static Node Box(string icon) => Picture("Box", IconSprite(icon), 320, 266).At(0, BoxY);

    /// <summary>
    /// The swings shrink from 7 to 3 and reach 0 at 0.58, just as the hop lands, so the loop starts
    /// and ends at rest and repeats without a jump.
    /// </summary>
    private static Clip Rattle() => new Clip("Rattle", 1.4f) { Loops = true }
        .Rotation("", (0, 0), (0.1f, 7), (0.22f, -7), (0.34f, 5), (0.46f, -3), (0.58f, 0))
        .NudgeY("", (0, 0), (0.2f, 18, Ease.OutQuad), (0.58f, 0, Ease.OutBounce));
}
