/*
 * Sets up the world map and the event screens, mostly on maps 3 and 4. Shots of an event's start
 * and end shift the network's time and then send the game away for no time at all, so that it
 * meets the new time on its return. The leaderboard shots build on one another: MyRank opens the
 * panel, Tiers sets a rank and switches to the reward tab, and Claim and View press a button
 * there.
 */
namespace Beltworks.Tools;

/// <summary>The world map and the screens of the timed events.</summary>
internal static class EventShots
{
    private const string Leaderboard = UILeaderboardPanel.ScreenName;

    [Shot("maps-story")]
    public static void StoryMaps(HeadlessGame game)
    {
        game.Controller.OpenMapSelectPanel();
        game.Settle();
    }

    [Shot("maps-events", Save = nameof(Saves.LateGame), Maps = [3, 0, 1, 2, 4])]
    public static void EventMaps(HeadlessGame game)
    {
        StoryMaps(game);
        game.Tap("UIMapSelectPanel/BackGroup/TopInfo/EventToggle");
    }

    [Shot("event-start", Save = nameof(Saves.LateGame), Maps = [0])]
    public static void Start(HeadlessGame game)
    {
        // The offset has to be in place before Away, which brings the game back to the shifted
        // time.
        game.Network.Offset = TimeSpan.FromDays(1);
        game.Away(TimeSpan.Zero);
        game.Wait(1);
    }

    [Shot("event-award", Maps = [3, 4])]
    public static void Award(HeadlessGame game)
    {
        // The rank is given while the event still runs, and the jump of three days then brings on
        // its end.
        GameDataUtils.GianEventRank(8);
        game.Network.Offset = TimeSpan.FromDays(3);
        game.Away(TimeSpan.Zero);
        game.Wait(2);
    }

    [Shot("event-award-none", Maps = [3, 4])]
    public static void AwardWithoutPrizes(HeadlessGame game)
    {
        // Marking each tier as finished first leaves Award with no prizes to hand out.
        GameDataUtils.m_EventRewardData = GameDataUtils.m_EventRewardData.ConvertAll(tier => tier with { finish = true });
        Award(game);
    }

    [Shot("event-upgrade", Maps = [3, 4])]
    public static void Upgrade(HeadlessGame game)
    {
        game.Controller.OpenBrickUpProductionPanel(8, () => { });
        game.Settle();
    }

    [Shot("event-ranks", Maps = [3, 4])]
    public static void MyRank(HeadlessGame game)
    {
        game.Controller.OpenEventRankPanel();
        game.Settle();
    }

    [Shot("event-ranks-top", Maps = [3, 4])]
    public static void TopRanks(HeadlessGame game)
    {
        MyRank(game);
        game.Tap($"{Leaderboard}/BackGroup/ToggleGroup/TopRankToggle");
    }

    [Shot("event-tiers", Maps = [3, 4])]
    public static void Tiers(HeadlessGame game)
    {
        // The rank decides which tiers can be claimed, so Claim and View depend on this value too.
        GameDataUtils.m_CurrentEventRank = 30;
        MyRank(game);
        game.Tap($"{Leaderboard}/BackGroup/ToggleGroup/RewardTiersToggle");
    }

    [Shot("event-tiers-claim", Maps = [3, 4])]
    public static void Claim(HeadlessGame game)
    {
        Tiers(game);
        // First throws if rank 30 can claim none of the rows on the screen.
        game.Tap(game.Top.All<UILeaderboardRewardTiersItem>().First(row => row.Item.IsClaimableAt(GameDataUtils.m_CurrentEventRank)).ViewRewardsButton);
        game.Settle();
    }

    [Shot("event-tiers-view", Maps = [3, 4])]
    public static void View(HeadlessGame game)
    {
        Tiers(game);
        // The negated test picks a tier that is out of reach, so the same button shows its rewards
        // without claiming them.
        game.Tap(game.Top.All<UILeaderboardRewardTiersItem>().First(row => !row.Item.IsClaimableAt(GameDataUtils.m_CurrentEventRank)).ViewRewardsButton);
        game.Settle();
    }

    [Shot("event-tiers-claimed", Maps = [3, 4])]
    public static void Claimed(HeadlessGame game)
    {
        // Matching the entry at index 29, the thirtieth, earns a place near rank 30 before the
        // tiers are claimed.
        GameDataUtils.m_LifetimeEarnings = GameDataUtils.m_EventRankData[29].lifetimeMoney;
        game.ClaimRewardTiers();
        game.Wait(2);
        // The panel is opened after claiming, so its rows show the claimed state.
        MyRank(game);
        game.Tap($"{Leaderboard}/BackGroup/ToggleGroup/RewardTiersToggle");
    }
}
