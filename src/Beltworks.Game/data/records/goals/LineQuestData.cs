namespace Beltworks.Game;

/// <summary>A level milestone and its reward.</summary>
public struct LineQuestData()
{
    public int m_ID;
    public int m_RealID;
    public int m_UnLockLevel;
    public bool m_IsUnLock;

    /// <summary>0 speeds the line up; anything else multiplies its income.</summary>
    public int m_RewardType;

    public string m_RewardMul = "";
    public BigInteger m_RewardProfit;
    public int m_RewardLine;
}
