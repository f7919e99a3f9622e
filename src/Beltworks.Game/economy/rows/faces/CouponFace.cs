/*
 * Splits the work by pace: UpdateCouponInfo writes the texts when the row is bound, and
 * HideCouponMaskInAnimation decides every frame which parts are visible.
 */
namespace Beltworks.Game;

/// <summary>A line's coupon upgrade: the badge of the factor it has, and the ways to buy the next.</summary>
internal sealed class CouponFace(Node row)
{
    private readonly Node _badge = row.Find("BackGroup/CouponUpPanel");
    private readonly Node _offer = row.Find("CouponProfitsMask");
    private readonly Node? _goldButton = row.TryFind("BackGroup/BrickUpButton");

    public void UpdateCouponInfo(in OptionData line)
    {
        _badge.Find<Text>("Factor/Text").Value = Controller.m_ProductionCouponProfits[line.m_ProductionID];
        _offer.Find<Text>("CouponUpButton/Caption").Value = $"Add Profit x{AmountText(Controller.m_CouponProfit)}";
        _offer.Find<Text>("CouponUpButton/Cost/Text").Value = $"{Controller.m_CouponUpCost}";
    }

    public void HideCouponMaskInAnimation(in OptionData line, bool isBursting)
    {
        // Locked lines and running bursts hide all three parts. Otherwise the badge needs an
        // upgrade already bought, and the coupon offer closes once the line's count equals
        // m_AllCouponUpCount.
        var isOpen = !line.m_IsLock && !isBursting;
        _badge.SetShown(isOpen && line.m_IsCouponUp);
        _offer.SetShown(isOpen && Controller.P_IsCouponUp && line.m_CouponUpCount != GameDataUtils.m_AllCouponUpCount);
        _goldButton?.SetShown(isOpen);
    }
}
