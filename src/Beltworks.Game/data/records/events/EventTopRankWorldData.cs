namespace Beltworks.Game;

/// <summary>The unit index of a rival's lifetime earnings.</summary>
public struct EventTopRankWorldData
{
    public int Index;
}
