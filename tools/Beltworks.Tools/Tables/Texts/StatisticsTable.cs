/*
 * Spells out the analytics keys from compact groups and turns them into table rows. Family puts a
 * prefix before a list of endings, Offer adds the four endings that pop-ups share, and Numbered
 * makes one key per number in a range. Rows then emits every key twice, once bare and once with
 * the second map's prefix, with the same string as name and value.
 */
namespace Beltworks.Tools;

/// <summary>Every analytics key that the game looks up, and the id that is sent for it.</summary>
internal static class StatisticsTable
{
    /// <summary>The game puts this before every key while the second map is open.</summary>
    private const string SecondMapPrefix = "Map2_";

    private static readonly (string Type, string[] Keys)[] Groups =
    [
        ("Map", ["Appear", "Unlock"]),
        ("Retention", Numbered(2, 8, day => $"{day}day_lv")),
        ("Tutorial", Family("Guide_", "01", "07", "09", "12", "13", "15", "16", "17")),
        ("Progress", [.. Enumerable.Range(0, 3).SelectMany(claims => Numbered(0, 9, line => $"Reset_{claims}_Unlock_{line}"))]),
        ("FirstRun", Family("Reset_0_", "BonusAppear", "BonusClick", "DoubleBuff", "SpeedBuff", "OpenManager", "UseSkip30m")),
        ("FirstRun", Family("Reset_0_UseCashExpress_", "500k", "500m", "1b", "5b", "10b", "20b", "20b+")),
        ("Prestige", Family("Claime_", "Reset_Click", "NoReset_Buy")),
        ("Prestige", Offer("GetMore_", "Appear")),
        ("Offline", Family("OfflineReward_", "Appear", "X2_Click", "X2_ADS", "X5_Buy", "Close")),
        ("Upgrade", Family("ADS_Upgrade_", "Appear", "Click", "ADS")),
        ("Boost", [.. Offer("Double_", "Open"), .. Offer("SpeedUp_", "Open"), .. Family("CostOff_", "Click", "ADS")]),
        ("Boost", [.. Family("IncomeBoost_", "Open", "Close", "UpgradeJumpIn"), "CashExpress_Buy"]),
        ("Skip", Family("Skip", "30m_Click", "30m_ADS", "1day_Free", "1day_UseGold", "7day_Free", "7day_UseGold", "14day_Free", "14day_UseGold")),
        ("Coupon", Family("GoldCoin_", "Open", "Close", "Buy")),
        ("Bonus", [.. Family("RandomEvent_", "Appear", "Click"), .. Family("RandomEventStock_", "Appear", "Click")]),
        ("Bonus", Offer("RandomEventX5_", "Appear", "Click")),
        ("Bonus", Family("RandomEventGold_", "Appear", "Click", "WatchADS_Click", "WatchADS_ADS", "Close")),
        ("Repair", Family("Error_Event_", "Appear", "Complete")),
        ("Wheel", [.. Offer("Spin_", "Open"), .. Family("SpinGold_", "Open", "Click", "Close")]),
        ("Challenge", Family("Challenge_", "DailyChalleng_Success", "DailyChalleng_Clollect", "TimeChest_Success", "TimeChest_Clollect")),
        ("Event", [.. Enumerable.Range(2, 4).SelectMany(number => Family($"Event_{number}_", "Start", "Enter", "End"))]),
        ("Rating", Family("Evaluate_", "Appear", "GP", "Suggest", "Send", "Close")),
    ];

    /// <summary>
    /// The whole unprefixed set comes first, then the whole prefixed one: Map_Appear is not touched
    /// by its group's type, so the key "Appear" goes out as "Appear" and later as "Map2_Appear".
    /// </summary>
    public static IEnumerable<object> Rows() =>
        from prefix in new[] { "", SecondMapPrefix }
        from family in Groups
        from key in family.Keys
        select new { Key_Name = prefix + key, Key_Value = prefix + key, family.Type };

    private static string[] Family(string prefix, params string[] endings) => [.. endings.Select(ending => prefix + ending)];

    /// <summary>A pop-up that trades an advert or gold bars for something.</summary>
    private static string[] Offer(string prefix, params string[] openings) =>
        Family(prefix, [.. openings, "WatchADS_Click", "WatchADS_ADS", "UseGold_Buy", "Close"]);

    /// <summary>
    /// Unlike Enumerable.Range, this takes the last number and includes it: Numbered(2, 8, ...)
    /// gives seven keys, from 2day_lv to 8day_lv.
    /// </summary>
    private static string[] Numbered(int first, int last, Func<int, string> key) => [.. Enumerable.Range(first, last - first + 1).Select(key)];
}
