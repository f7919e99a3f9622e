using static Beltworks.Game.GameDataUtils;

namespace Beltworks.Game;

// Raising a line's profit for coupons, or for gold bars on an event map.
public sealed partial class UIProductionLineItem
{
    private static bool TryPayForCouponUp(int line, bool isCouponUp)
    {
        var price = isCouponUp ? Controller.m_CouponUpCost : Controller.m_EventCouponUpCost[line];
        if (!(isCouponUp ? Controller.EnoughCoupon(price) : Controller.EnoughBrick(price)))
        {
            Raise(EventKeys.PlayGoldItemAniamtion);
            Controller.ShowBullionTipWindown(gold: !isCouponUp);
            return false;
        }

        if (isCouponUp)
        {
            Controller.RemoveCoupon(price);
        }
        else
        {
            Controller.RemoveBrick(price);
        }

        return true;
    }

    private void CouponUpClick() => CouponUpBody(LineId, isCouponUp: true);

    private void BrickUpClick()
    {
        var line = LineId;
        Controller.OpenBrickUpProductionPanel(line, () => CouponUpBody(line, isCouponUp: false));
    }

    /// <summary>Takes the line's id, because a list that is still gliding may rebind the row while the player confirms.</summary>
    private void CouponUpBody(int line, bool isCouponUp)
    {
        if (!TryPayForCouponUp(line, isCouponUp))
        {
            return;
        }

        ReportText($"GoldCoinUpgrade_Line{line}:{m_AllCouponUpCount}");
        if (Shows(line))
        {
            _burst.Play();
        }

        Raise(EventKeys.CouponUp, new CEventObj { OptionData = m_ProductionData[line] });
    }
}
