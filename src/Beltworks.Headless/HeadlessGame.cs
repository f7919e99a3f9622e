namespace Beltworks.Headless;

/// <summary>The whole game without a window, to be played by taps.</summary>
public sealed partial class HeadlessGame : HeadlessHost
{
    private const double LongestLoad = 5;

    /// <summary>A game that has not been launched yet, so that its store and services can be prepared.</summary>
    public HeadlessGame(int seed = 1, IContentSource? content = null)
        : base(seed, content)
    {
    }

    public GameController Controller => GameController._instance;

    public string TopScreen => Controller.TopScreen;

    /// <summary>False during a launch and a map change.</summary>
    public bool IsOnMap => Stage.Scenes.CurrentName.StartsWith("GameScreen", StringComparison.Ordinal) && !Controller.IsLeavingMap;

    /// <summary>Nothing covers the main screen, and no other screen is left in sight.</summary>
    public bool IsHome => IsOnMap && Controller.IsMainScreenOnTop && Adverts.Pending is null
        && CanTap(Tab("Shop").Node) && !TabBar.ClickToggle
        && PanelManager.instance.UITransform.Children.All(screen => !screen.IsShown || screen.TryGet<BaseView>() is null or UIMainFactory or UIMenuNavigation);

    /// <summary>The root of the top screen.</summary>
    public Node Top => Find(TopScreen);

    /// <summary>Launches a new player's game, or one from a save, and waits for the main screen.</summary>
    public static HeadlessGame Start(Save? save = null, int map = 0, int seed = 1, MemoryStore? store = null)
    {
        var values = save?.Values ?? [];
        var game = new HeadlessGame(seed) { Store = store ?? new() };
        foreach (var (key, value) in values)
        {
            game.Store.Values[key] = value;
        }

        game.Clock.UtcNow = save?.SavedAt ?? game.Clock.UtcNow;
        game.Launch();
        if (map != 0)
        {
            game.Visit(map);
            save?.Develop(game);
            game.Settle();
        }

        return game;
    }

    public void Launch()
    {
        BeginLaunch();
        WaitForMap();
    }

    /// <summary>Starts the game anew on the same store, without waiting for it to load.</summary>
    public void BeginLaunch()
    {
        Stage.Resources.ReleaseRasters();
        Stage = GameApp.Launch(Services);
    }

    public void Quit()
    {
        Stage.NotifyQuit();
        Log.ThrowIfErrors();
    }

    public void Relaunch(TimeSpan after = default)
    {
        Quit();
        Clock.Advance(after);
        Launch();
    }

    /// <summary>Minimises the window for a time and restores it.</summary>
    public void Away(TimeSpan time)
    {
        Stage.NotifyPause(true);
        Clock.Advance(time);
        Stage.NotifyPause(false);
        Stage.NotifyFocus(true);
        Step();
    }

    /// <summary>Waits out a launch or a map change that has begun.</summary>
    public void WaitForMap()
    {
        WaitUntil(() => IsOnMap, LongestLoad);
        Step(2);
    }

    /// <summary>Waits for an open or close clip to end.</summary>
    public void Settle() => Wait(2 * Clips.OpenTime);

    /// <summary>The node at a path that starts with a screen's name.</summary>
    public Node Find(string path) => PanelManager.instance.UITransform.Find(path);

    public string TextAt(string path) => Find(path).Get<Text>().Value;

    /// <summary>Taps the node at a path that starts with a screen's name, and waits for what it opens or closes.</summary>
    public void Tap(string path)
    {
        Tap(Find(path));
        Settle();
    }
}
