namespace Beltworks.Desktop;

/// <summary>Lets a repeated warning or error through once a minute, so that a fault in every frame does not drown the log.</summary>
public sealed class FloodGate(ILog log, TimeProvider clock) : ILog
{
    private const int MostRemembered = 500;

    private static readonly TimeSpan QuietTime = TimeSpan.FromMinutes(1);

    private readonly Dictionary<string, (DateTimeOffset Written, int Held)> _recent = [];

    public void Write(LogLevel level, string message, Exception? exception = null)
    {
        if (level == LogLevel.Info)
        {
            log.Write(level, message, exception);
            return;
        }

        // An exception is known by where it was thrown, since its text may hold a value that changes every frame.
        var key = exception?.StackTrace ?? message;
        var now = clock.GetUtcNow();
        if (_recent.TryGetValue(key, out var last) && (now - last.Written).Duration() < QuietTime)
        {
            _recent[key] = (last.Written, last.Held + 1);
            return;
        }

        if (_recent.Count >= MostRemembered)
        {
            _recent.Clear();
        }

        _recent[key] = (now, 0);
        log.Write(level, last.Held == 0 ? message : $"{message} (and {last.Held} more times since it was last logged)", exception);
    }
}
