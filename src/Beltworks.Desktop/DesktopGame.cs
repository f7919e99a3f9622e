/*
 * Assembles the log, save store, window, sound, web client and host services, launches the stage
 * with them, and plays it until a signal, a closed window or a failure ends the loop. Run owns the
 * log and turns exceptions or a recorded failure into the exit status, while Play owns the rest.
 * The game reports back through Fail and Notify: Fail sets _failure, which the loop polls, and
 * Notify fills _notices, which BetweenFrames empties before a step. Saving on quit happens only
 * while _failure is null.
 */
namespace Beltworks.Desktop;

/// <summary>Puts the desktop's services together and plays the game in a window.</summary>
public sealed class DesktopGame
{
    private const string Title = "Beltworks";

    private readonly DesktopOptions _options;
    private readonly ILog _log;
    private readonly PlayClock _clock = new(TimeProvider.System);
    private readonly Queue<string> _notices = [];
    private readonly DesktopAdverts _adverts;
    private string? _failure;

    private DesktopGame(DesktopOptions options, ILog log) => (_options, _log, _adverts) = (options, log, new() { IsTestBuild = options.IsTestBuild });

    /// <summary>Plays until the player quits, and returns the process's exit status.</summary>
    public static int Run(DesktopOptions options)
    {
        using var file = new FileLog(options.DataDirectory);
        // The sink is set before Play, so that failures during startup can already be logged.
        var game = new DesktopGame(options, Log.Sink = new FloodGate(file, TimeProvider.System));
        try
        {
            game.Play();
        }
        catch (Exception exception) when (exception is StartupException or StoreException)
        {
            game._failure = exception.Message;
        }
        catch (Exception exception)
        {
            Log.Error(exception);
            game._failure = $"The game stopped over an unexpected error; see the log in \"{options.DataDirectory}\". {exception.Message}";
        }

        if (game._failure is null)
        {
            return 0;
        }

        Console.Error.WriteLine(game._failure);
        return 1;
    }

    private void Play()
    {
        // Disposal runs in reverse order, so the sound closes before the window, and the store and
        // signal handlers outlast the save made by pacer.Quit.
        using var signals = new QuitSignals();
        using var store = FileStore.Open(_options.DataDirectory, _clock, Notify);
        using var window = new GameWindow(Title);
        window.Present((canvas, _, _) => canvas.Clear(Palette.Night.ToSkia()));
        using var sound = SdlSoundPlayer.Open();
        // Without a usable server address http stays null, which a using accepts, and the clock
        // client answers instead.
        using var http = WebAddress.OfServer(_options.Settings.TimeServerFor(_options.IsTestBuild)) is { } server
            ? new HttpWebClient(server, HttpWebClient.UsualTimeLimit)
            : null;

        var stage = GameApp.Launch(Services(store, sound, (IWebClient?)http ?? new ClockWebClient(_clock)));
        if (stage.Resources.LoadSprite("Icons/window-icon") is SvgSprite icon)
        {
            window.SetIcon(icon);
        }

        // The pacer reads the clock when it is built, so building it after Launch keeps loading
        // time from counting as steps due.
        var pacer = new FramePacer(stage, _clock, BetweenFrames);
        pacer.PauseChanged += paused => Log.Info(paused ? "Paused" : "Resumed");
        pacer.PauseChanged += paused => (paused ? (Action)sound.Pause : sound.Resume)();
        using var bench = _options.TakesBenchCommands ? new BenchConsole() : null;
        new GameLoop(window, stage, pacer, bench).RunUntil(() => signals.Received || _failure is not null);

        // Quitting saves, and a game that failed has nothing sound to save.
        if (_failure is null)
        {
            pacer.Quit();
        }
    }

    private HostServices Services(IKeyValueStore store, ISoundPlayer sound, IWebClient web)
    {
        var analytics = new LoggedAnalytics();
        return new HostServices
        {
            Content = FolderContent.Shipped,
            Clock = _clock,
            Random = new Random(),
            Store = store,
            Sound = sound,
            Native = _adverts,
            DesignAnalytics = analytics,
            PlayerAnalytics = analytics,
            Web = web,
            OpenAddress = new AddressOpener(GameWindow.Browse).Open,
            Settings = _options.Settings,
            Log = _log,
            Fail = Fail,
            Notify = Notify,
        };
    }

    /// <summary>
    /// The pacer calls this before each step, so not during a pause, and several times when it
    /// catches up: a gap of 50 ms at sixty steps a second makes three calls.
    /// </summary>
    private void BetweenFrames()
    {
        _adverts.BetweenFrames();
        while (_notices.TryDequeue(out var notice))
        {
            NoticeBoard.Post(notice);
        }
    }

    /// <summary>The window's copy waits for the next frame, since the store speaks up before there is a game to show it.</summary>
    private void Notify(string notice)
    {
        Console.Error.WriteLine(notice);
        Log.Warning(notice);
        _notices.Enqueue(notice);
    }

    private void Fail(string reason)
    {
        Log.Error(reason);
        // The first reason is kept. The loop sees it at the top of its next pass, so the current
        // pass still finishes.
        _failure ??= reason;
    }
}
