using System.Collections.Concurrent;

namespace Beltworks.Desktop;

/// <summary>
/// The developers' bench: lines on standard input ask to time drawn frames ("frames N") or to travel to a map ("map N"),
/// and what they find goes to the log.
/// </summary>
public sealed class BenchConsole : IDisposable
{
    private readonly BlockingCollection<string> _commands = [];
    private FrameTrial? _trial;

    public BenchConsole() => new Thread(Listen) { IsBackground = true, Name = "Bench console" }.Start();

    /// <summary>Carries out what has been asked, between steps. A frame trial holds back the commands after it until it is over.</summary>
    public void Obey(Stage stage)
    {
        while (_trial is null && _commands.TryTake(out var command))
        {
            Obey(command, stage);
        }
    }

    /// <summary>Draws a frame, or the frame that a trial wants timed.</summary>
    public void Present(GameWindow window, Stage stage)
    {
        if (_trial is null)
        {
            window.Present(stage.Draw);
        }
        else if (_trial.Present(window, stage))
        {
            Log.Info(_trial.ToString());
            _trial.Dispose();
            _trial = null;
        }
    }

    public void Dispose()
    {
        _trial?.Dispose();
        _commands.Dispose();
    }

    private static void TravelTo(int map, Stage stage)
    {
        var controller = GameController._instance;
        if (!stage.Scenes.CurrentName.StartsWith("GameScreen", StringComparison.Ordinal) || controller.IsLeavingMap)
        {
            Log.Warning($"The bench cannot travel to map {map} before a map is up.");
            return;
        }

        controller.JumpingScene(map);
    }

    private void Obey(string command, Stage stage)
    {
        switch (command.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            case ["frames", var count] when int.TryParse(count, out var frames) && frames > 0:
                _trial = new FrameTrial(frames);
                break;
            case ["map", var number] when int.TryParse(number, out var map) && map >= 0 && map < GameDataUtils.FirstEventMap:
                TravelTo(map, stage);
                break;
            default:
                Log.Warning($"The bench does not know \"{command}\".");
                break;
        }
    }

    private void Listen()
    {
        while (Console.In.ReadLine() is { } line)
        {
            _commands.Add(line);
        }
    }
}
