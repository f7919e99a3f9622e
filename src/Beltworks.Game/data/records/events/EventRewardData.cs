namespace Beltworks.Game;

/// <summary>The rewards for the places from <see cref="lowRank"/> (best) to <see cref="highRank"/> (worst).</summary>
public struct EventRewardData()
{
    public int id;
    public int lowRank;
    public int highRank;
    public List<int> rewards = [];
    public bool finish;
}
