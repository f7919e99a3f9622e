namespace Beltworks.Desktop;

/// <summary>The device clock as the game sees it. It stands at the last frame during a pause, so that all time away is paid on return.</summary>
public sealed class PlayClock(TimeProvider device) : TimeProvider
{
    public TimeProvider Device => device;

    public DateTimeOffset? HeldAt { get; set; }

    public override TimeZoneInfo LocalTimeZone => device.LocalTimeZone;

    public override DateTimeOffset GetUtcNow() => HeldAt ?? device.GetUtcNow();
}
