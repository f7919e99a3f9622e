/*
 * Puts the production lines of the main screen into chosen states by changing the static game
 * data, tapping buttons or raising the game's own events. The waits at the end let the screen
 * catch up and choose the moment that is pictured. Money is often set to an exact cost, read from
 * the line's current data, so that the save's own balance doesn't affect the picture.
 */
using static Beltworks.Game.GameDataUtils;

namespace Beltworks.Tools;

/// <summary>The main screen, with its rows in each of their states.</summary>
internal static class FactoryShots
{
    [Shot("factory")]
    public static void Running(HeadlessGame game)
    {
        game.ChooseBuyMode("x10");
        game.Wait(5.3);
    }

    /// <summary>Max mode, where a purchase may count thousands of levels.</summary>
    [Shot("factory-max", Save = nameof(Saves.LateGame))]
    public static void Max(HeadlessGame game)
    {
        game.ChooseBuyMode("Max");
        game.Wait(1.5);
    }

    [Shot("factory-start", Save = nameof(Saves.AfterTutorial), Maps = [0])]
    public static void IdleAndLocked(HeadlessGame game)
    {
        m_CurrentMoney = m_ProductionData[2].m_CurrentCost;
        game.Wait(1.5);
    }

    [Shot("factory-unlock", Save = nameof(Saves.AfterTutorial), Maps = [0])]
    public static void Unlocking(HeadlessGame game)
    {
        // The money has to be there before the tap, or the line couldn't be unlocked.
        m_CurrentMoney = m_ProductionData[2].m_CurrentCost;
        game.Tap(game.Line(2).UnlockButton);
        game.Scroll(game.ProductionList, 2);
    }

    [Shot("factory-milestone", Save = nameof(Saves.AfterTutorial), Maps = [0])]
    public static void Milestone(HeadlessGame game)
    {
        // The two lines stop at different distances from their milestone: with a m_QuestLevel of
        // 25, these calls pass 21 and 24.
        game.RaiseLine(0, m_ProductionData[0].m_QuestLevel - 4);
        game.RaiseLine(1, m_ProductionData[1].m_QuestLevel - 1);
        // Costs are read after the lines are raised, as the price follows the level. The sum
        // covers one purchase on each line.
        m_CurrentMoney = m_ProductionData[0].m_CurrentCost + m_ProductionData[1].m_CurrentCost;
        game.Tap(game.Line(0).ExpandButton);
        game.Tap(game.Line(1).ExpandButton);
        // The short wait catches the screen soon after the purchases.
        game.Wait(0.3);
    }

    [Shot("factory-coupons", Save = nameof(Saves.LateGame), Maps = [0, 1, 2])]
    public static void Coupons(HeadlessGame game)
    {
        game.Controller.P_IsCouponUp = true;
        // One step lets the coupon buttons appear before one is tapped.
        game.Step();
        game.Tap(game.Line(0).CouponButton);
        // Setting the mode again keeps it on for the picture, whatever the purchase did to it.
        game.Controller.P_IsCouponUp = true;
        game.Wait(2);
    }

    /// <summary>On an event map each line buys its own profit upgrades with gold bars, and shows the factor beside the button.</summary>
    [Shot("factory-gold-upgrades", Maps = [3, 4])]
    public static void GoldUpgrades(HeadlessGame game)
    {
        for (var times = 0; times < 2; times++)
        {
            Shorthand.Raise(EventKeys.CouponUp, new CEventObj { OptionData = m_ProductionData[0] });
        }

        Shorthand.Raise(EventKeys.CouponUp, new CEventObj { OptionData = m_ProductionData[1] });
        game.Wait(2);
    }

    [Shot("factory-offers", Save = nameof(Saves.LateGame))]
    public static void Offers(HeadlessGame game)
    {
        m_SkipFreeCount[2] = 2;
        game.Controller.m_MapRoot.AddBuff(BuffKeys.SkipCD);
        Shorthand.Raise(EventKeys.ContentDoToSkip);
        game.Wait(5);
    }

    /// <summary>Lines whose cost-cutting managers have them show their income per second.</summary>
    [Shot("factory-per-second", Save = nameof(Saves.LateGame))]
    public static void PerSecond(HeadlessGame game)
    {
        for (var id = 0; id < 3; id++)
        {
            // The entry is replaced by a changed copy, so the cells need the event raised below to
            // pick up the new data.
            m_ProductionData[id] = m_ProductionData[id] with { m_IsDisPlayPersecondPrice = true };
        }

        Shorthand.Raise(EventKeys.UpdateProductionCellData);
        game.Wait(1);
    }

    [Shot("factory-surprises", Save = nameof(Saves.LateGame), Maps = [0, 1, 2])]
    public static void Surprises(HeadlessGame game)
    {
        game.BreakLine(0);
        // The repair button is of use only on a broken line, so BreakLine comes first.
        game.Tap(game.Line(0).RepairButton);
        game.Controller.m_MapRoot.AddBuff(BuffKeys.CostOffDuration);
        // The flag is set along with the buff, so that the cost cut counts as in use.
        game.Controller.m_UseingCostOff = true;
        game.SendBonus(new SpareTriggerRandomBuff());
        game.Wait(5);
    }
}
