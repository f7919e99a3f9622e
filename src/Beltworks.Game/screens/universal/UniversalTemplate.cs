/*
 * Builds the frame with its three faces stacked in the same place; UIUniversalPanel shows one and
 * hides the rest. It finds the nodes by name, as in "ToggleBackGroup/AudioToggle", so a node
 * renamed here must be renamed there too.
 */
namespace Beltworks.Game;

/// <summary>The template of <see cref="UIUniversalPanel"/>. Each face has the size that its content needs.</summary>
public static class UniversalTemplate
{
    public const float Width = 800;

    /// <summary>The middle of the room below the banner.</summary>
    private const float FaceY = -56;

    /// <summary>
    /// The height of 1000 is only a start, since Resize replaces it for each known size. The offers
    /// are wider than the frame and rely on Resize to scale them down.
    /// </summary>
    [Template(UIUniversalPanel.ScreenName)]
    public static Node Build(Theme theme) =>
        Popup("UIUniversalPanel_ani",
            Panel("BackGroup", Width, 1000,
                OfflineTemplate.Offer("OfflinePanel").Sized(880, 1000).At(0, FaceY + 40),
                AngelOfferTemplate.Offer("ResetGamePanel", UIUniversalPanel.Boosted, UIUniversalPanel.ClaimGoldPrice).Sized(880, 1000).At(0, FaceY),
                Settings("SettingPanel").Sized(Width, 670).At(0, FaceY),
                Banner(theme, "")))
        .With(new UIUniversalPanel());

    private static Node Settings(string name) =>
        Group(name,
            Hero("Picture", "settings", 180).At(0, 205),
            Group("ToggleBackGroup",
                SwitchRow("AudioToggle", "sound", "Sound").At(0, -20),
                SwitchRow("BGMToggle", "music", "Music").At(0, -210)));

    /// <summary>
    /// Toggle and SwitchLook must sit on the same node, because SwitchLook gets the Toggle from its
    /// own node and looks for "Track" beneath it.
    /// </summary>
    private static Node SwitchRow(string name, string icon, string caption) =>
        Card(name, 700, 164,
            Icon("Icon", icon, 104).At(-265, 5),
            Label("Label", caption, TextStyle.Ink(52), 280).Left().At(-185, 5),
            SwitchLook.Track().At(215, 5))
        .With(new Toggle { PressedScale = 0.98f }, new SwitchLook());
}
