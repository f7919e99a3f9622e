/*
 * Checks three faces of the universal panel: the settings menu, the offline earnings and the
 * prestige claim. The two paying faces share Leave, which opens the face, takes one way out and
 * watches an advert if that way started one. The theories then compare the wallet with the exact
 * amount of a single payment.
 */
using static Beltworks.Game.GameDataUtils;

namespace Beltworks.Game.Tests;

public class UniversalPanelTests
{
    private const string Body = "UIUniversalPanel/BackGroup";
    private const string Switches = $"{Body}/SettingPanel/ToggleBackGroup";
    private const string CloseButton = "Banner/CloseButton";

    [Fact]
    public void TheMenusSwitchesSetTheVolumesAndAreRemembered()
    {
        using var game = HeadlessGame.Start(Saves.MidGame);
        game.TapMenu(0);
        // Audio is tapped twice and music once, so audio ends as it began, at 0, while music has
        // changed to 1. A switch wired to the wrong volume would swap the two.
        game.Tap($"{Switches}/AudioToggle");
        game.Tap($"{Switches}/BGMToggle");
        game.Tap($"{Switches}/AudioToggle");
        game.Tap($"{Body}/{CloseButton}");
        Assert.Equal((GameController.MainScreen, 0f, 1f), (game.TopScreen, game.Sound.SoundVolume, game.Sound.MusicVolume));

        // The labels are read after a relaunch, so they can only match if the switches were saved.
        game.Relaunch();
        game.TapMenu(0);

        Assert.Equal(("Off", "On"), (game.TextAt($"{Switches}/AudioToggle/Track/State"), game.TextAt($"{Switches}/BGMToggle/Track/State")));
    }

    /// <summary>
    /// The waiting money is worth 100 seconds of income, so the ways out pay 100, 200 or 500
    /// seconds. A second payment would exceed these.
    /// </summary>
    [Theory]
    [InlineData(CloseButton, 1)]
    [InlineData("OfflinePanel/DoubleMonyButton", 2)]
    [InlineData("OfflinePanel/MoreMonyButton", 5)]
    public void TheOfflineFacePaysOnce(string way, int factor)
    {
        using var factory = new UnmanagedFactory();
        (m_CurrentBrick, m_CurrentOfflineMony) = (10, 100 * factory.Game.Controller.AllProductionPirce());

        Leave(factory.Game, UniversalOpenType.Offline, way);

        Assert.Equal((GameController.MainScreen, 100 * factor), (factory.Game.TopScreen, factory.PaidSeconds));
    }

    /// <summary>
    /// Closing leaves 600 angels; the other two ways leave 720, a fifth more, one for an advert and
    /// one for 125 - 120 = 5 gold bars.
    /// </summary>
    [Theory]
    [InlineData(CloseButton, 600, 125)]
    [InlineData("ResetGamePanel/PlayADSButton", 720, 125)]
    [InlineData("ResetGamePanel/DontResetButton", 720, 120)]
    public void TheClaimFaceClaimsOnce(string way, int angels, int bars)
    {
        using var game = HeadlessGame.Start(Saves.MidGame);
        game.EarnAngels(100);

        Leave(game, UniversalOpenType.ReSetToClaim, way);
        game.FinishConversion();

        Assert.Equal((angels, bars, 1), ((int)(m_CurrentAngel / intshift), (int)m_CurrentBrick, m_TotalClaims));
    }

    private static void Leave(HeadlessGame game, UniversalOpenType face, string way)
    {
        game.Controller.OpenUniversalPanel(OpenPanelType.Open_NotDisable, face, UniversalSize.Medium);
        game.Settle();
        game.Tap($"{Body}/{way}");
        // Some ways out start no advert, and watching is only possible while one is pending.
        if (game.Adverts.Pending is not null)
        {
            game.Adverts.Watch();
            game.Settle();
        }
    }
}
