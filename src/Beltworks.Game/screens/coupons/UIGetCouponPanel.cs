/*
 * Lets the player choose a batch of coupons and pay with money, or take a fixed bundle for gold
 * bars. LastCostList holds the whole batch: its length is the number of coupons and its sum the
 * cost, so the plus and minus buttons only change its end. UpdatePanelInfo must run after opening
 * to put in the first price, and it starts the loop that checks twice a second whether the player
 * can pay.
 */
namespace Beltworks.Game;

/// <summary>Trades money for gold coupons at a price that rises with every coupon, or gold bars at a fixed price.</summary>
public sealed class UIGetCouponPanel : PopupScreen
{
    public const string ScreenName = "UIGetCouponPanel";
    public const int FixedCoupons = 5;
    public const int FixedPrice = 25;

    private const int PriceGrowth = 999;
    private const int MostAtOnce = 100;
    private const int BandWidth = 10;
    private const float RefreshInterval = 0.5f;

    /// <summary>The price of each coupon of the chosen batch, first to last.</summary>
    private readonly List<BigInteger> LastCostList = [];

    private Text _cost = null!;

    /// <summary>Logs the price of each coupon as the batch changes.</summary>
    public bool IsDebug { get; init; }

    public int ExChangeCount => LastCostList.Count;

    /// <summary>
    /// Aggregate without a seed throws on an empty list, so at least one price must be present.
    /// </summary>
    public BigInteger CurrentCost => LastCostList.Aggregate(BigInteger.Add);

    public void UpdatePanelInfo()
    {
        LastCostList.Clear();
        LastCostList.Add(GameDataUtils.m_CurrentChangeCouponCost);
        UpdateExChangeInfo();
        Scheduler.Repeat(nameof(CheckEnoughMoneyEffect), RefreshInterval, CheckEnoughMoneyEffect);
    }

    public void UpdateExChangeInfo()
    {
        _cost.Value = AmountText(CurrentCost);
        Node.Find<Text>("ExChangeCount/ExChangeCountText").Value = $"{ExChangeCount}";
        CheckEnoughMoneyEffect();
    }

    public void CheckEnoughMoneyEffect()
    {
        var canPay = Controller.EnoughMoney(CurrentCost);
        _cost.Color = canPay ? Palette.Lime : Palette.Red;
        Node.Find("ExChangeButton").SetGrey(!canPay);
        Node.Find<Image>("ExChangeCount/RemoveButton").Sprite = ExChangeCount > 1 ? Slab.Blue : Slab.Grey;
    }

    public void MathfADDCost()
    {
        if (ExChangeCount < MostAtOnce)
        {
            // Each coupon costs 999 times the one before: after a first price of 10 comes 9990,
            // and the two together cost 10000.
            LastCostList.Add(LastCostList[^1] * PriceGrowth);
            ShowChangedBatch();
        }
    }

    public void MathfRemoveCost()
    {
        // The first price must stay, both for the sum and as the base of the next one.
        if (ExChangeCount > 1)
        {
            LastCostList.RemoveAt(ExChangeCount - 1);
            ShowChangedBatch();
        }
    }

    public void ExChange()
    {
        // Checked again at the tap, as the last refresh may be half a second old.
        if (!Controller.EnoughMoney(CurrentCost))
        {
            return;
        }

        Controller.ReMoveMony(CurrentCost);
        Controller.ADDCoupon(ExChangeCount);
        GameDataUtils.m_TotalExChangeCoupon += ExChangeCount;
        // The next batch starts one step above the last coupon bought, so the rise carries over
        // between visits.
        GameDataUtils.m_CurrentChangeCouponCost = LastCostList[^1] * PriceGrowth;
        var total = GameDataUtils.m_TotalExChangeCoupon;
        // Reports a band instead of the total: below 5 gives 0, 5 to 9 give 1, 10 to 19 give 2,
        // and 100 or more give 11.
        ReportText($"GoldCoin_Exchange : {(total < FixedCoupons ? 0 : (BigInteger.Min(total, MostAtOnce) / BandWidth) + 1)}");
        Close();
    }

    public void FiexdBuyOnClick()
    {
        // Coupons are added only if the payment succeeds. This way leaves the rising price and the
        // exchange total untouched.
        if (Controller.TryPayBricks(FixedPrice))
        {
            Controller.ADDCoupon(FixedCoupons);
            Close();
            Report("GoldCoin_Buy");
        }
    }

    protected override void OnClosing()
    {
        Scheduler.UnSchedule(nameof(CheckEnoughMoneyEffect));
        Report("GoldCoin_Close");
    }

    protected override void OnCreate()
    {
        _cost = Node.Find<Text>("ExChangeCost/ExChangeCostText");
        Node.OnTap("BackGroup/Banner/CloseButton", Close);
        Node.OnTap("ExChangeCount/ADDButton", MathfADDCost);
        Node.OnTap("ExChangeCount/RemoveButton", MathfRemoveCost);
        Node.OnTap("ExChangeButton", ExChange);
        Node.OnTap("FixedTickets/FixedBuyButton", FiexdBuyOnClick);
    }

    private void ShowChangedBatch()
    {
        if (IsDebug)
        {
            Log.Error($"第{ExChangeCount}张金券需要的价格{AmountText(LastCostList[^1])}");
        }

        UpdateExChangeInfo();
    }
}
