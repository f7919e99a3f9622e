/*
 * Names the store entries for progress: kinds listed in PerMap get a key for each map through
 * OfMap, while the other three are left out of that list.
 */
namespace Beltworks.Game;

/// <summary>The keys that progress is stored under.</summary>
public static class SaveKeys
{
    public const string User = "UserData";
    public const string Lines = "LevelData";
    public const string Managers = "ManagersData";
    public const string MoneyUpgrades = "MonyPayUpgradesData";
    public const string AngelUpgrades = "AngelPayUpgradesData";
    public const string Quests = "QuestData";
    public const string Buffs = "TimeBuffs";
    public const string Challenges = "ChallengeData";
    public const string Chests = "ChallengeChestData";
    public const string Leaderboard = "UserEventRankData";

    public const string Universal = "UserUniversalData";
    public const string DailyBonus = "DailyBonusData";
    public const string EventRewards = "UserEventRewardData";

    /// <summary>The keys of which every map has its own copy.</summary>
    public static readonly string[] PerMap = [User, Lines, Managers, MoneyUpgrades, AngelUpgrades, Quests, Buffs, Challenges, Chests, Leaderboard];

    /// <summary>
    /// Map 0 uses the bare key and later maps a one-based prefix, so map 2 turns "UserData" into
    /// "World3UserData"; another format would no longer find existing saves.
    /// </summary>
    public static string OfMap(int map, string key) => map == 0 ? key : $"World{map + 1}{key}";

    /// <summary>
    /// Reads CapitalScene at each call, so a key built before a map change still names the old map.
    /// </summary>
    public static string OfCurrentMap(string key) => OfMap(GameDataUtils.CapitalScene, key);
}
