namespace Beltworks.Game;

/// <summary>An upgrade's table row. The cost is a mantissa times 1000, with a unit index.</summary>
public struct WorldUpgradesData()
{
    public int m_ID;
    public int ProductionID;
    public string RewardType = "";
    public float Reward;
    public float Cost;
    public int CostIndex;
}
