/*
 * Opens the universal pop-up with different faces. Offline and Claim go through Show, which
 * settles the game before the picture, while Settings uses the controller's own call and then taps
 * a toggle.
 */
namespace Beltworks.Tools;

/// <summary>The faces of the universal pop-up.</summary>
internal static class UniversalShots
{
    [Shot("universal-settings")]
    public static void Settings(HeadlessGame game)
    {
        game.Controller.OpenSettings();
        game.Settle();
        game.Tap("UIUniversalPanel/BackGroup/SettingPanel/ToggleBackGroup/AudioToggle");
    }

    [Shot("universal-offline")]
    public static void Offline(HeadlessGame game)
    {
        // The absence comes before the panel opens, so that there is time away for this face to
        // report.
        game.Away(TimeSpan.FromMinutes(1));
        Show(game, UniversalOpenType.Offline);
    }

    [Shot("universal-claim")]
    public static void Claim(HeadlessGame game) => Show(game, UniversalOpenType.ReSetToClaim);

    private static void Show(HeadlessGame game, UniversalOpenType face)
    {
        game.Controller.OpenUniversalPanel(OpenPanelType.Open_NotDisable, face, UniversalSize.Medium);
        game.Settle();
    }
}
