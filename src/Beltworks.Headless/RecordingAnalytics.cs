/*
 * Keeps what the game reports in memory and sends nothing; HeadlessHost passes one instance as
 * both analytics services, so a run reads the calls of either from the same object.
 */
namespace Beltworks.Headless;

/// <summary>Notes what both analytics services are told.</summary>
public sealed class RecordingAnalytics : IDesignAnalytics, IPlayerAnalytics
{
    public int WakeUps { get; private set; }

    public bool IsInitialized { get; private set; }

    public List<string> DesignEvents { get; } = [];

    public Dictionary<int, string?> Dimensions { get; } = [];

    public (string Key, string Channel)? StartedWith { get; private set; }

    public int? PlayerLevel { get; private set; }

    public void Wake() => WakeUps++;

    public void Initialize() => IsInitialized = true;

    public void SendDesignEvent(string id) => DesignEvents.Add(id);

    /// <summary>
    /// Setting a dimension again replaces its value, while repeated design events stay in their
    /// list in order.
    /// </summary>
    public void SetCustomDimension(int dimension, string? value) => Dimensions[dimension] = value;

    public void Start(string applicationKey, string channel) => StartedWith = (applicationKey, channel);

    public void SetPlayerLevel(int level) => PlayerLevel = level;
}
