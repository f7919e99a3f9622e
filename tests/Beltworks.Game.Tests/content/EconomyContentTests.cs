/*
 * Holds the shipped economy tables to what pricing, milestones, managers, upgrades and the
 * tutorial rely on. Each test loads a map through ShippedMap, which fills the static tables of
 * GameDataUtils, and then reads those tables directly. The theories run once per map, while the
 * tutorial is checked on map 0 alone. Growth factors are whole numbers scaled by a million, so a
 * factor of 1.07 is held as 1070000.
 */
using static Beltworks.Game.GameDataUtils;

namespace Beltworks.Game.Tests;

/// <summary>What the economy takes for granted about the shipped tables.</summary>
public sealed class EconomyContentTests
{
    [Theory]
    [MemberData(nameof(ShippedMap.All), MemberType = typeof(ShippedMap))]
    public void Lines_rise_in_price_and_their_curves_match_their_growth(int map)
    {
        using var host = ShippedMap.Load(map);

        Assert.Equal(ShippedMap.LineCount, m_WorldProductionDatas.Count);
        // The list holds more cells than there are lines, so only the first ten are compared.
        ShippedMap.AssertRising(m_ProductionData.Take(ShippedMap.LineCount).Select(line => line.m_StartCost));
        Assert.All(ShippedMap.Lines, id =>
        {
            var line = m_ProductionData[id];
            // Three forms of one growth rate must agree: the multiple of the line, the curve at
            // the sizes in ExpandByIndex, and the sum of the curve over levels 1 to 100. If only
            // one of them were edited, single and bulk purchases would drift apart in price.
            Assert.Equal(line.m_CostMultiple, (double)SplitLevelGetCost(1, id) / 1e6, 1e-6);
            Assert.Equal(ExpandByIndex.Select(size => SplitLevelGetCost(size, id)), m_ProductionMathf[id].MathfNub);
            Assert.Equal(Enumerable.Range(1, 100).Select(level => SplitLevelGetCost(level, id)).Aggregate(BigInteger.Add), m_EquationList[id].Equation[2]);

            // The bulk modes price a locked line from another column than the single mode does.
            var firstLevelInBulk = MultiplyBigInteger_W(line.m_RealNumber, m_EquationList[id].Equation[0]);
            // Only locked lines are compared, and the two prices may differ by less than 0.2
            // percent, which leaves room for rounding in the tables.
            Assert.True(!line.m_IsLock || Math.Abs(((double)firstLevelInBulk / (double)line.m_StartCost) - 1) < 0.002);

            // Income per second, and so all time away, rounds a long cycle up to whole seconds.
            Assert.True(line.m_StartOutTime is >= 0.25f and <= 1 || float.IsInteger(line.m_StartOutTime));
        });
    }

    [Theory]
    [MemberData(nameof(ShippedMap.All), MemberType = typeof(ShippedMap))]
    public void Every_amount_fits_its_type_and_has_a_suffix(int map)
    {
        using var host = ShippedMap.Load(map);

        // The career unlocks are the one column that has to be multiplied by 1000 here; the others
        // enter as they are stored.
        var mantissasTimes1000 = m_WorldProductionDatas.SelectMany(line => new[] { line.m_LockExpandCost, line.m_Cost, line.m_Price })
            .Concat(m_WorldProductionManagersDatas.Select(manager => manager.m_Cost))
            .Concat(m_WorldUpgradesData.Concat(m_WorldAngelUpgradesData).Select(upgrade => upgrade.Cost))
            .Concat(m_WorldCareerData.Select(star => star.Unlock * 1000f));
        // The highest price a line can ask is its start cost, times the curve at the last priced
        // level, times the last bulk factor; the largest of these over the ten lines is kept.
        var dearestPurchase = ShippedMap.Lines.Max(id => MultiplyBigInteger_W(
            MultiplyBigInteger_W(m_ProductionData[id].m_StartCost, SplitLevelGetCost(MaxPricedLevel, id)), m_EquationList[id].Equation[^1]));

        // The upper bound leaves each amount convertible to an int, and the lower bound rules out
        // zero and negative prices.
        Assert.All(mantissasTimes1000, mantissa => Assert.InRange(mantissa, 1, int.MaxValue - 1.0));
        // An amount beyond the last suffix is printed bare, as if it were tiny, so the dearest
        // purchase must land on an index other than zero.
        Assert.NotEqual(0, GetUnitBigIntegerIndex(dearestPurchase));
        Assert.Distinct(companyUnitLst);
        Assert.Equal(10, m_CareerData.Count);
        ShippedMap.AssertRising(m_CareerData);
    }

    [Theory]
    [MemberData(nameof(ShippedMap.All), MemberType = typeof(ShippedMap))]
    public void Milestones_rise_and_never_stop_a_belt(int map)
    {
        using var host = ShippedMap.Load(map);

        // List 0 counts towards all the lines and list id + 1 towards line id alone, which makes
        // one list more than there are lines.
        Assert.Equal(ShippedMap.LineCount + 1, m_QuestData.Count);
        Assert.Equal(568, m_QuestData.Sum(list => list.m_LineQuestData.Count));
        Assert.All(m_QuestData, list =>
        {
            ShippedMap.AssertRising(list.m_LineQuestData.Select(milestone => milestone.m_UnLockLevel));
            Assert.All(list.m_LineQuestData, milestone =>
            {
                // The range starts at 2, so no milestone is met by a line's first level, and it
                // ends at the last level that has a price.
                Assert.InRange(milestone.m_UnLockLevel, 2, MaxPricedLevel);
                Assert.Equal(list.m_ID - 1, milestone.m_RewardLine);

                // A speed milestone halves the cycle, whatever factor it shows.
                Assert.True(milestone.m_RewardType == 0 ? milestone.m_RewardProfit == 2 : milestone.m_RewardProfit > 1);
            });
        });
        Assert.All(ShippedMap.Lines, id =>
        {
            // Each speed milestone and the timed boost take one Speed_up off the basic speed. With
            // 3 shared and 4 own milestones that is 3 + 4 + 1 = 8 steps, and what is left must
            // stay above zero or the belt would stand still.
            var speedUpsWithTimedBoost = SpeedMilestones(0) + SpeedMilestones(id + 1) + 1;
            Assert.True(speedOfProductJson[id].Basic_speed - (speedUpsWithTimedBoost * speedOfProductJson[id].Speed_up) > 0);
        });

        static int SpeedMilestones(int list) => m_QuestData[list].m_LineQuestData.Count(milestone => milestone.m_RewardType == 0);
    }

    [Theory]
    [MemberData(nameof(ShippedMap.All), MemberType = typeof(ShippedMap))]
    public void Managers_stand_in_the_order_that_slots_and_portraits_expect(int map)
    {
        using var host = ShippedMap.Load(map);

        Assert.Equal(
            Enumerable.Range(0, 30).Select(id => (id, id % 10, id / 10, id < 20 ? 0 : 1)),
            m_WorldProductionManagersDatas.Select(manager => (manager.m_ID, manager.m_ProductID, manager.m_FunctionType, manager.m_CostType)));

        // The red point's scan stops at the first manager that is too dear.
        Assert.All(m_ProductionManagersData.GroupBy(manager => manager.m_CostType), managers =>
            ShippedMap.AssertRising(managers.Select(manager => manager.m_Cost)));
    }

    [Theory]
    [MemberData(nameof(ShippedMap.All), MemberType = typeof(ShippedMap))]
    public void Upgrades_rise_in_price_and_have_a_target_that_suits_their_kind(int map)
    {
        using var host = ShippedMap.Load(map);

        foreach (var (upgrades, atLeast) in new[] { (m_MonyPayUpgradesData, 150), (m_AngelPayUpgradesData, 60) })
        {
            Assert.True(upgrades.Count >= atLeast);
            // Equal prices may follow each other here, so the list is compared with its sorted
            // self and not through AssertRising, which refuses duplicates.
            Assert.Equal(upgrades.Select(upgrade => upgrade.m_Cost).Order(), upgrades.Select(upgrade => upgrade.m_Cost));
            Assert.Equal(["GetAngel", "GetLevel", "GetProfit"], upgrades.Select(upgrade => upgrade.m_RewardType).Distinct().Order());
            // The kind of reward decides which product ids are valid: below -1 for angels, 0 for
            // levels in the list that is not paid with money, and -1 to 9 for profit. A level
            // upgrade paid with money must cost more than opening its line does.
            Assert.All(upgrades, upgrade => Assert.True(upgrade switch
            {
                { m_RewardType: "GetAngel" } => upgrade.m_InProductID < -1,

                // Levels are added whether or not the line is open.
                { m_RewardType: "GetLevel", m_IsMonyPay: false } => upgrade.m_InProductID == 0,
                { m_RewardType: "GetLevel" } => upgrade.m_Cost > m_ProductionData[upgrade.m_InProductID].m_StartCost,
                _ => upgrade.m_InProductID is >= -1 and < ShippedMap.LineCount && float.IsInteger(upgrade.m_RewardProfit_Original),
            }));
        }
    }

    [Fact]
    public void The_tutorial_can_be_played_through()
    {
        const float SecondsBetweenGuidedTaps = 1.1f;
        const int MoneyAtUnlockStep = 60_000;
        using var host = ShippedMap.Load(0);
        var line = m_ProductionData[0];
        var fiveTaps = 5 * line.m_StartPrice;
        var threeTapsAtLevelTwo = 3 * 2 * line.m_StartPrice;

        // A cycle has to end before the next guided tap, or that tap would find the belt still
        // running.
        Assert.True(line.m_StartOutTime < SecondsBetweenGuidedTaps);
        // Five taps must pay for the first level by themselves, without counting the money the
        // player starts with.
        Assert.True(fiveTaps >= MultiplyBigInteger_W(line.m_StartCost, SplitLevelGetCost(1, 0)));
        // Even with the starting money, all eight taps and the 60,000 of the unlock step, the
        // player must not be able to afford the first manager. At a price of 100 the taps bring 5
        // * 100 + 3 * 2 * 100 = 1100.
        Assert.True(m_ProductionManagersData[0].m_Cost > m_CurrentMoney + fiveTaps + threeTapsAtLevelTwo + MoneyAtUnlockStep);
        Assert.True(m_ProductionData[1].m_StartCost <= MoneyAtUnlockStep);
        Assert.Equal(("Unlock", 1), (m_ChallengeData[0].m_UnlockType, m_ChallengeData[0].m_UnlockValue));
        Assert.DoesNotContain(triggerRandomBuffList, gift => gift is { Trigger_reset: 0, Trigger_line: 0 });
    }
}
