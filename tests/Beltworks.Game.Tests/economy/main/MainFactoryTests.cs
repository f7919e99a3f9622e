/*
 * Drives the main screen by taps and events and compares what it shows with the static game data.
 * The saves supply a factory that is already under way, and the tests change the few values they
 * depend on after the game has started. Waits are in game time and let banners, scrolling and
 * flights run their course before the next tap or check. Bonus tests go through Catch, which sends
 * a bonus and taps it in flight.
 */
using static Beltworks.Game.GameDataUtils;

namespace Beltworks.Game.Tests;

/// <summary>The buy-mode button, the milestone banner and the flying bonus.</summary>
public sealed class MainFactoryTests
{
    /// <summary>
    /// The modes are those reached by successive taps, and the round grows with the claims: two
    /// values with none, three with one, four with two. Map 1 has the full round without a claim.
    /// </summary>
    [Theory]
    [InlineData(0, 0, new[] { 10, 1, 10, 1 })]
    [InlineData(0, 1, new[] { 10, 100, 1, 10 })]
    [InlineData(0, 2, new[] { 10, 100, 1000, 1 })]
    [InlineData(1, 0, new[] { 10, 100, 1000, 1 })]
    public void BuyModesOpenWithPrestigeClaims(int map, int claims, int[] modes)
    {
        using var game = HeadlessGame.Start(Saves.MidGame, map);
        m_TotalClaims = claims;
        foreach (var mode in modes)
        {
            game.Tap(game.BuyModeButton);
            Assert.Equal(mode, game.Controller.m_ExpandBy);
            // The refresh job must exist in Max mode and be gone in the others, so a tap that
            // leaves Max has to cancel it.
            Assert.Equal(mode == BuyMode.Max, game.Controller.mLogicScheduler.IsPending(BuyMode.MaxRefreshKey));
        }
    }

    [Fact]
    public void OfThreeQuickMilestonesTheFirstAndTheLastAreAnnounced()
    {
        using var game = HeadlessGame.Start(Saves.MidGame);
        const string Reward = "UIMainFactory/QuestCompleteTips/BackGroup/RewardText_Pro";
        var payload = new CEventObj();
        // One payload object is changed and raised three times, so the banner can still read x2
        // afterwards only if its text was taken at the first raise. Integer division makes the
        // type 0, 0 and 1, which gives Speed, Speed and Profit.
        for (var factor = 2; factor <= 4; factor++)
        {
            (payload.QuestRewardPorftis, payload.QuestRewardType) = (factor, factor / 4);
            Shorthand.Raise(EventKeys.OutQuestCompleteTips, payload);
        }

        Assert.Equal("Speed <color=#0CFF00>x2</color>", game.TextAt(Reward));
        game.Wait(3);
        Assert.Equal("Profit <color=#0CFF00>x4</color>", game.TextAt(Reward));
        Assert.True(game.CanTap(game.Find(Reward)));
        game.Wait(3);
        Assert.False(game.CanTap(game.Find(Reward)));
    }

    [Theory]
    [InlineData(false, "Product_10")]
    [InlineData(true, "Product_0")]
    public void TheBannerLeadsToTheMilestonesOfItsLineOrOfAllLines(bool isAllLines, string title)
    {
        using var game = HeadlessGame.Start(Saves.LateGame);
        // List 0 holds the milestones for all lines together, so a line's own list sits one past
        // its index.
        var milestones = m_QuestData[isAllLines ? 0 : LineCount].m_LineQuestData;
        // Marked as not yet reached, so that the single purchase below completes it and brings up
        // the banner.
        milestones[0] = milestones[0] with { m_IsUnLock = false };
        game.Tap(game.Line(LineCount - 1).ExpandButton);
        game.Wait(1);
        game.Tap("UIMainFactory/QuestCompleteTips/BackGroup");
        Assert.Equal(Shorthand.Localize(title), game.TextAt($"{UIQuestViewPanel.ScreenName}/BackGroup/Banner/BannerText"));
    }

    [Fact]
    public void TheCouponSwitchJumpsToTheFirstLineBelowTheTier()
    {
        using var game = HeadlessGame.Start(Saves.LateGame);
        for (var line = 0; line < 6; line++)
        {
            Shorthand.Raise(EventKeys.CouponUp, new CEventObj { OptionData = m_ProductionData[line] });
        }

        game.TapBoost(BoostId.CouponUp);
        game.Wait(1);
        var offered = game.ProductionList.All<UIProductionLineItem>().Where(row => row.IsRunning && game.CanTap(new ProductionRow(row.Node).CouponButton));
        Assert.Equal([6, 7, 8], offered.Select(row => row.dataIndex).Order());
    }

    [Fact]
    public void BonusesFlyOneAtATimeAndOnlyACaughtOnePays()
    {
        using var game = HeadlessGame.Start(Saves.LateGame);
        var gold = m_CurrentBrick;
        game.SendBonus(new SpareTriggerRandomBuff { RewardType = BonusKind.GoldBars });
        game.SendBonus(new SpareTriggerRandomBuff { RewardType = BonusKind.GoldBars });
        // By now the first bonus has passed uncaught and unpaid, and the second can be tapped. The
        // list checked at the end is therefore empty after a single catch.
        game.Wait(14);
        Assert.Equal(gold, m_CurrentBrick);
        game.Tap(game.FlyingBonus);
        game.Wait(1);
        Assert.Equal(gold + (int)randomBuffList[BonusKind.GoldBars].RewardValue, m_CurrentBrick);
        Assert.False(game.FlyingBonus.IsShown);
        Assert.Empty(game.Controller.m_MapRoot.triggerBuffIndexList);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AMoneyBonusPaysTheSecondsOfItsRowAndIsNotCountedAsEarnings(bool followsAnUnlock)
    {
        using var game = HeadlessGame.Start(Saves.LateGame);
        // The row with ID 0 stands second, so a lookup by position would pay 40 seconds instead of
        // 1234.
        triggerRandomBuffList = [new() { ID = 7, Bonus_value = 40 }, new() { ID = 0, Bonus_value = 1234 }];
        // Ordinary income raises both totals alike and cancels out of this difference, which
        // leaves just the bonus.
        var lead = m_CurrentMoney - m_LifetimeEarnings;
        Catch(game, new SpareTriggerRandomBuff { Trigger_reset = followsAnUnlock });
        var seconds = followsAnUnlock ? 1234 : (long)randomBuffList[BonusKind.Money].RewardValue;
        Assert.Equal(lead + game.Controller.GetFutureProfitsBuff(seconds), m_CurrentMoney - m_LifetimeEarnings);
    }

    [Fact]
    public void AnAngelBonusWaitsForItsClaimsAndThenRaisesTheNextClaimForGood()
    {
        using var game = HeadlessGame.Start(Saves.LateGame);
        // One claim too many is asked for, so the bonus is turned away at once; with the exact
        // number it is accepted.
        game.SendBonus(new SpareTriggerRandomBuff { RewardType = BonusKind.Angels, ResetTimes = m_TotalClaims + 1 });
        Assert.Empty(game.Controller.m_MapRoot.triggerBuffIndexList);

        var before = game.Controller.m_AfterClaimAngel;
        Catch(game, new SpareTriggerRandomBuff { RewardType = BonusKind.Angels, ResetTimes = m_TotalClaims });
        // A relaunch before the reading proves that the raise was saved.
        game.Relaunch();
        Assert.Equal(1 + randomBuffList[BonusKind.Angels].RewardValue, (double)game.Controller.m_AfterClaimAngel / (double)before, 0.002);
    }

    [Fact]
    public void ABoostedBonusUsesUpItsAllowanceAndOpensItsPopUp()
    {
        using var game = HeadlessGame.Start(Saves.LateGame);
        const int Kind = BonusKind.BigMoney;
        // Windows asks for the pop-up, while Recover and RecoverID name the allowance that is
        // drawn on.
        Catch(game, new SpareTriggerRandomBuff { RewardType = Kind, Windows = 1, Recover = SpareTriggerRandomBuff.Boosted, RecoverID = Kind });
        Assert.Equal(UIRandomBuffPanel.ScreenName, game.TopScreen);
        Assert.Equal(randomBuffRemainTimes[Kind] - 1, game.Controller.m_MapRoot.currentRecoverRandomBuffRemainTimes[Kind]);
    }

    /// <summary>
    /// The four seconds bring the bonus to where it can be tapped. Nothing is waited for after the
    /// tap, so callers see its immediate effect.
    /// </summary>
    private static void Catch(HeadlessGame game, SpareTriggerRandomBuff bonus)
    {
        game.SendBonus(bonus);
        game.Wait(4);
        game.Tap(game.FlyingBonus);
    }
}
