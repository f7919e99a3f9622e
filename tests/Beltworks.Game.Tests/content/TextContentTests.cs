/*
 * Checks the shipped texts and the analytics ids against the keys that the game builds from a
 * pattern and a number. Keys expands such a pattern into a run of numbered keys, and the tests
 * compare the result with the loaded tables. A key missing from a table would otherwise only show
 * once play reached it.
 */
using static Beltworks.Game.GameDataUtils;

namespace Beltworks.Game.Tests;

/// <summary>The shipped texts and analytics ids, above all the keys that the game puts together as it runs.</summary>
public sealed class TextContentTests
{
    private const int SpeechBubbleLength = 64;

    [Theory]
    [MemberData(nameof(ShippedMap.All), MemberType = typeof(ShippedMap))]
    public void Every_family_of_texts_is_whole(int map)
    {
        using var host = ShippedMap.Load(map);
        (string Pattern, int Count)[] families =
        [
            ("Product_{0}", 11), ("Manage_{0}", 30), ("Manager_{0}_discribe", 30), ("Boost_{0}", 8), ("MenuBut_{0}", 5),
            ("SkipItem_{0}_Title", 4), ("SkipItem_{0}_Content", 4), ("Gold_{0}", 5), ("Discount_{0}", 3),
            ("Guide_{0}", 10), ("Guide_Stock_{0}", 4), ("Unlock_all_{0}", 2), ("CashExpressTipsText{0}", 2),
        ];
        var texts = _languageInfor.UnitStr;

        // Each family is numbered from 0, and its texts must differ from each other, which catches
        // an entry copied without being reworded.
        Assert.All(families, family => Assert.Distinct(Keys(family.Pattern, 0, family.Count).Select(key => texts[key])));
        Assert.DoesNotContain(texts, entry => string.IsNullOrWhiteSpace(entry.Value));
        Assert.DoesNotContain(texts, entry => entry.Key.StartsWith("Guide_") && entry.Value.Length > SpeechBubbleLength);
    }

    [Fact]
    public void Texts_that_the_game_joins_bring_their_own_spaces()
    {
        using var host = ShippedMap.Load(0);

        Assert.All(["Challenge_Unlock", "Challenge_Expand", "Challenge_Allexpand", "Lineexpand", "ClickBonus", "Day"], (string key) =>
            Assert.EndsWith(" ", GetUnitLanguageStr(key)));
        // Lineexpand stands in both lists: it is joined between two parts and needs a space on
        // either side.
        Assert.All(Keys("Manage_{0}", 0, 30).Append("Lineexpand"), key => Assert.StartsWith(" ", GetUnitLanguageStr(key)));
    }

    [Theory]
    [InlineData("NotEnoughGold", RewardKind.GoldBars)]
    [InlineData("NotEnoughCoin", RewardKind.Coupons)]
    public void The_tip_of_a_short_wallet_names_what_is_short_as_the_screens_do(string tip, RewardKind kind)
    {
        using var host = ShippedMap.Load(0);

        Assert.Contains(new Reward(kind, 1).Name, GetUnitLanguageStr(tip), StringComparison.OrdinalIgnoreCase);
    }

    [Fact]
    public void Analytics_ids_cover_the_numbered_keys_and_the_second_map()
    {
        using var host = ShippedMap.Load(0);
        // Prefixes are expanded twice, first by reset and then by line, giving keys such as
        // Reset_2_Unlock_7. In all there are 7 day keys, 30 reset keys and 6 event keys.
        string[] numbered =
        [
            .. Keys("{0}day_lv", 2, 7),
            .. Keys("Reset_{0}_Unlock_", 0, 3).SelectMany(prefix => Keys(prefix + "{0}", 0, ShippedMap.LineCount)),
            .. Keys("Event_{0}_", 2, 2).SelectMany(prefix => new[] { prefix + "Start", prefix + "Enter", prefix + "End" }),
        ];
        // Each id without the Map2_ prefix must have a twin that carries it.
        var secondMap = statisticsDatas.Keys.Where(key => !key.StartsWith("Map2_")).Select(key => "Map2_" + key);

        // Except leaves just the missing ids, so a failure names them.
        Assert.Empty(numbered.Concat(secondMap).Except(statisticsDatas.Keys));
    }

    private static IEnumerable<string> Keys(string pattern, int first, int count) =>
        Enumerable.Range(first, count).Select(number => string.Format(pattern, number));
}
