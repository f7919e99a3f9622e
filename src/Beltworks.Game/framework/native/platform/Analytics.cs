namespace Beltworks.Game;

/// <summary>The analytics service that takes design events and two custom dimensions.</summary>
public interface IDesignAnalytics
{
    void Wake();

    void Initialize();

    void SendDesignEvent(string id);

    /// <summary>Sets dimension 1 or 2; null clears it.</summary>
    void SetCustomDimension(int dimension, string? value);
}

/// <summary>The analytics service that follows the player's level.</summary>
public interface IPlayerAnalytics
{
    void Start(string applicationKey, string channel);

    void SetPlayerLevel(int level);
}
