/*
 * Checks that the rewards in the shipped tables can be reached and are laid out as the game reads
 * them: challenges and their chests, daily bonuses, wheels, random bonuses and event ranks. Each
 * test loads one map through ShippedMap and then reads the static tables of GameDataUtils. Many
 * checks are about position, because entries are found by index, so a reordered table can fail
 * although its values are unchanged.
 */
using static Beltworks.Game.GameDataUtils;

namespace Beltworks.Game.Tests;

/// <summary>What challenges, bonuses and events take for granted about the shipped tables.</summary>
public sealed class RewardContentTests
{
    /// <summary>
    /// Medals and Express are positions within the m_Reward of a challenge, not amounts.
    /// </summary>
    private const int Medals = 0;
    private const int Express = 3;

    [Theory]
    [MemberData(nameof(ShippedMap.All), MemberType = typeof(ShippedMap))]
    public void Every_challenge_can_be_reached_and_every_chest_opened(int map)
    {
        using var host = ShippedMap.Load(map);

        Assert.True(m_ChallengeData.Count >= 40);
        Assert.Equal(
            ["Allexpand", "Expand", "Hire", "Lineexpand", "Reset", "Unlock", "Usecashexpress"],
            m_ChallengeData.Select(challenge => challenge.m_UnlockType).Distinct().Order());
        Assert.All(m_ChallengeData, (challenge, index) =>
        {
            // A challenge pays at least one kind of reward and at most three, however large the
            // amounts are.
            Assert.InRange(RewardKinds(challenge), 1, 3);
            Assert.InRange(challenge.m_Unlock_ID, 0, ShippedMap.LineCount - 1);
            // The highest value that can be reached depends on the type. A cash express challenge
            // may ask for no more than the challenge just before it pays out: if that one gives 2,
            // asking for 3 fails. For the same reason such a challenge can't stand first, where
            // index - 1 has no entry.
            Assert.InRange(challenge.m_UnlockValue, 1, challenge.m_UnlockType switch
            {
                "Unlock" => ShippedMap.LineCount - 1,
                "Hire" => m_ProductionManagersData.Count - 1,
                "Usecashexpress" => m_ChallengeData[index - 1].m_Reward[Express],

                // The count of resets is lost at every relaunch.
                "Reset" => 1,
                _ => MaxPricedLevel,
            });
        });
        Assert.All(m_ChallengeChestData, chest => Assert.True(chest.m_UnlockType == "Get_Medal" && RewardKinds(chest) > 0));
        // The chests' medal thresholds are added up, and the medals from all challenges must cover
        // the sum, or the last chest would stay shut.
        Assert.InRange(m_ChallengeChestData.Sum(chest => chest.m_UnlockValue), 1, m_ChallengeData.Sum(challenge => challenge.m_Reward[Medals]));
    }

    [Theory]
    [MemberData(nameof(ShippedMap.All), MemberType = typeof(ShippedMap))]
    public void Daily_rewards_and_wheels_show_what_they_pay(int map)
    {
        using var host = ShippedMap.Load(map);

        // Seven days are expected, and only the last one pays two kinds of reward.
        Assert.Equal([1, 1, 1, 1, 1, 1, 2], m_DailyBonusData.Select(RewardKinds));
        Assert.NotEmpty(m_DallyChallengeData);
        Assert.All(m_DallyChallengeData, challenge => Assert.True(challenge is { m_UnlockType: "ClickBonus", m_UnlockValue: > 0, m_RewardCount: > 0 }));
        // The order matters here as well as the names, since each reward is expected at its own
        // segment of the wheel.
        Assert.Equal(["Reward_5", "Reward_3", "Reward_2", "Reward_1", "Reward_1", "Reward_1"], turnTableInfoList0.Select(segment => segment.rewards));
        Assert.Equal(Enumerable.Repeat("Reward_1", 6), turnTableInfoList1.Select(segment => segment.rewards));
        Assert.All(turnTableInfoList0.Concat(turnTableInfoList1), segment => Assert.True(segment is { value: > 0, weight: > 0 }));
    }

    [Theory]
    [MemberData(nameof(ShippedMap.All), MemberType = typeof(ShippedMap))]
    public void Bonuses_stand_where_the_game_looks_for_them(int map)
    {
        using var host = ShippedMap.Load(map);

        // Ids must equal positions, so that an entry found by index is the one with that id; the
        // gifts below keep the same rule.
        Assert.Equal([0, 1, 2, 3], randomBuffList.Select(bonus => bonus.ID));
        Assert.Equal(5, randomBuffList[1].RewardValue1 / randomBuffList[1].RewardValue);

        // Before the first claim the angel bonus would wipe the lifetime earnings.
        Assert.True(randomBuffList[3].ResetTimes >= 1);
        Assert.Equal(Enumerable.Range(0, triggerRandomBuffList.Count), triggerRandomBuffList.Select(gift => gift.ID));
        Assert.Equal(["CostOffCD", "CostOffDuration", "DoubleCash", "SkipCD", "SpeedUp"], _AllBuffsJsonDic.Keys.Order());
        Assert.All(_AllBuffsJsonDic.Values, buff => Assert.InRange(buff.duration, 2, 43_200));
        Assert.All(["SpeedUp", "DoubleCash"], (string name) => Assert.True(_AllBuffsJsonDic[name] is { Multi: 2, deductBullion: > 0 }));
        Assert.True(ErrorRandomBuffJson is { AppearTimer: > 0, TriggerTimes: > 0, CheckTimer: > 0, ClickTimes: > 0, rate1: > 0, rate2: > 0 });
        ShippedMap.AssertRising(guideScoreData.Select(moment => moment.ClaimsIndex));
    }

    [Theory]
    [MemberData(nameof(ShippedMap.All), MemberType = typeof(ShippedMap))]
    public void Ranks_lead_from_the_start_into_the_top_list_through_every_tier(int map)
    {
        const int Drift = 15;
        const int BestStartingRank = 3200;
        using var host = ShippedMap.Load(map);

        Assert.Equal([1, 2, 3, 4, 11, 21, 51, 101, 500, 1001, 2001], m_EventRewardData.Select(tier => tier.lowRank));
        // Each tier ends one rank before the next begins, so no rank is left out or paid twice:
        // the tier from 4 ends at 10 because the next starts at 11.
        Assert.Equal(m_EventRewardData.Skip(1).Select(tier => tier.lowRank - 1), m_EventRewardData.SkipLast(1).Select(tier => tier.highRank));
        // The last tier ends before the best starting rank, so a new player begins outside the
        // rewards.
        Assert.InRange(m_EventRewardData[^1].highRank, m_EventRewardData[^1].lowRank, BestStartingRank - 1);
        Assert.All(m_EventRewardData, tier => Assert.True(tier.rewards.Sum() > 0));

        // Without a row for the smallest earnings, the drift would add up from refresh to refresh.
        Assert.Equal(0, m_EventPlayerRankData[0].playerIndex);
        ShippedMap.AssertRising(m_EventPlayerRankData.Select(row => row.playerIndex));
        // Ranks are negated because they must fall while earnings rise: 3000, 2500, 2000 becomes
        // -3000, -2500, -2000, which is rising.
        ShippedMap.AssertRising(m_EventPlayerRankData.Select(row => -row.rank));
        Assert.All(Enumerable.Range(0, 4), table =>
        {
            var rivals = new DBManager().DeserializeObjectJsonArray($"EventRankData_{table}").Count;
            // The last row holds the best rank the table gives. If it is 100, at most 84 rivals
            // are allowed: a drift of 15 then leads to rank 85, still just behind the list.
            Assert.InRange(rivals, 72, m_EventPlayerRankData[^1].rank - Drift - 1);
        });
    }

    private static int RewardKinds(ChallengeData challenge) => challenge.m_Reward.Count(count => count > 0);
}
