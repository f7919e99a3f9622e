/*
 * Sets up the pictures of boosts, bonuses, wheels and the shop. Most methods first put the game
 * data into the state wanted, then pass a panel's open method to Show, which calls it and lets the
 * game run on. That order matters, because the panel should open on the prepared state. Bonus does
 * the same for the bonus pop-up, and some shots build on others by calling their methods.
 */
namespace Beltworks.Tools;

/// <summary>The boosts, the bonus pop-up, the wheels and the shop.</summary>
internal static class BoostShots
{
    [Shot("boost-double-cash")]
    public static void DoubleCash(HeadlessGame game)
    {
        // With the buff added first, the panel opens while the boost is running.
        game.Controller.m_MapRoot.AddBuff(UIDoubleCashPanel.Buff);
        Show(game, game.Controller.OpenDoubleCashPanel);
    }

    [Shot("boost-double-cash-free")]
    public static void FreeDoubleCash(HeadlessGame game)
    {
        GameDataUtils.doubleRedPointActive = true;
        Show(game, game.Controller.OpenDoubleCashPanel);
    }

    [Shot("boost-speed-up")]
    public static void SpeedUp(HeadlessGame game)
    {
        // Adverts are switched off before the panel opens, so it is pictured without one on offer.
        game.Adverts.Available = false;
        Show(game, game.Controller.OpenSpeedUpBuffPanel);
    }

    /// <summary>
    /// The shop passes 0 for the profits, where the shot of using an express passes those of three
    /// hours.
    /// </summary>
    [Shot("boost-express-shop")]
    public static void ExpressShop(HeadlessGame game) => Show(game, () => game.Controller.OpenCashExpress(isShop: true, 0));

    [Shot("boost-express-free", Maps = [0])]
    public static void ExpressFree(HeadlessGame game)
    {
        (GameDataUtils.NotOpenedCashExpress, GameDataUtils.m_CashExpressCount) = (true, 0);
        // The panel is reached by tapping the boost, not through Show, because the guide for a
        // first opening has to be followed too.
        game.TapBoost(BoostId.CashExpress);
        game.FollowGuide();
        game.Wait(1);
    }

    [Shot("boost-express-use")]
    public static void ExpressUse(HeadlessGame game)
    {
        // Adding to the count, not setting it, keeps what the save already holds.
        GameDataUtils.m_CashExpressCount += 3;
        Show(game, () => game.Controller.OpenCashExpress(isShop: false, game.Controller.GetFutureProfits(SkipType.ThreeHours)));
    }

    [Shot("boost-express-result")]
    public static void ExpressResult(HeadlessGame game)
    {
        // The confirm button belongs to the panel that this call opens.
        ExpressUse(game);
        game.Tap("UI_CashExpress/ConfirmPanel/CashExpressButton");
    }

    [Shot("boost-coupons")]
    public static void Coupons(HeadlessGame game) => Show(game, game.Controller.OpenGetCouponPanel);

    [Shot("boost-income")]
    public static void Income(HeadlessGame game) => Show(game, game.Controller.OpenIncomeBoostPanel);

    [Shot("bonus-money")]
    public static void MoneyBonus(HeadlessGame game) => Bonus(game, BonusKind.BigMoney);

    [Shot("bonus-gold")]
    public static void GoldBonus(HeadlessGame game) => Bonus(game, BonusKind.GoldBars);

    [Shot("bonus-angels", Save = nameof(Saves.LateGame))]
    public static void AngelBonus(HeadlessGame game) => Bonus(game, BonusKind.Angels);

    [Shot("wheel-free", Maps = [0, 1, 2])]
    public static void FreeWheel(HeadlessGame game) => Show(game, game.Controller.OpenTurnTablePanel);

    [Shot("wheel-gold", Maps = [0, 1, 2])]
    public static void GoldWheel(HeadlessGame game)
    {
        FreeWheel(game);
        game.Tap("UITurnTablePanel/BackGroup/TurnTablePanel/FreeInfo/BullionButton");
        // The long wait lets the spin play out before the wheel is opened again for the picture.
        game.Wait(8);
        FreeWheel(game);
    }

    [Shot("shop")]
    public static void Shop(HeadlessGame game) => Show(game, game.Controller.OpenShopPanel);

    private static void Bonus(HeadlessGame game, int kind)
    {
        // OpenRandomBuffPanel takes no kind, so the kind has to be stored on the map before it is
        // called.
        game.Controller.m_MapRoot.rewardTypeOfRandomBuff = kind;
        Show(game, game.Controller.OpenRandomBuffPanel);
    }

    private static void Show(HeadlessGame game, Action open)
    {
        open();
        game.Wait(2);
    }
}
