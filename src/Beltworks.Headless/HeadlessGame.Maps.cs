namespace Beltworks.Headless;

// Travelling, and taking part in events.
public sealed partial class HeadlessGame
{
    private const string WorldMap = $"{UIMapSelectPanel.ScreenName}/BackGroup";
    private const string Leaderboard = UILeaderboardPanel.ScreenName;

    public StoryMapTile MapTile(int map) => Find($"{WorldMap}/StoryGroup/Map{map + 1}").Get<StoryMapTile>();

    public Node EventTile(int map) => Find($"{WorldMap}/EventGroup/Event{map}");

    public void OpenEventMaps()
    {
        TapTab("Map");
        Tap($"{WorldMap}/TopInfo/EventToggle");
    }

    /// <summary>Goes to a story map or into an open event by way of the world map.</summary>
    public void TravelTo(int map)
    {
        if (map < GameDataUtils.FirstEventMap)
        {
            TapTab("Map");
            Tap(MapTile(map));
        }
        else
        {
            OpenEventMaps();
            Tap(EventTile(map).Find("Info1/Button"));
        }

        WaitForMap();
    }

    /// <summary>Opens the leaderboard, claims every tier within reach and closes it; returns how many there were.</summary>
    public int ClaimRewardTiers()
    {
        TapBoost(BoostId.Challenges);
        Tap($"{Leaderboard}/BackGroup/ToggleGroup/RewardTiersToggle");
        var list = Top.All<UILeaderboardRewardTiersController>().Single().Node;
        var tiers = GameDataUtils.m_EventRewardData.FindAll(tier => tier.IsClaimableAt(GameDataUtils.m_CurrentEventRank));
        foreach (var tier in tiers)
        {
            Tap(ScrollTo(list, () => list.All<UILeaderboardRewardTiersItem>().FirstOrDefault(row => row.dataIndex == tier.id)?.ViewRewardsButton));
            Settle();
            var isClaimWindow = Find($"{Leaderboard}/GetRewardsWindos").ActiveSelf;

            // The rank drifts, and may have left the tier since it was picked.
            Tap($"{Leaderboard}/{(isClaimWindow ? "GetRewardsWindos/BackGroup/GetRewardButton" : "ViewRewardsWindos/BackGroup/Banner/CloseButton")}");
        }

        Tap($"{Leaderboard}/BackGroup/Banner/CloseButton");
        return tiers.Count;
    }
}
