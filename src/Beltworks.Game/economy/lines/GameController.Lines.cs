namespace Beltworks.Game;

// What the line list, its rows and the main screen share.
public sealed partial class GameController
{
    private const int CouponsPerTier = 10;
    private const int FirstEventUpgradePrice = 60;
    private const int EventUpgradePriceStep = 30;

    /// <summary>Per cell, the time left of its cycle as text.</summary>
    public readonly List<string> m_ProductionHMS = [];

    /// <summary>Per cell, its coupon profit factor as text.</summary>
    public readonly List<string> m_ProductionCouponProfits = [];

    /// <summary>On an event map, per line, the gold bars that its next coupon upgrade costs.</summary>
    public readonly List<int> m_EventCouponUpCost = [];

    /// <summary>On a story map, the coupons that a coupon upgrade costs.</summary>
    public int m_CouponUpCost;

    /// <summary>On a story map, the profit factor that a coupon upgrade gives.</summary>
    public BigInteger m_CouponProfit;

    /// <summary>The <see cref="BuyMode"/> chosen.</summary>
    public int m_ExpandBy = BuyMode.One;

    public int m_ExpandByIndex;

    /// <summary>The list offers coupon upgrades.</summary>
    public bool P_IsCouponUp { get; set; }

    /// <summary>Works out the coupon upgrades' prices from the tiers reached.</summary>
    public void InitCouponPrices()
    {
        if (IsInEventScene())
        {
            m_EventCouponUpCost.Clear();
            m_EventCouponUpCost.AddRange(GameDataUtils.m_ProductionData.Take(GameDataUtils.LineCount).Select(line => FirstEventUpgradePrice + (line.m_CouponUpCount * EventUpgradePriceStep)));
        }
        else
        {
            m_CouponUpCost = GameDataUtils.m_AllCouponUpCount * CouponsPerTier;
            m_CouponProfit = GameDataUtils.GetCouponProfit();
        }
    }

    private void InitLineTexts()
    {
        foreach (var cell in GameDataUtils.m_ProductionData)
        {
            m_ProductionHMS.Add("");
            m_ProductionCouponProfits.Add($"x{AmountText(cell.m_CouponPrifit, 2)}");
        }
    }
}
