namespace Beltworks.Headless;

/// <summary>Keeps warnings and errors, so that a run can fail on them or a test can expect them.</summary>
public sealed class RecordingLog : ILog
{
    /// <summary>Errors that a sound game logs when a run takes the network away or plays a test build; they count as warnings.</summary>
    private static readonly string[] Routine = [WebRequestMonitor.NoNetworkError, WebRequestMonitor.RequestError, SDKSupervisorDemo.TestEcho];

    public List<string> Infos { get; } = [];

    public List<string> Warnings { get; } = [];

    public List<string> Errors { get; } = [];

    public static bool IsRoutine(string message) => Routine.Any(message.EndsWith);

    public void Write(LogLevel level, string message, Exception? exception = null) =>
        (level switch { LogLevel.Info => Infos, LogLevel.Error when !IsRoutine(message) => Errors, _ => Warnings }).Add(exception?.ToString() ?? message);

    /// <summary>Hands over the errors so far; they no longer fail the run.</summary>
    public string[] TakeErrors()
    {
        string[] errors = [.. Errors];
        Errors.Clear();
        return errors;
    }

    public void ThrowIfErrors()
    {
        if (Errors.Count > 0)
        {
            throw new InvalidOperationException($"The game logged errors:\n{string.Join('\n', TakeErrors().Distinct())}");
        }
    }
}
