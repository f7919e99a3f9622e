namespace Beltworks.Engine;

/// <summary>How serious a log line is.</summary>
public enum LogLevel
{
    Info,
    Warning,
    Error,
}

/// <summary>Where the host sends log lines.</summary>
public interface ILog
{
    void Write(LogLevel level, string message, Exception? exception = null);
}

/// <summary>The process-wide log.</summary>
public static class Log
{
    public static ILog? Sink { get; set; }

    public static void Info(string message) => Sink?.Write(LogLevel.Info, message);

    public static void Warning(string message) => Sink?.Write(LogLevel.Warning, message);

    public static void Error(string message) => Sink?.Write(LogLevel.Error, message);

    public static void Error(Exception exception) => Sink?.Write(LogLevel.Error, exception.Message, exception);

    /// <summary>Runs a callback whose failure must not stop its neighbours.</summary>
    public static void Guard(Action? action)
    {
        try
        {
            action?.Invoke();
        }
        catch (Exception exception)
        {
            Error(exception);
        }
    }
}
