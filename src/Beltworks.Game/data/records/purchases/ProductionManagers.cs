namespace Beltworks.Game;

/// <summary>A manager for hire.</summary>
public struct ProductionManagers
{
    public int m_ID;
    public int m_ProductID;
    public int m_CostType;

    /// <summary>The price times 1000, whatever the currency.</summary>
    public BigInteger m_Cost;

    /// <summary>0 runs the line by itself; 1 and 2 cut its costs.</summary>
    public int m_FunctionType;

    public float m_CostRatio;
    public bool m_IsBuy;
}
