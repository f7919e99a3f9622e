/*
 * Turns each analytics call into one info line through Write, keeping no state, so a single
 * instance can serve as both services.
 */
namespace Beltworks.Desktop;

/// <summary>Both analytics services, writing to the local log and nowhere else.</summary>
public sealed class LoggedAnalytics : IDesignAnalytics, IPlayerAnalytics
{
    public void Wake() => Write("woken");

    public void Initialize() => Write("initialised");

    public void SendDesignEvent(string id) => Write($"design event {id}");

    public void SetCustomDimension(int dimension, string? value) => Write($"dimension {dimension:00} is {value ?? "cleared"}");

    /// <summary>
    /// Logs only whether a key was given, which keeps the key itself out of the log file.
    /// </summary>
    public void Start(string applicationKey, string channel) => Write($"started on channel {channel}, {(applicationKey == "" ? "without" : "with")} a key");

    public void SetPlayerLevel(int level) => Write($"player level {level}");

    private static void Write(string what) => Log.Info($"Analytics: {what}");
}
