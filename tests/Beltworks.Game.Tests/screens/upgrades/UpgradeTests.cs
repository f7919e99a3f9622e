/*
 * Checks what buying upgrades does to the wallet, the lines and the upgrade lists, for both money
 * and angels. Tests start from an idle game, write the static wallet fields and then buy through
 * the screen, comparing with values read before the purchase. Further tests cover the warning
 * before large angel spends, the buy-all button and the extras that appear with progress.
 */
using static Beltworks.Game.GameDataUtils;

namespace Beltworks.Game.Tests;

public sealed class UpgradeTests
{
    [Fact]
    public void A_quit_during_the_slide_keeps_the_whole_purchase()
    {
        using var game = IdleFactory.Start();
        var upgrade = m_UpgradesData[1];
        var profit = m_ProductionData[upgrade.m_InProductID].m_CurrentPirceProfit;
        // One more than the price, so exactly 1 remains after buying.
        m_CurrentMoney = upgrade.m_Cost + 1;
        var earned = m_LifetimeEarnings;

        game.Tap(game.UpgradeButton(upgrade));
        // Proves that the relaunch interrupts the row's slide and does not merely follow it.
        Assert.True(game.UpgradesScreen.MoneyUpgradesController.IsAnimPlaying);
        game.Relaunch();

        // The relaunch may bring earnings of its own, so whatever the lifetime total gained is
        // added to the 1 left over.
        Assert.Equal(1 + (m_LifetimeEarnings - earned), m_CurrentMoney);
        Assert.Equal(profit * upgrade.m_RewardProfit, m_ProductionData[upgrade.m_InProductID].m_CurrentPirceProfit);
        // Twenty upgrades are shown; number 1 is gone and number 20 has moved up, giving 0 and 2
        // to 20.
        Assert.Equal([0, .. Enumerable.Range(2, 19)], m_UpgradesData.Select(shown => shown.m_ID));
    }

    [Fact]
    public void Each_kind_of_upgrade_has_its_effect()
    {
        using var game = IdleFactory.Start();
        m_CurrentAngel = HeadlessGame.Amount(60);
        var (allLines, level, milestone) = (m_AllProductionProfits, m_ProductionData[0].m_ProductionLevel, m_ProductionData[0].m_QuestLevel);

        // A product id of -1 stands for all lines rather than a single one.
        game.BuyUpgrade(m_AngelUpgradesData.First(upgrade => upgrade.m_InProductID == -1));
        game.BuyUpgrade(m_AngelUpgradesData.First(upgrade => upgrade.m_RewardType == "GetAngel"));
        game.BuyUpgrade(m_AngelUpgradesData.First(upgrade => upgrade.m_RewardType == "GetLevel"));

        Assert.Equal(3 * allLines, m_AllProductionProfits);
        // Angels are in thousandths and the rate is 3 percent, hence the division by 1000 * 100.
        // With 100 angels, stored as 100_000, the factor is 3. The balance is read after all three
        // purchases, since spending lowers it.
        Assert.Equal(m_CurrentAngel * 3 / 100_000, m_AngelProfits);
        Assert.Equal(level + 25, m_ProductionData[0].m_ProductionLevel);
        // The added levels must also move the line past a milestone, as bought levels would.
        Assert.True(m_ProductionData[0].m_QuestLevel > milestone);
    }

    /// <summary>
    /// Compares two routes to the same level in every buy mode: the angel upgrade, and buying the
    /// levels one at a time.
    /// </summary>
    [Theory]
    [InlineData(BuyMode.One)]
    [InlineData(BuyMode.Ten)]
    [InlineData(BuyMode.Next)]
    [InlineData(BuyMode.Max)]
    public void A_level_upgrade_prices_the_line_as_if_its_levels_had_been_bought(int mode)
    {
        using var game = IdleFactory.Start();
        var upgrade = m_AngelUpgradesData.First(upgrade => upgrade.m_RewardType == "GetLevel");
        var id = upgrade.m_InProductID;
        (m_CurrentAngel, m_CurrentMoney) = (10 * upgrade.m_Cost, 10_000 * m_ProductionData[id].m_CurrentCost);
        PlainLine.ChooseMode(mode);

        game.BuyUpgrade(upgrade);
        // The tuple holds values, so it keeps these figures while the line changes below.
        var upgraded = Pricing(m_ProductionData[id]);
        PlainLine.ChooseMode(BuyMode.One);
        game.RaiseLine(id, upgraded.Level);
        // The cost and the number of levels on offer depend on the buy mode, so the mode is
        // restored before comparing.
        PlainLine.ChooseMode(mode);

        Assert.Equal(Pricing(m_ProductionData[id]), upgraded);
    }

    [Fact]
    public void Spending_angels_on_one_line_lowers_the_income_of_the_others_at_once()
    {
        using var game = IdleFactory.Start();
        var upgrade = m_AngelUpgradesData.First(shown => shown.m_InProductID == 0);
        // Twice the price, so the purchase leaves exactly half of the angels.
        m_CurrentAngel = 2 * upgrade.m_Cost;
        m_AngelProfits = GameController.AngelProfitFactor(m_CurrentAngel);
        // Writing the fields does not reprice the lines; this event does, so the income read next
        // includes the new factor.
        Shorthand.Raise(EventKeys.ALLProductionPorfitsUP);
        var income = m_ProductionData[1].m_CurrentPrice;

        game.BuyUpgrade(upgrade);

        Assert.Equal(income / 2, m_ProductionData[1].m_CurrentPrice);
    }

    /// <summary>
    /// The question starts at 30 percent of the angels. The shown share is rounded down to tens, so
    /// 64 gives 60%, and stops at 90% even when everything is spent.
    /// </summary>
    [Theory]
    [InlineData(29, null)]
    [InlineData(30, "30%")]
    [InlineData(64, "60%")]
    [InlineData(100, "90%")]
    public void A_large_angel_spend_asks_first_and_is_made_once(int percent, string? shown)
    {
        using var game = IdleFactory.Start();
        var upgrade = m_AngelUpgradesData[0];
        // With a price of 64 and a percent of 64 this gives 100 angels. The division rounds down,
        // so the real share is never below the percent asked for.
        var angels = m_CurrentAngel = upgrade.m_Cost * 100 / percent;

        game.Tap(game.UpgradeButton(upgrade));
        game.Settle();
        if (shown is not null)
        {
            Assert.Equal(shown, game.AngelWarning.Node.Find<Text>("BackGroup/Share/PercentageText").Value);
            // Declining must leave the angels alone and allow the same upgrade to be tapped again.
            game.AnswerAngelWarning(accept: false);
            Assert.Equal(angels, m_CurrentAngel);

            game.Tap(game.UpgradeButton(upgrade));
            game.Settle();
            // The warning is accepted twice in a row, without settling in between; the balance
            // below may still fall by one price only.
            game.Tap(game.AngelWarning.Node.Find("BackGroup/ContinueButton"));
            game.AnswerAngelWarning(accept: true);
        }

        Assert.Equal(angels - upgrade.m_Cost, m_CurrentAngel);
        Assert.False(game.AngelWarning.Node.IsShown);
    }

    [Theory]
    [InlineData(UpgradeTab.Money)]
    [InlineData(UpgradeTab.Angels)]
    public void Buy_all_stops_at_the_first_upgrade_that_is_too_dear(UpgradeTab tab)
    {
        // Four claims, since buy-all is not available before that on the first map.
        using var game = IdleFactory.Start(claims: 4);
        // Starts the sum at one, so three upgrades can be paid for and 1 is left, too little for
        // the fourth.
        var funds = (tab == UpgradeTab.Money ? m_UpgradesData : m_AngelUpgradesData).Take(3).Aggregate(BigInteger.One, (sum, upgrade) => sum + upgrade.m_Cost);
        (m_CurrentMoney, m_CurrentAngel) = (funds, funds);

        game.BuyAllUpgrades(tab);

        var (shown, spent, other) = tab == UpgradeTab.Money ? (m_UpgradesData, m_CurrentMoney, m_CurrentAngel) : (m_AngelUpgradesData, m_CurrentAngel, m_CurrentMoney);
        Assert.Equal(Enumerable.Range(3, 20), shown.Select(upgrade => upgrade.m_ID));
        // Both wallets start equal, so paying from the wrong one would show here.
        Assert.Equal((BigInteger.One, funds), (spent, other));
    }

    /// <summary>
    /// On map 0 the fixed item needs one claim and buy-all four; map 1 has both without any claim.
    /// </summary>
    [Theory]
    [InlineData(0, 0, false, false)]
    [InlineData(0, 1, true, false)]
    [InlineData(0, 3, true, false)]
    [InlineData(0, 4, true, true)]
    [InlineData(1, 0, true, true)]
    public void The_extras_come_with_prestige_claims_or_another_map(int map, int claims, bool hasFixedItem, bool hasBuyAll)
    {
        using var game = IdleFactory.Start(claims, map);

        game.OpenUpgrades(UpgradeTab.Money);

        Assert.Equal(hasFixedItem, game.CanTap(game.Top.Find("BackGroup/UIUpgradesItem/BuyButton")));
        Assert.Equal(hasBuyAll, game.CanTap(game.Top.Find("BackGroup/BayAllPanel/BuyButton")));
        Assert.True(game.CanTap(game.UpgradesScreen.MoneyUpgradesController.RowOf(_ => true)!.Node.Find("BuyButton")));
    }

    /// <summary>
    /// The item costs 150 bars. With 149 nothing is taken and the shop opens instead.
    /// </summary>
    [Theory]
    [InlineData(150, 0, 27, "UI_IncomeBoost")]
    [InlineData(149, 149, 1, "UI_ShopPanel")]
    public void The_fixed_item_takes_gold_bars_or_leads_to_the_shop(int bars, int barsLeft, int factor, string screen)
    {
        using var game = IdleFactory.Start(claims: 1);
        m_CurrentBrick = bars;
        game.TapMenu(3);
        game.OpenUpgrades(UpgradeTab.Money);

        game.Tap("UIUpgradesPanel/BackGroup/UIUpgradesItem/BuyButton");

        Assert.Equal((barsLeft, factor, screen), ((int)m_CurrentBrick, (int)m_AllProfits, game.TopScreen));
        // After a purchase the upgrades screen stays shown beneath the boost screen, whereas the
        // way to the shop hides it.
        Assert.Equal(factor > 1, game.UpgradesScreen.Node.IsShown);
    }

    /// <summary>
    /// Gathers the figures that depend on a line's level, so that two states of a line can be
    /// compared in one assertion.
    /// </summary>
    private static (int Level, BigInteger CostBase, BigInteger Cost, int Levels, BigInteger Price, BigInteger PerSecond) Pricing(in OptionData line) =>
        (line.m_ProductionLevel, line.m_RealNumber, line.m_CurrentCost, line.m_ExpandByLevel, line.m_CurrentPrice, line.m_PersecondPrice);
}
