/*
 * Plays the boosts through a headless game loaded from a save, then reads the wallet, income and
 * boost timers that the game keeps in static state. Each test starts its own game and compares
 * figures taken before and after the taps, so the starting figures must be read before the first
 * purchase. The middle save holds 125 gold bars and 12 coupons, which the expected amounts build
 * on. OpenBoost and ChooseBonus hide the different ways into the screens, and many taps are
 * doubled to prove that a reward is paid or charged once.
 */
using static Beltworks.Game.GameDataUtils;

namespace Beltworks.Game.Tests;

/// <summary>The timed boosts, cash express, coupons, the income boost and the lucky bonus, played by taps.</summary>
public sealed class BoostTests
{
    [Theory]
    [InlineData(UIDoubleCashPanel.Buff)]
    [InlineData(UISpeedUpPanel.Buff)]
    public void ATimedBoostIsBoughtByAdvertOrGoldAndOnlyGrowsLonger(string buff)
    {
        // Three purchases run in a row: a skipped advert that must give nothing, a watched one
        // that starts the boost, and one for gold that must lengthen it without raising income
        // again.
        using var game = HeadlessGame.Start(Saves.MidGame);
        var plainIncome = game.Controller.AllProductionPirce();
        OpenBoost(game, buff);
        game.Tap($"{game.TopScreen}/BackGroup/AdsButton");
        game.Adverts.Skip();
        // A skipped advert has to be replaced by a fresh one before the button can work again.
        game.WaitUntil(() => Shorthand.IsAdvertReady);
        Assert.Equal(0, _AllBuffsList[buff].duration);

        game.Tap($"{game.TopScreen}/BackGroup/AdsButton");
        game.Adverts.Watch();
        game.Wait(1);
        var boostedIncome = game.Controller.AllProductionPirce();
        Assert.True(boostedIncome > plainIncome);

        // The second tap lands while the bar fills.
        var goldButton = game.Top.Find("BackGroup/BullionButton");
        game.Tap(goldButton);
        game.Tap(goldButton);
        var period = _AllBuffsJsonDic[buff];
        // Two taps on the gold button take one price. Income equals the figure after the advert,
        // so a second purchase does not multiply it again.
        Assert.Equal((125 - period.deductBullion, boostedIncome), (m_CurrentBrick, game.Controller.AllProductionPirce()));
        // The advert and the gold each add one period, giving two in all. The five seconds of
        // slack cover the time that has run off since the advert.
        Assert.InRange(_AllBuffsList[buff].duration, (2 * period.duration) - 5, 2 * period.duration);
        Assert.All(game.Adverts.Requests, request => Assert.Equal(AdvertPlace.TimedBoost, request.Place));
    }

    [Fact]
    public void AFreeUseCostsNothingAndIsGoneAfterwards()
    {
        using var game = HeadlessGame.Start(Saves.MidGame);
        // This flag grants the free use, and the test expects the use to clear it.
        doubleRedPointActive = true;
        game.TapTab("Cash");
        game.Tap("UIDoubleCashPanel/BackGroup/FreeButton");
        Assert.True(_AllBuffsList[UIDoubleCashPanel.Buff].duration > 0);
        // All 125 bars are still there and no advert was requested, so the use was free in both
        // currencies.
        Assert.Equal((125, false, 0), (m_CurrentBrick, doubleRedPointActive, game.Adverts.Requests.Count));
        Assert.True(game.CanTap(game.Top.Find("BackGroup/AdsButton")));
    }

    [Fact]
    public void CashExpressGivesTwoUsesWithItsGuideThenSellsTenAndPaysThreeHours()
    {
        using var game = HeadlessGame.Start(Saves.MidGame);
        (NotOpenedCashExpress, m_CashExpressCount) = (true, 0);
        // With no uses left and the feature marked as not yet opened, this tap starts the guide
        // instead of the shop.
        game.TapBoost(BoostId.CashExpress);
        game.FollowGuide();
        game.FollowGuide();
        game.Wait(3);
        Assert.Equal((2, 125, GameController.MainScreen), (m_CashExpressCount, m_CurrentBrick, game.TopScreen));

        // Three hours are 3 * 3600 = 10,800 seconds of income. The upper bound below leaves one
        // per cent for what the lines earn by themselves meanwhile.
        var (earned, threeHours) = (m_LifetimeEarnings, game.Controller.AllProductionPirce() * 10_800);
        game.TapBoost(BoostId.CashExpress);
        game.Tap("UI_CashExpress/ConfirmPanel/CashExpressButton");
        Assert.InRange(m_LifetimeEarnings - earned, threeHours, threeHours * 101 / 100);
        game.Wait(2);
        Assert.Equal((1, 1), (m_CashExpressCount, game.Controller.m_CurrentUseCashCount));

        // An empty stock makes the same button lead to the shop panel, where ten uses cost 125 -
        // 65 = 60 bars.
        m_CashExpressCount = 0;
        game.TapBoost(BoostId.CashExpress);
        game.Tap("UI_CashExpress/Panel/CashExpressButton");
        Assert.Equal((10, 65), (m_CashExpressCount, m_CurrentBrick));
    }

    [Fact]
    public void EachCouponTradedCosts999TimesTheLastAndTheGoldOfferChangesNoPrice()
    {
        using var game = HeadlessGame.Start(Saves.MidGame);
        var first = m_CurrentChangeCouponCost;
        game.TapCouponPill();
        // The save's money does not cover the first price, so this tap trades nothing and the 12
        // coupons stay.
        game.Tap("UIGetCouponPanel/ExChangeButton");
        Assert.Equal(12, m_CurrentCoupon);

        // Exactly the price of three coupons, as each costs 999 times the one before: first, 999 *
        // first and 999 * 999 * first.
        m_CurrentMoney = first * (1 + 999 + (999 * 999));
        // Ends at a count of three: the first remove cannot go below one, three adds make four and
        // the last remove takes one off.
        foreach (var button in new[] { "RemoveButton", "ADDButton", "ADDButton", "ADDButton", "RemoveButton" })
        {
            game.Tap($"UIGetCouponPanel/ExChangeCount/{button}");
        }

        game.Tap("UIGetCouponPanel/ExChangeButton");
        Assert.Equal((15, first * BigInteger.Pow(999, 3)), (m_CurrentCoupon, m_CurrentChangeCouponCost));
        // The three prices used up the whole sum, so what is left is a little income earned since,
        // less than one first price.
        Assert.True(m_CurrentMoney < first);
        Assert.Contains("GoldCoin_Exchange : 0", game.Analytics.DesignEvents);

        game.Wait(2);
        game.TapCouponPill();
        game.Tap("UIGetCouponPanel/FixedTickets/FixedBuyButton");
        // The gold offer adds 5 coupons for 25 bars. The total of traded coupons stays at 3, so
        // the money price does not rise with it.
        Assert.Equal((20, 100, 3), (m_CurrentCoupon, m_CurrentBrick, m_TotalExChangeCoupon));
    }

    [Fact]
    public void IncomeBoostsCompoundUntilTheGoldRunsOut()
    {
        using var game = HeadlessGame.Start(Saves.MidGame);
        var income = game.Controller.AllProductionPirce();
        game.TapProfitPill();
        var tripling = game.Top.All<UIIncomeItem>().First().Node.Find("BuyButton");
        // Two purchases take 120 of the 125 bars and give 3 * 3 = 9. The third tap finds 5 bars
        // left and must change nothing.
        for (var i = 0; i < 3; i++)
        {
            game.Tap(tripling);
        }

        Assert.Equal((9, 5, "x9"), (m_AllProfits, m_CurrentBrick, game.TextAt("UI_IncomeBoost/BackGroup/Total/TotalProfitsText")));
        // The upper bound allows every line less than one unit that whole-number rounding cut off
        // before the multiplication.
        Assert.InRange(game.Controller.AllProductionPirce(), income * 9, (income + LineCount) * 9);
    }

    [Theory]
    [InlineData("RewardMoney/MoneyButton", 75, 125)]
    [InlineData("RewardMoney/BrickButton", 375, 120)]
    [InlineData("Banner/CloseButton", 15, 125)]
    public void BonusMoneyIsPaidOnceAndIsNotEarned(string button, int seconds, int barsLeft)
    {
        using var game = HeadlessGame.Start(Saves.MidGame);
        // Ordinary income raises money and lifetime earnings alike, so their difference stays
        // still while time passes. A bonus raises money alone, which makes it show up here
        // exactly.
        var unearned = m_CurrentMoney - m_LifetimeEarnings;
        ChooseBonus(game, BonusKind.BigMoney, button);
        Assert.Equal((unearned + (game.Controller.AllProductionPirce() * seconds), barsLeft), (m_CurrentMoney - m_LifetimeEarnings, m_CurrentBrick));
    }

    [Theory]
    [InlineData("RewardAngel/MoneyButton", 110)]
    [InlineData("RewardAngel/BrickButton", 125)]
    [InlineData("Banner/CloseButton", 105)]
    public void AnAngelBonusLastsBeyondTheNextPreview(string button, int percent)
    {
        using var game = HeadlessGame.Start(Saves.LateGame);
        m_LifetimeEarnings = HeadlessGame.Amount(200);
        // Gives the game time to work out its preview again from the new lifetime earnings.
        game.Wait(1);
        var preview = game.Controller.m_AfterClaimAngel;
        ChooseBonus(game, BonusKind.Angels, button);
        // Long enough for the preview to be worked out afresh, which would wipe a bonus that had
        // been added to the preview alone.
        game.Wait(2);
        // Compares in thousandths: 110 per cent must give 1099 or 1100, since whole-number
        // division may drop a fraction.
        Assert.InRange(game.Controller.m_AfterClaimAngel * 1000 / preview, (percent * 10) - 1, percent * 10);
    }

    /// <summary>
    /// Double cash opens from the tab bar and speed up from the boost bar. Both end up as the top
    /// screen, which is why the caller can use the same relative paths for either.
    /// </summary>
    private static void OpenBoost(HeadlessGame game, string buff)
    {
        if (buff == UIDoubleCashPanel.Buff)
        {
            game.TapTab("Cash");
        }
        else
        {
            game.TapBoost(BoostId.SpeedUp);
        }
    }

    /// <summary>Taps twice, and watches the advert if one comes.</summary>
    private static void ChooseBonus(HeadlessGame game, int kind, string button)
    {
        game.WaitUntil(() => Shorthand.IsAdvertReady);
        // The kind is fixed before the panel opens, so the outcome does not depend on chance.
        game.Controller.m_MapRoot.rewardTypeOfRandomBuff = kind;
        game.Controller.OpenRandomBuffPanel();
        game.Settle();
        var target = game.Top.Find($"Mask/{button}");
        game.Tap(target);
        if (game.Adverts.Pending is not null)
        {
            game.Adverts.Watch();
            game.Step();
        }

        // Taps the button's place, not the node, because the panel may already be closing. A
        // second payment would break the caller's sums.
        game.TapAt(game.ViewPoint(target));
        game.Settle();
        Assert.False(PanelManager.instance.IsOpen(UIRandomBuffPanel.ScreenName));
    }
}
