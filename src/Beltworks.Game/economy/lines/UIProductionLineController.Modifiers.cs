/*
 * Changes the lines' speed, profit and milestone figures when a reward, boost or coupon arrives.
 * Handlers for one line build a new record and pass it to StoreLine, which puts it in both the
 * shared data and the payload. Handlers for all lines go through ChangeAllSpeeds or the common
 * profit factor, and then re-price everything. Coupons follow one of two tier rules, depending on
 * whether the map is an event.
 */
using static Beltworks.Game.GameDataUtils;

namespace Beltworks.Game;

// What milestones, boosts and coupon upgrades do to the lines.
public sealed partial class UIProductionLineController
{
    private const float IdleCycleAfterSpeedUp = 1;

    /// <summary>Prices the payload's record and makes it the line's.</summary>
    public static void UpdateProductionPrice(CEventObj payload) => StoreLine(payload, LineIncome.Priced(payload.OptionData));

    /// <summary>
    /// With the countdown at zero, a running line finishes its cycle as soon as the next update
    /// takes time off it.
    /// </summary>
    public static void RewardPrice(CEventObj payload) => StoreLine(payload, payload.OptionData with { m_CurrentOutTime = 0 });

    /// <summary>Points a line at its next milestone, if it has one left.</summary>
    public static void GetQuestLevel(CEventObj payload)
    {
        var id = payload.OptionData.m_ProductionID;
        var level = m_ProductionData[id].m_ProductionLevel;
        var milestones = m_QuestData[id + 1].m_LineQuestData;
        // The milestones must be in ascending order. With 10, 25 and 50, a line at level 25 gets
        // 50 as its target and 25 as its start, since a level equal to a milestone has passed it.
        var next = milestones.FindIndex(milestone => level < milestone.m_UnLockLevel);
        if (next >= 0)
        {
            Lines[id].m_QuestLevel = milestones[next].m_UnLockLevel;
            Lines[id].m_QuestStartLevel = next > 0 ? milestones[next - 1].m_UnLockLevel : 0;
        }
    }

    public static void ALLProductionSpeedUP() => ChangeAllSpeeds(line => LineSpeed.Faster(AboutToPay(line)));

    public static void ALLProductionSpeedUPBuffUp() => ChangeAllSpeeds(line => LineSpeed.Boosted(AboutToPay(line)));

    public static void ALLProductionSpeedUpBuffDown() => ChangeAllSpeeds(LineSpeed.Unboosted);

    /// <summary>Without a factor above 1 it only re-prices.</summary>
    public static void ALLProductionPorfitsUP(CEventObj? payload)
    {
        // A null payload makes this comparison false, so it is allowed and only re-prices.
        if (payload?.QuestRewardPorftis > 1)
        {
            // Factors compound: a 2 followed by a 3 leaves profits six times as high.
            m_AllProductionProfits *= payload.QuestRewardPorftis;
        }

        Controller.RepriceLines();
    }

    public void ProductionSpeedUp(CEventObj payload)
    {
        StoreLine(payload, LineSpeed.Faster(m_ProductionData[payload.ProductionID] with { m_CurrentOutTime = 0 }));
        UpdateProductionCellData();
    }

    /// <summary>The payload only names the line: a row's copy of the record can be older than the line's cycle and level.</summary>
    public void CouponUp(CEventObj payload)
    {
        var id = payload.OptionData.m_ProductionID;
        ref var line = ref Lines[id];
        // Set before the tier is raised, because the story rule counts this line among those that
        // have their coupon.
        line.m_IsCouponUp = true;
        if (Controller.IsInEventScene())
        {
            RaiseEventCouponTier(ref line);
        }
        else
        {
            RaiseStoryCouponTier(ref line);
        }

        Controller.P_IsCouponUp = false;
        Controller.m_ProductionCouponProfits[id] = $"x{AmountText(line.m_CouponPrifit)}";
        Controller.InitCouponPrices();
        StoreLine(payload, LineIncome.Priced(line));
        UpdateProductionCellData();
        Raise(EventKeys.UpdateCouponButton);
    }

    private static void RaiseEventCouponTier(ref OptionData line)
    {
        var id = line.m_ProductionID;
        // Reported before the count goes up, so the event carries the number of upgrades the line
        // had until now.
        ReportText($"Event_{CapitalScene - 1}_GoldUpgrade:count{line.m_CouponUpCount}");
        line.m_CouponPrifit = GetEventCouponProfit(id);
        line.m_CouponUpCount++;

        var progress = Controller.EventEntry(CurrentEventScene);
        // The event's own progress entry gets the new values too, so it stays in step with the
        // line.
        progress.ProductionLineCouponCount[id] = line.m_CouponPrifit;
        progress.AddCouponCount[id] = line.m_CouponUpCount;
    }

    /// <summary>The lines of a story map share a tier, which advances once they all have it.</summary>
    private static void RaiseStoryCouponTier(ref OptionData line)
    {
        (line.m_CouponUpCount, line.m_CouponPrifit) = (m_AllCouponUpCount, Controller.m_CouponProfit);
        // Only the first LineCount records are lines; what follows them in the data must not hold
        // the tier back.
        if (m_ProductionData.Take(LineCount).All(other => other.m_IsCouponUp && other.m_CouponUpCount == m_AllCouponUpCount))
        {
            m_AllCouponUpCount++;
        }
    }

    private static void StoreLine(CEventObj payload, OptionData line) => m_ProductionData[line.m_ProductionID] = payload.OptionData = line;

    /// <summary>
    /// A running line is due at once, while an idle one is left with a short countdown instead of
    /// zero.
    /// </summary>
    private static OptionData AboutToPay(OptionData line) => line with { m_CurrentOutTime = line.IsRunning ? 0 : IdleCycleAfterSpeedUp };

    private static void ChangeAllSpeeds(Func<OptionData, OptionData> change)
    {
        // Each record is replaced in place, and the prices are worked out once after the last of
        // them.
        foreach (ref var line in Lines)
        {
            line = change(line);
        }

        Controller.RepriceLines();
    }
}
