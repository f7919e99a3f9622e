namespace Beltworks.Game;

/// <summary>The analytics id of an event name.</summary>
public struct StatisticsData()
{
    public string KeyName = "";
    public string KeyValue = "";
    public string? keyType;
}
