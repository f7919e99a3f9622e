/*
 * Lays out the wheel screen and its spin clip. UITurnTablePanel finds the nodes by name, so names
 * and nesting must match its paths. Pictures created with null get their sprites from
 * InitTurnTableInfo, which also shows either FreeInfo or GoldInfo, placed at the same spot. Only
 * the face sits inside TurnTableAnimation, so the rim, bulbs, hub and needle stay still while it
 * turns.
 */
namespace Beltworks.Game;

/// <summary>The template of <see cref="UITurnTablePanel"/>.</summary>
public static class WheelTemplate
{
    private const float WheelY = 100;
    private const float SpinTime = 3.2f;
    /// <summary>
    /// Has to be a whole number: 6 turns make -2160 degrees and end where they began. Half a turn
    /// more would stop the wheel opposite the drawn prize.
    /// </summary>
    private const int Turns = 6;

    public static Slab GoldPanel { get; } = Slab.Outlined(Color.Hex(0xFFE9AE), 34);

    [Template(UITurnTablePanel.ScreenName)]
    public static Node Build(Theme theme) =>
        Popup("UITurnTablePanel_ani",
            Panel("BackGroup", 880, 1300,
                Group("TurnTablePanel",
                    Wheel().At(0, WheelY),
                    Picture("Padding", null, 760, 760).At(0, WheelY),
                    Bulbs().At(0, WheelY),
                    Icon("Hub", "wheel-hub", 144).At(0, WheelY),
                    Picture("Needle", IconSprite("wheel-pointer"), 96, 132).At(0, WheelY + 350),
                    Group("FreeInfo",
                        Label("Tips", "A prize on every slice!", TextStyle.Ink(42), 780).At(0, 160),
                        AdvertButton("AdsButton", "Spin").At(-205, 0),
                        GoldButton("BullionButton", "Spin", UITurnTablePanel.bullionValue).At(205, 0)).At(0, -510),
                    Group("GoldInfo",
                        Label("Tips", "Prize wheel is back in", TextStyle.Body, 440).Right().At(90, 160),
                        Label("TimeText", "", TextStyle.Ink(44), 240).Left().At(110, 160),
                        OfferButton("PurchaseButton", Slab.Amber, "Spin for gold", "gift", Localize("Free"), 480)).At(0, -510),
                    Particles("Burst", Bursts.Confetti).At(0, WheelY + 220)),
                Banner(theme, "Daily Rewards")))
        .With(new UITurnTablePanel());

    /// <summary>The clip makes whole turns, so the angle given to the face inside it decides where the wheel stops.</summary>
    private static Node Wheel() =>
        Group("TurnTableAnimation", Picture("FreeTurnTable", null, 680, 680).Holding(Enumerable.Range(0, UITurnTablePanel.SegmentCount).Select(Segment)))
            .Animated(new Clip("Spin", SpinTime)
                .Rotation("", (0, 0), (SpinTime, -360 * Turns, Ease.OutCubic))
                .Event(0, nameof(UITurnTableAniamtionCallBack.StartRotate))
                .Event(SpinTime, nameof(UITurnTableAniamtionCallBack.EndRotate)))
            .With(new UITurnTableAniamtionCallBack());

    /// <summary>
    /// Icon and text sit straight above the middle before the group is rotated, so they swing out
    /// to their slice: segment 1 lies at -60 degrees and segment 5 at -300. OnCreate's start
    /// callback relies on this direction.
    /// </summary>
    private static Node Segment(int index) =>
        Group($"Segment{index}",
            Picture("Icon", null, 124, 124).At(0, 236),
            Label("Text", "", TextStyle.White(44), 130).At(0, 146))
        .Rotated(-index * UITurnTablePanel.SegmentAngle);

    /// <summary>
    /// Two copies of the bulbs, 15 degrees apart, fade in opposition: at 0.45 s the first is down
    /// to 0.15 and the second is at 1. First and last keys are equal, so the loop has no jump.
    /// </summary>
    private static Node Bulbs() =>
        Group("Light", Picture("Image", null, 760, 760), Picture("Image1", null, 760, 760).Rotated(15))
            .Playing(new Clip("Flash", 0.9f) { Loops = true }
                .Alpha("Image", (0, 1), (0.45f, 0.15f), (0.9f, 1))
                .Alpha("Image1", (0, 0.15f), (0.45f, 1), (0.9f, 0.15f)));
}
