namespace Beltworks.Game;

/// <summary>A challenge, a medal chest or a daily-bonus day.</summary>
public struct ChallengeData()
{
    public int m_ID;
    public bool m_IsCompleted;
    public string m_UnlockType = "";
    public int m_Unlock_ID;
    public int m_UnlockValue;

    /// <summary>Counts by kind: medals, gold bars, gold coupons, cash express, then the three skips.</summary>
    public List<int> m_Reward = [];
}
