/*
 * Fills the three header pills and reacts to taps on them. On creation it wires the taps; on start
 * it gives the controller the icon positions, shows the current values and subscribes to the
 * events that refresh them. The values are read from GameDataUtils at each refresh, so whoever
 * changes one must raise the matching event for the header to follow.
 */
using static Beltworks.Game.GameDataUtils;

namespace Beltworks.Game;

/// <summary>Shows the gold bars, the coupons and the profit multiplier, and opens the screens that add to them.</summary>
public sealed class UIResourcesNavigation : Component
{
    private const float GoldFlightTime = 0.5f;

    public void UpdateResourcesNavigation()
    {
        ShowBricks();
        ShowCoupons();
        ShowProfits();
    }

    protected override void OnCreate()
    {
        Node.OnTap("BrickInfoItem", () =>
        {
            Controller.TempMainFactory.m_MenuNavigation.UpdateShopToggleSprite();
            Controller.OpenShopPanel();
        });
        // The tap itself plays no sound here, unlike the other two pills.
        Node.OnTap("CouponInfoItem", Controller.OpenGetCouponPanel, Sounds.None);
        Node.OnTap("AllProfitsInfoItem", Controller.OpenIncomeBoostPanel);
    }

    protected override void OnStart()
    {
        // Found by the path that the template builds; their positions become the end points for
        // flying gold bars and coupons.
        var bullion = Node.Find<ClipPlayer>("BrickInfoItem/Icon/Bullion");
        var coupon = Node.Find<ClipPlayer>("CouponInfoItem/Icon/Golden");
        (Controller.m_BrickFlyEndPos, Controller.m_CouponFlyEndPos) = (bullion.Node.Position, coupon.Node.Position);
        UpdateResourcesNavigation();

        EventBus.AddKeyEventListener(EventKeys.UpdateResourcesNavigation, UpdateResourcesNavigation);
        EventBus.AddKeyEventListener(EventKeys.UpdateResourcesBrick, ShowBricks);
        EventBus.AddKeyEventListener(EventKeys.UpdateResourcesAllProfit, ShowProfits);
        // Only bumps the icon, after half a second; the number changes through
        // UpdateResourcesBrick.
        EventBus.AddKeyEventListener(EventKeys.PlayBullionScaleAnim, () => Scheduler.After(GoldFlightTime, () => bullion.Restart()));
        // Unlike gold, a coupon event updates the number and bumps the icon at once.
        EventBus.AddKeyEventListener(EventKeys.UpdateCoupon, () =>
        {
            ShowCoupons();
            coupon.Restart();
        });
    }

    private void ShowBricks() => Show("BrickInfoItem", $"{m_CurrentBrick}");

    private void ShowCoupons() => Show("CouponInfoItem", $"{m_CurrentCoupon}");

    private void ShowProfits() => Show("AllProfitsInfoItem", $"x{AmountText(m_AllProfits * intshift, 0)}");

    private void Show(string item, string text) => Node.Find(item).Find<Text>("BackGroup/InfoText").Value = text;
}
