namespace Beltworks.Game;

/// <summary>A production cell: a line, the cost-off offer or a skip offer. Prices and costs are amounts times 1000.</summary>
public struct OptionData()
{
    public bool IsUpgrades;
    public int m_ProductionID;
    public int m_ProductionLevel;
    public bool m_IsLock;
    public bool m_IsAuto;

    /// <summary>A cycle started by the player's tap is running.</summary>
    public bool m_IsClickIng;

    public bool m_IsCostReduction10;
    public bool m_IsCostReduction99;
    public bool m_IsDisPlayPersecondPrice;

    /// <summary>The income of one cycle, before any factor.</summary>
    public BigInteger m_StartPrice;

    public BigInteger m_CurrentPrice;
    public BigInteger m_StartCost;
    public BigInteger m_CurrentCost;
    public float m_CostMultiple;

    /// <summary>The full cycle time in seconds.</summary>
    public float m_StartOutTime;

    public float m_LastSaveOutTime;

    /// <summary>The seconds left of the running cycle.</summary>
    public float m_CurrentOutTime;

    /// <summary>A whole-number factor on the income.</summary>
    public BigInteger m_CurrentPirceProfit;

    public float m_CurrentCostProfit;

    /// <summary>A whole-number factor that stands in for speed once the cycle cannot get shorter.</summary>
    public BigInteger m_LineSpeedProfit;

    /// <summary>The price of the last level, from which the next ones are priced.</summary>
    public BigInteger m_RealNumber;

    public bool m_IsSpeedMax;
    public BigInteger m_PersecondPrice;
    public List<int> m_ManagersIconID = [];

    /// <summary>The level of the next milestone.</summary>
    public int m_QuestLevel;

    public int m_QuestStartLevel;
    public bool m_IsSkip;
    public int m_SkipID;
    public bool m_IsCostOffItem;
    public int m_addSpeedBuff;
    public bool m_IsCouponUp;
    public int m_CouponUpCount;

    /// <summary>The coupon profit factor, times 1000.</summary>
    public BigInteger m_CouponPrifit;

    /// <summary>The levels that the next purchase buys.</summary>
    public int m_ExpandByLevel;

    public bool isBroken;

    public readonly bool IsLine => !m_IsSkip && !m_IsCostOffItem;

    /// <summary>A cycle is under way, by a manager or by a tap.</summary>
    public readonly bool IsRunning => !m_IsLock && (m_IsAuto || m_IsClickIng);
}
