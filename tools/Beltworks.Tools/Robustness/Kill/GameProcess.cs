/*
 * Starts the desktop game as a child process on a given data folder and X display, and follows it
 * through the log files it writes there. The constructor clears old logs and launches; callers
 * then usually wait for play, let time pass, and end the run by a polite signal or a hard kill.
 * Logs are read afresh at each query, so they still answer after the process has died, until the
 * next run on that folder deletes them.
 */
using System.Diagnostics;

namespace Beltworks.Tools;

/// <summary>One run of the desktop game, watched through its log. Disposing kills it.</summary>
internal sealed class GameProcess : IDisposable
{
    /// <summary>
    /// Matched against the end of a log line; the text before that line's first '[' is parsed as
    /// its time.
    /// </summary>
    private const string PlayBegins = "Scene GameScreen";

    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(1);

    private readonly string _folder;
    private readonly Process _process;

    /// <param name="takesBenchCommands">The game reads the bench's commands from <see cref="Tell"/>.</param>
    public GameProcess(string folder, string display, bool takesBenchCommands = false)
    {
        _folder = folder;
        // Must come before the launch: a line left by the previous run would make PlayingSince
        // answer at once with an old time, and old warnings would count as this run's complaint.
        Array.ForEach(Logs, File.Delete);
        var start = new ProcessStartInfo("dotnet")
        {
            ArgumentList = { typeof(Desktop.DesktopGame).Assembly.Location, "--data-dir", folder },
            Environment = { ["DISPLAY"] = display, ["WAYLAND_DISPLAY"] = null, ["SDL_AUDIO_DRIVER"] = "dummy", ["LP_NUM_THREADS"] = "0" },
            RedirectStandardInput = takesBenchCommands,
        };
        if (takesBenchCommands)
        {
            start.ArgumentList.Add("--bench");
        }

        StartedAt = DateTimeOffset.Now;
        _process = Process.Start(start)!;
    }

    public DateTimeOffset StartedAt { get; }

    public int Id => _process.Id;

    /// <summary>When the main screen came up; null until it has.</summary>
    public DateTimeOffset? PlayingSince =>
        LogLines.FirstOrDefault(line => line.EndsWith(PlayBegins, StringComparison.Ordinal)) is { } line ? DateTimeOffset.Parse(line[..line.IndexOf('[')]) : null;

    public string? Complaint => LogLines.FirstOrDefault(line => line.Contains("[ERR]") || line.Contains("[WRN]"));

    public IEnumerable<string> LogLines => Logs.SelectMany(File.ReadAllLines);

    private string[] Logs => Directory.GetFiles(_folder, "*.log");

    /// <summary>Asks a process to end, and waits until it has.</summary>
    public static void Terminate(Process process)
    {
        // Process.Kill sends SIGKILL on Unix, which a program cannot handle, so the shell sends
        // SIGTERM instead.
        using var signal = Process.Start("sh", ["-c", $"kill -TERM {process.Id}"]);
        Trials.Require(process.WaitForExit(Patience), "A process did not end when asked to.");
    }

    public void WaitForPlay()
    {
        for (var waited = Stopwatch.StartNew(); PlayingSince is null;)
        {
            Wait(0.1);
            Trials.Require(waited.Elapsed < Patience, "The game did not start again.");
        }
    }

    /// <summary>
    /// Passes only if the process outlives the whole interval, so it cannot be used once the game
    /// has been told to end.
    /// </summary>
    public void Wait(double seconds) => Trials.Require(!_process.WaitForExit(TimeSpan.FromSeconds(seconds)), "The game ended by itself.");

    public void WaitForEnd() => Trials.Require(_process.WaitForExit(Patience), "The game never saved.");

    public void Quit() => Terminate(_process);

    public void Tell(string command)
    {
        // Needs takesBenchCommands in the constructor, since StandardInput throws when it is not
        // redirected.
        _process.StandardInput.WriteLine(command);
        _process.StandardInput.Flush();
    }

    /// <summary>SIGKILL.</summary>
    public void Kill() => _process.Kill();

    public void Dispose()
    {
        // Harmless after an exit. The wait that follows keeps a next run from sharing the folder
        // with this one.
        Kill();
        _process.WaitForExit();
        _process.Dispose();
    }
}
