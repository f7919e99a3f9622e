/*
 * Redraws the switch whenever the toggle on the same node reports a change; until then it keeps
 * the off look that Track builds.
 */
namespace Beltworks.Game;

/// <summary>Shows its node's <see cref="Toggle"/> as an on/off switch, whose knob slides along the child "Track".</summary>
public sealed class SwitchLook : Component
{
    private const float Travel = 54;
    private const float SlideTime = 0.12f;

    private static readonly Slab OnTrack = Slab.Outlined(Palette.Green, Slab.Round);
    private static readonly Slab OffTrack = Slab.Outlined(Palette.Grey, Slab.Round);

    public static Node Track() =>
        Plate("Track", OffTrack, 204, 96,
            Label("State", "Off", TextStyle.White(34), 90).At(Travel - 14, 0),
            Plate("Knob", Slab.Outlined(Color.White, Slab.Round), 76, 76).At(-Travel, 0));

    protected override void OnCreate() => Node.Get<Toggle>().Changed += Show;

    private void Show(bool isOn)
    {
        var side = isOn ? 1 : -1;
        var state = Node.Find<Text>("Track/State");
        state.Value = isOn ? "On" : "Off";
        // The label takes the side that the knob leaves free: on puts the knob at 54 and the label
        // at -40, off the reverse. Math.Abs drops the old sign, so showing the same state twice
        // does not flip the label.
        state.Node.At(-side * Math.Abs(state.Node.AnchoredPosition.X), 0);
        Node.Find<Image>("Track").Sprite = isOn ? OnTrack : OffTrack;
        Node.Find("Track/Knob").TweenAnchoredPosition(new(side * Travel, 0), SlideTime);
    }
}
