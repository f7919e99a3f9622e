using System.Diagnostics;
using System.Globalization;

namespace Beltworks.Tools;

/// <summary>The game in a window, driven by the bench's commands and watched through its log and the system.</summary>
internal sealed class WatchedGame : IDisposable
{
    private const string FramesFound = "Bench frames: ";
    private const string Arrival = "] Scene GameScreen";
    private const string Paused = "] Paused";

    /// <summary>Time for the banners and fanfares of a launch or an arrival to pass.</summary>
    private const double SettleSeconds = 2;

    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(1);

    private readonly GameProcess _game;
    private readonly string _display;

    public WatchedGame(string folder, string display)
    {
        (_game, _display) = (new GameProcess(folder, display, takesBenchCommands: true), display);
        _game.WaitForPlay();
        _game.Wait(SettleSeconds);
    }

    public double ResidentMegabytes => ProcessReadings.ResidentMegabytes(_game.Id);

    /// <summary>The median times of a drawn frame of the stage and of one that draws a single picture the size of the window.</summary>
    public (double Stage, double Picture) TimeFrames(int frames)
    {
        _game.Tell($"frames {frames}");
        var found = WaitForLine(line => line.Contains(FramesFound, StringComparison.Ordinal));
        var numbers = found[(found.IndexOf(FramesFound, StringComparison.Ordinal) + FramesFound.Length)..]
            .Split(' ')
            .Select(word => double.TryParse(word, CultureInfo.InvariantCulture, out var number) ? number : double.NaN)
            .Where(number => !double.IsNaN(number))
            .ToArray();
        return (numbers[0], numbers[1]);
    }

    /// <summary>Travels to a map and returns the memory in use once it is up.</summary>
    public double TravelTo(int map)
    {
        var arrivals = Count(Arrival);
        _game.Tell($"map {map}");
        WaitForLine(_ => Count(Arrival) > arrivals);
        _game.Wait(SettleSeconds);
        return ResidentMegabytes;
    }

    /// <summary>Minimises the window and returns the share of one core that the game then takes.</summary>
    public double ShareOfCoreMinimised(double seconds)
    {
        DisplayTools.Minimise(_display, DisplayTools.WindowOf(_display, _game.Id));
        WaitForLine(line => line.EndsWith(Paused, StringComparison.Ordinal));
        _game.Wait(1);
        var (before, started) = (ProcessReadings.ProcessorSeconds(_game.Id), Stopwatch.GetTimestamp());
        _game.Wait(seconds);
        return (ProcessReadings.ProcessorSeconds(_game.Id) - before) / Stopwatch.GetElapsedTime(started).TotalSeconds;
    }

    public void QuitCleanly()
    {
        _game.Quit();
        Trials.Require(_game.Complaint is null, $"The game logged: {_game.Complaint}");
    }

    public void Dispose() => _game.Dispose();

    private int Count(string text) => _game.LogLines.Count(line => line.Contains(text, StringComparison.Ordinal));

    private string WaitForLine(Func<string, bool> isSought)
    {
        for (var waited = Stopwatch.StartNew(); ; _game.Wait(0.1))
        {
            if (_game.LogLines.FirstOrDefault(isSought) is { } line)
            {
                return line;
            }

            Trials.Require(waited.Elapsed < Patience, $"The game never logged what the bench waited for; it said: {_game.Complaint ?? "nothing amiss"}.");
        }
    }
}
