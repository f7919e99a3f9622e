namespace Beltworks.Game;

/// <summary>Asks before gold bars are spent on a line's coupon upgrade on an event map.</summary>
public sealed class UIBrickUpProductionPanel : PopupScreen
{
    public const string ScreenName = "UI_BrickUpProductionPanel";

    /// <summary>Leaves room in the text for the template's gold bar.</summary>
    private const string IconGap = "       ";

    private Callback? BuyCallBack;

    public void SetEvent(int line, Callback? confirmed)
    {
        BuyCallBack = confirmed;
        var name = Localize($"Product_{line + 1}");
        var owner = name.EndsWith('s') ? $"{name}'" : $"{name}'s";
        var factor = AmountText(GameDataUtils.GetEventCouponProfit(line));
        Node.Find<Image>("BackGroup/Product").Sprite = Controller.m_ProductionIcon[line + 1];
        Node.Find<Text>("BackGroup/TipsBackGroup/TipsText").Value =
            $"Use{IconGap}{Controller.m_EventCouponUpCost[line]} to permanently\nraise {owner} revenue\nby x{factor}";
    }

    public void ClosePanel() => Close();

    protected override void OnCreate()
    {
        Node.OnTap("BackGroup/Banner/CloseButton", ClosePanel);
        Node.OnTap("BackGroup/BuyButton", () =>
        {
            BuyCallBack?.Invoke();
            ClosePanel();
        });
    }
}
