/*
 * Opens the coupon panel, starts its batch at one coupon and reports it.
 */
namespace Beltworks.Game;

public sealed partial class GameController
{
    public void OpenGetCouponPanel()
    {
        Open<UIGetCouponPanel>(UIGetCouponPanel.ScreenName).UpdatePanelInfo();
        Report("GoldCoin_Open");
    }
}
