/*
 * Gives static access to the services that GameApp.CreateStage stores here before it builds the
 * stage. The service properties read through Services on each call, so replacing that record
 * redirects them together.
 */
namespace Beltworks.Game;

/// <summary>The running game's way to the outside.</summary>
public static class Host
{
    /// <summary>
    /// Null until CreateStage has run; reading a service earlier throws.
    /// </summary>
    public static HostServices Services { get; internal set; } = null!;

    public static TimeProvider Clock => Services.Clock;

    /// <summary>The device's local date and time.</summary>
    public static DateTime Now => Clock.GetLocalNow().DateTime;

    public static Random Random => Services.Random;

    public static IKeyValueStore Store => Services.Store;

    public static ISoundPlayer Sound => Services.Sound;

    public static INativeLayer Native => Services.Native;

    public static IDesignAnalytics DesignAnalytics => Services.DesignAnalytics;

    public static IPlayerAnalytics PlayerAnalytics => Services.PlayerAnalytics;

    public static IWebClient Web => Services.Web;

    public static Action<string> OpenAddress => Services.OpenAddress;

    public static GameSettings Settings => Services.Settings;

    /// <summary>
    /// Belongs to the current stage, not to Services, so it changes with the stage.
    /// </summary>
    public static Resources Resources => Stage.Current.Resources;
}
