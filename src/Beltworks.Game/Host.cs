namespace Beltworks.Game;

/// <summary>The running game's way to the outside.</summary>
public static class Host
{
    public static HostServices Services { get; internal set; } = null!;

    public static TimeProvider Clock => Services.Clock;

    /// <summary>The device's local date and time.</summary>
    public static DateTime Now => Clock.GetLocalNow().DateTime;

    public static Random Random => Services.Random;

    public static IKeyValueStore Store => Services.Store;

    public static ISoundPlayer Sound => Services.Sound;

    public static Resources Resources => Stage.Current.Resources;
}
