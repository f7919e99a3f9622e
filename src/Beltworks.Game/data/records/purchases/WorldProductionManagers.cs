namespace Beltworks.Game;

/// <summary>A manager's table row. The cost is a mantissa times 1000, with a unit index.</summary>
public struct WorldProductionManagers
{
    public int m_ID;
    public int m_ProductID;
    public int m_CostType;
    public float m_Cost;
    public int m_CostIndex;
    public int m_FunctionType;
    public float m_CostRatio;
}
