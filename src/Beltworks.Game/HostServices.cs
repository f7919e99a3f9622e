namespace Beltworks.Game;

/// <summary>Everything that the game needs from the outside, handed in by the desktop or the headless host.</summary>
public sealed record HostServices
{
    public required IContentSource Content { get; init; }

    /// <summary>The device clock.</summary>
    public required TimeProvider Clock { get; init; }

    public required Random Random { get; init; }

    public required IKeyValueStore Store { get; init; }

    public required ISoundPlayer Sound { get; init; }

    public required INativeLayer Native { get; init; }

    public required IDesignAnalytics DesignAnalytics { get; init; }

    public required IPlayerAnalytics PlayerAnalytics { get; init; }

    public required IWebClient Web { get; init; }

    /// <summary>Shows a web address to the player.</summary>
    public required Action<string> OpenAddress { get; init; }

    public required GameSettings Settings { get; init; }

    public required ILog Log { get; init; }

    /// <summary>Used only by the authoring tools.</summary>
    public IFileWriter Files { get; init; } = new DiskFileWriter();

    /// <summary>Ends the game over an error that it cannot play on from.</summary>
    public Action<string> Fail { get; init; } = Engine.Log.Error;

    /// <summary>Tells the player something briefly, without blocking play.</summary>
    public Action<string> Notify { get; init; } = Engine.Log.Warning;
}
