namespace Beltworks.Game;

/// <summary>The starting values of a line. Costs and prices are mantissas times 1000, with a unit index.</summary>
public struct WorldProductionData
{
    public float m_LockExpandCost;
    public float m_Cost;
    public int m_CostIndex;
    public float m_CostMultiple;
    public float m_Price;
    public int m_PriceInedx;
    public float m_StartTime;
}
