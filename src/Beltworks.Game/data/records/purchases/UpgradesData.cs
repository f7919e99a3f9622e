namespace Beltworks.Game;

/// <summary>A money upgrade or an angel upgrade.</summary>
public struct UpgradesData()
{
    /// <summary>On show in the upgrade list.</summary>
    public bool m_IsHave;

    public bool m_IsBuy;
    public bool m_IsMonyPay;
    public int m_ID;

    /// <summary>The target line; negative when the upgrade is not for one line.</summary>
    public int m_InProductID;

    /// <summary>"GetProfit", "GetLevel" or "GetAngel".</summary>
    public string m_RewardType = "";

    public float m_RewardProfit_Original;
    public BigInteger m_RewardProfit;
    public float m_Cost_Original;
    public int m_CostIndex_Original;
    public BigInteger m_Cost;
}
