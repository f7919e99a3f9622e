namespace Beltworks.Game;

/// <summary>The leaderboard place that goes with a unit index of lifetime earnings.</summary>
public struct EventPlayerRankData
{
    public int playerIndex;
    public int rank;
}
