namespace Beltworks.Game;

/// <summary>What differs from one installation of the game to the next. An empty text means "not set".</summary>
public sealed record GameSettings
{
    /// <summary>The web site whose date header is the trusted clock.</summary>
    public string TimeServer { get; init; } = "";

    /// <summary>The same for a test build.</summary>
    public string TestTimeServer { get; init; } = "";

    /// <summary>The player analytics' application key. It is a secret: never log it.</summary>
    public string AnalyticsKey { get; init; } = "";

    /// <summary>The store page that the rating prompt opens.</summary>
    public string StoreUrl { get; init; } = "";

    public string TimeServerFor(bool testBuild) => testBuild ? TestTimeServer : TimeServer;

    /// <summary>A record would print its members, the key among them.</summary>
    public override string ToString() => nameof(GameSettings);
}
