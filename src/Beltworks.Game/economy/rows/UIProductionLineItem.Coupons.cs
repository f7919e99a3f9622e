using static Beltworks.Game.GameDataUtils;

namespace Beltworks.Game;

// Raising a line's profit for coupons, or for gold bars on an event map.
public sealed partial class UIProductionLineItem
{
    private void CouponUpClick() => CouponUpBody(LineId, isCouponUp: true);

    private void BrickUpClick()
    {
        var line = LineId;
        Controller.OpenBrickUpProductionPanel(line, () => CouponUpBody(line, isCouponUp: false));
    }

    /// <summary>Takes the line's id, because a list that is still gliding may rebind the row while the player confirms.</summary>
    private void CouponUpBody(int line, bool isCouponUp)
    {
        var isPaid = isCouponUp ? Controller.TryPayCoupons(Controller.m_CouponUpCost) : Controller.TryPayBricks(Controller.m_EventCouponUpCost[line]);
        if (!isPaid)
        {
            Raise(EventKeys.PlayGoldItemAniamtion);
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
