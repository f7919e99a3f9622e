namespace Beltworks.Game;

/// <summary>A daily challenge, which pays a single kind of reward.</summary>
public struct DallyChallengeData()
{
    public string m_UnlockType = "";
    public int m_UnlockValue;
    public int m_RewardType;
    public int m_RewardCount;
}
