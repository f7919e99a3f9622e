using Serilog;
using Serilog.Core;
using Serilog.Events;

namespace Beltworks.Desktop;

/// <summary>The log in the data folder: a full file gives way to a new one, and only the last two are kept.</summary>
public sealed class FileLog(string directory, long fileSizeLimit = 1024 * 1024) : ILog, IDisposable
{
    private const int FilesKept = 2;

    private readonly Logger _logger = new LoggerConfiguration()
        .WriteTo.File(
            Path.Combine(directory, "beltworks.log"),
            fileSizeLimitBytes: fileSizeLimit,
            rollOnFileSizeLimit: true,
            retainedFileCountLimit: FilesKept)
        .CreateLogger();

    public void Write(LogLevel level, string message, Exception? exception = null) => _logger.Write(
        level switch { LogLevel.Info => LogEventLevel.Information, LogLevel.Warning => LogEventLevel.Warning, _ => LogEventLevel.Error },
        exception,
        "{Text:l}",
        message);

    public void Dispose() => _logger.Dispose();
}
