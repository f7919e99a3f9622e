namespace Beltworks.Headless;

/// <summary>What a player sees of a row of the production list. It holds only until the list scrolls on.</summary>
public sealed record ProductionRow(Node Node)
{
    /// <summary>A tap here starts a cycle by hand.</summary>
    public Node Background => Node.Find("Line/BackGroup");

    public Node ExpandButton => Node.Find("Line/ExpandButton");

    public Node UnlockButton => Node.Find("Line/LockMask/UnlockButton");

    public Node ManagersButton => Background.Find("OverseersList");

    public Node RepairButton => Node.Find("Line/BrokenMask");

    public Node CouponButton => Node.Find("Line/CouponProfitsMask/CouponUpButton");

    /// <summary>Only on event maps.</summary>
    public Node GoldUpgradeButton => Background.Find("BrickUpButton");

    public Node MilestoneTip => Node.Find("Line/ExpandTips");

    /// <summary>The button of the cost-off cell or of a skip cell.</summary>
    public Node OfferButton => Node.Find(Node.Get<UIProductionLineItem>().P_ItemData.m_IsSkip ? "SkipBackGroup" : "CostOffBackGroup").Find("WacthADSButton");

    public string OfferText => OfferButton.Find<Text>("Cost/Text").Value;

    public string IncomeText => Background.Find<Text>("ProductionSlider/PirceText").Value;

    public string ExpandText => ExpandButton.Find<Text>("ExpandText").Value;
}
