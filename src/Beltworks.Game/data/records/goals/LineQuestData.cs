namespace Beltworks.Game;

/// <summary>A level milestone and its reward.</summary>
public struct LineQuestData()
{
    public const int SpeedReward = 0;

    public int m_ID;
    public int m_RealID;
    public int m_UnLockLevel;
    public bool m_IsUnLock;

    /// <summary>Anything but <see cref="SpeedReward"/> multiplies the line's income.</summary>
    public int m_RewardType;

    public string m_RewardMul = "";
    public BigInteger m_RewardProfit;
    public int m_RewardLine;
}
