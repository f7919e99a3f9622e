/*
 * Plays the event cycle against a movable clock: a wait of about a day, an event of two days, then
 * the next event map, with maps 3 and 4 taking turns. The tests jump through the cycle with Away
 * or Relaunch and then clear the offline earnings panel, which would otherwise cover the screens
 * they look for. Ranks are set by giving the player the lifetime money of a row in
 * m_EventRankData. Gold bars are compared with the sums of reward tiers to show that each is paid
 * once.
 */
using static Beltworks.Game.GameDataUtils;

namespace Beltworks.Game.Tests;

/// <summary>The event clock, the leaderboard and its rewards.</summary>
public sealed class EventTests
{
    private const string Award = "UIEventAwardPanel/BackGroup";

    [Fact]
    public void TwoEventsAreAnnouncedEnteredRankedEndedAndPaidInTurn()
    {
        using var game = HeadlessGame.Start(Saves.LateGame);
        foreach (var map in new[] { 3, 4 })
        {
            game.OpenEventMaps();
            Assert.Equal((map, false), (CurrentEventScene, isOpenEvent));
            Assert.Matches(@"^14:5\d:\d+$", game.EventTile(map).Find<Text>("Info2/Time/RemainTimeText").Value);
            game.TapTab("Map");

            ReturnAfter(game, days: 1);
            game.Tap("UI_EventStartTipsPanel/BackGroup/EnterButton");
            game.WaitForMap();
            // An event map starts with no stars and a profit factor of 1, whatever the player has
            // on the main map.
            Assert.Equal((map, 0, 1), (CapitalScene, m_StarCount, m_AllProductionProfits));
            Assert.InRange(m_CurrentEventRank, 3200, 3300);

            // Row 29 holds rank 30, so matching its money puts the player there.
            m_LifetimeEarnings = m_EventRankData[29].lifetimeMoney;
            var bars = m_CurrentBrick;
            Assert.Equal(6, game.ClaimRewardTiers());
            // Better tiers have lower indexes. Rank 30 has earned tier 5 and those after it.
            Assert.Equal((30, bars + BarsOfTiers(5..)), (m_CurrentEventRank, m_CurrentBrick));

            // The last climb is left for the end award to pay.
            m_LifetimeEarnings = m_EventRankData[6].lifetimeMoney;
            ReturnAfter(game, days: 2);
            Assert.Equal("Rank:4-10", game.TextAt($"{Award}/RankingText"));
            game.Tap($"{Award}/Button");
            game.WaitForMap();
            // The total is still measured from the bars held before the first claim, so the end
            // award may add just tiers 3 and 4. Paying the claimed tiers again would exceed it.
            Assert.Equal((0, bars + BarsOfTiers(3..), NoEventScene), (CapitalScene, m_CurrentBrick, previousEventScene));
            CollectOfflineEarnings(game);
        }

        // After maps 3 and 4 the turn comes back to 3.
        Assert.Equal(3, CurrentEventScene);
    }

    [Fact]
    public void TheCountdownsOpenAndEndAnEventWhileThePlayerWatches()
    {
        using var game = HeadlessGame.Start(Saves.LateGame);
        var timers = game.Controller.m_MapRoot;
        ReturnShortlyBefore(EventNewPlayerContinueTime);
        Assert.Equal((false, "0:0:5"), (isOpenEvent, timers.EasyRemainEventTime));
        game.Wait(7);
        Assert.Equal((true, "", UIEventStartTipsPanel.ScreenName), (isOpenEvent, timers.EasyRemainEventTime, game.TopScreen));
        Assert.StartsWith("47:59:5", timers.RemainEventTime, StringComparison.Ordinal);

        ReturnShortlyBefore(EventContinueTime);
        Assert.Equal((true, "0:0:5"), (isOpenEvent, timers.RemainEventTime));
        game.Wait(7);
        Assert.Equal((false, "", 4), (isOpenEvent, timers.RemainEventTime, CurrentEventScene));
        Assert.StartsWith("23:59:5", timers.EasyRemainEventTime, StringComparison.Ordinal);

        void ReturnShortlyBefore(long secondOfCycle)
        {
            game.Settle();
            // Stopping 20.5 seconds early leaves about 5.5 after the 15 that
            // CollectOfflineEarnings waits, which the countdown shows as 0:0:5. Changing either
            // number shifts the texts expected above.
            game.Away(GameController.CycleStart!.Value.AddSeconds(secondOfCycle - 20.5) - game.Clock.UtcNow.UtcDateTime);
            CollectOfflineEarnings(game);
        }
    }

    [Fact]
    public void AnEventMapStartsAfreshInEachCycleButNotOnASecondEntry()
    {
        using var game = HeadlessGame.Start(Saves.LateGame, map: 3);
        m_AngelPercentage = 0.5f;
        Assert.True(m_AllProductionProfits > 1);
        // Leaving and entering again within the cycle must keep the progress, seen here by the
        // tenth line staying unlocked.
        game.TravelTo(0);
        game.TravelTo(3);
        Assert.False(m_ProductionData[9].m_IsLock);

        game.TravelTo(0);
        // Taking the map off the list of unlocked scenes makes the next entry count as the first
        // of a cycle.
        UnLockCapitalSceneName.Remove(sceneName[3]);
        game.TravelTo(3);
        Assert.Equal((true, 1, 0.02f), (m_ProductionData[9].m_IsLock, m_AllProductionProfits, m_AngelPercentage));
    }

    [Fact]
    public void AnAwardIsOwedAcrossRestartsAndOnlyToThoseWhoTookPart()
    {
        using var game = HeadlessGame.Start(Saves.LateGame);
        // Nine days are three cycles of three days, so the event map moves from 3 to 4, 3 and 4
        // again. No award screen comes, because the player entered none of them.
        ReturnAfter(game, days: 9);
        Assert.Equal((4, GameController.MainScreen), (CurrentEventScene, game.TopScreen));

        game.Visit(4);
        game.Relaunch(after: TimeSpan.FromDays(9));
        CollectOfflineEarnings(game);
        // The award is not collected before this restart, so it has to be offered again.
        game.Relaunch();
        game.Settle();
        Assert.Equal("Rank:2000+", game.TextAt($"{Award}/RankingText"));
        game.Tap($"{Award}/Button");
        game.Relaunch();
        game.Settle();
        Assert.NotEqual(UIEventAwardPanel.ScreenName, game.TopScreen);
    }

    [Fact]
    public void WithoutNetworkTimeOrWithADamagedStartTheClockDoesNoHarm()
    {
        using var game = HeadlessGame.Start(Saves.LateGame);
        game.Network.Fails = true;
        game.Controller.CompareEventSceneTimeSpan();
        game.Step(3);
        // The network works again before the map opens, yet the tile shows question marks because
        // the earlier time request failed.
        game.Network.Fails = false;
        game.OpenEventMaps();
        Assert.Equal("??:??:??", game.EventTile(3).Find<Text>("Info2/Time/RemainTimeText").Value);

        game.Store.SetString(GameController.CycleStartKey, "soon");
        game.Relaunch();
        game.Settle();
        // A start that cannot be read as a date is replaced by the current day at midnight UTC.
        Assert.Equal(game.Clock.UtcNow.Date, GameController.CycleStart);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(22)]
    [InlineData(60)]
    [InlineData(72)]
    public void TheNeighboursOfAPlayerInTheTopListAreRankedInOrder(int rank)
    {
        using var game = HeadlessGame.Start(Saves.MidGame, map: 3);
        // The names are copied before the player joins the list, to compare the rivals' order
        // afterwards.
        var rivals = m_EventRankData.ConvertAll(row => row.userName);
        // Equal money ranks the player ahead of the rival who held the place. That rival and those
        // below move down one, and the last drops out of the list.
        m_LifetimeEarnings = m_EventRankData[rank - 1].lifetimeMoney;
        game.TapBoost(BoostId.Challenges);

        Assert.Equal(rank, Assert.Single(m_EventMyRankData, row => row.isPlayer).rank);
        Assert.Equal(Enumerable.Range(m_EventMyRankData[0].rank, m_EventMyRankData.Count), m_EventMyRankData.Select(row => row.rank));
        Assert.Equal(rivals.SkipLast(1), m_EventRankData.Where(row => !row.isPlayer).Select(row => row.userName));
        // The player's own row must also lie inside the visible part of the screen, so the list
        // has to scroll to it.
        Assert.Contains(game.Top.All<UILeaderboardRankItem>(), row => row.Node.Find("BackGroup/You") is { IsShown: true } mark && Canvas.View.Contains(game.ViewPoint(mark)));
    }

    [Fact]
    public void BelowTheTopListTheLeaderboardRanksThePlayerAfreshOnlyEveryMinute()
    {
        using var game = HeadlessGame.Start(Saves.MidGame, map: 3);
        const int Rank = 3000;
        // The rank is set by hand so that a new ranking shows as a change from 3000.
        m_CurrentEventRank = Rank;
        game.TapBoost(BoostId.Challenges);
        Assert.Equal(Rank, Assert.Single(m_EventMyRankData, row => row.isPlayer).rank);

        game.Wait(58);
        Assert.Equal(Rank, m_CurrentEventRank);
        game.Wait(2);
        Assert.Contains(m_EventPlayerRankData, row => Math.Abs(row.rank - m_CurrentEventRank) <= 15);
        Assert.Equal(m_CurrentEventRank, Assert.Single(m_EventMyRankData, row => row.isPlayer).rank);
    }

    /// <summary>
    /// The first reward of a tier is its gold bars.
    /// </summary>
    private static int BarsOfTiers(Range tiers) => m_EventRewardData[tiers].Sum(tier => tier.rewards[0]);

    private static void ReturnAfter(HeadlessGame game, int days)
    {
        game.Away(TimeSpan.FromDays(days));
        CollectOfflineEarnings(game);
    }

    private static void CollectOfflineEarnings(HeadlessGame game)
    {
        game.Settle();
        // The panel does not come after each absence, so it is closed when present, while the wait
        // below runs either way.
        if (game.TopScreen == UIOfflinePanel.ScreenName)
        {
            game.Tap("UIOfflinePanel/BackGroup/Banner/CloseButton");
        }

        // Career stars and rewards fly once the main screen is on top.
        game.Wait(15);
    }
}
