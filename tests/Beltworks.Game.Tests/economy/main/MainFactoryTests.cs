using static Beltworks.Game.GameDataUtils;

namespace Beltworks.Game.Tests;

/// <summary>The buy-mode button, the milestone banner and the flying bonus.</summary>
public sealed class MainFactoryTests
{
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
            Assert.Equal(mode == BuyMode.Max, game.Controller.mLogicScheduler.IsPending(BuyMode.MaxRefreshKey));
        }
    }

    [Fact]
    public void OfThreeQuickMilestonesTheFirstAndTheLastAreAnnounced()
    {
        using var game = HeadlessGame.Start(Saves.MidGame);
        const string Reward = "UIMainFactory/QuestCompleteTips/BackGroup/RewardText_Pro";
        var payload = new CEventObj();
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

    [Fact]
    public void BonusesFlyOneAtATimeAndOnlyACaughtOnePays()
    {
        using var game = HeadlessGame.Start(Saves.LateGame);
        var gold = m_CurrentBrick;
        game.SendBonus(new SpareTriggerRandomBuff { RewardType = 2 });
        game.SendBonus(new SpareTriggerRandomBuff { RewardType = 2 });
        game.Wait(14);
        Assert.Equal(gold, m_CurrentBrick);
        game.Tap(game.FlyingBonus);
        game.Wait(1);
        Assert.Equal(gold + (int)randomBuffList[2].RewardValue, m_CurrentBrick);
        Assert.False(game.FlyingBonus.IsShown);
        Assert.Empty(game.Controller.m_MapRoot.triggerBuffIndexList);
    }

    [Fact]
    public void AMoneyBonusIsNotCountedAsEarnings()
    {
        using var game = HeadlessGame.Start(Saves.LateGame);
        var lead = m_CurrentMoney - m_LifetimeEarnings;
        game.SendBonus(new SpareTriggerRandomBuff());
        game.Wait(4);
        game.Tap(game.FlyingBonus);
        Assert.Equal(lead + game.Controller.GetFutureProfitsBuff((long)randomBuffList[0].RewardValue), m_CurrentMoney - m_LifetimeEarnings);
    }
}
