namespace Beltworks.Game;

/// <summary>The table row of a challenge, daily challenge, daily-bonus day or medal chest.</summary>
public struct WorldChallengeData()
{
    public string m_UnlockType = "";
    public int m_Unlock_ID;
    public int m_UnlockValue;
    public int m_Reward0;
    public int m_Reward1;
    public int m_Reward2;
    public int m_Reward3;
    public int m_Reward4;
    public int m_Reward5;
    public int m_Reward6;

    /// <summary>The reward counts by kind, as a new list.</summary>
    public readonly List<int> Rewards() => [m_Reward0, m_Reward1, m_Reward2, m_Reward3, m_Reward4, m_Reward5, m_Reward6];
}
