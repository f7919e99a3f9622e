namespace CommonWorkFlow;

/// <summary>The rate of the logic clock, and conversions between device time and Unix time.</summary>
public static class TimeHelper
{
    /// <summary>Logic frames per second.</summary>
    public const int GameIndex = Stage.FramesPerSecond;

    private const int MillisecondsPerSecond = 1000;

    private static DateTime LocalEpoch => TimeZoneInfo.ConvertTimeFromUtc(DateTime.UnixEpoch, Host.Clock.LocalTimeZone);

    /// <summary>The product is taken in single precision, so that 0.1 s is 6 frames and not 7.</summary>
    public static int TotalCaculateLogicFrameCount(float duration) => (int)MathF.Ceiling(GameIndex * duration);

    /// <summary>Milliseconds since the Unix epoch.</summary>
    public static long GetTimeStamp() => Host.Clock.GetUtcNow().ToUnixTimeMilliseconds();

    public static DateTime GetCurrentTime() => Host.Now;

    public static DateTime CaculateFinishTime(TimeSpan span) => Host.Now + span;

    /// <summary>Whole seconds since a stamp of <see cref="GetTimeStamp"/>.</summary>
    public static int CaculateGapTime(long span) => (int)((GetTimeStamp() - span) / MillisecondsPerSecond);

    /// <summary>The local time of a count of seconds from <see cref="ConvertDateTimeInt"/>.</summary>
    public static DateTime GetTime(string timeStamp) => LocalEpoch + TimeSpan.FromSeconds(long.Parse(timeStamp));

    /// <summary>Whole seconds from the Unix epoch, in local time, to a local time.</summary>
    public static long ConvertDateTimeInt(DateTime time) => (time - LocalEpoch).Ticks / TimeSpan.TicksPerSecond;
}
