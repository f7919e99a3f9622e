/*
 * Restores the map's leaderboard and the event reward tiers, and writes both back. A map without a
 * stored board gets rivals drawn from the table, with random names and money. Reward tiers come
 * from their table, with saved values laid over them by position, and are saved only while an
 * event map is current.
 */
using System.Text.Json;
using static Beltworks.Game.GameDataUtils;

namespace Beltworks.Game;

public sealed partial class DBManager
{
    private const int MaxLeaderboardRows = 1000;
    private const int SmallestRivalMantissa = 1000;
    private const int RivalMantissaLimit = 999_999;
    private const int EventRewardKinds = 6;

    /// <summary>Loads the map's leaderboard, or draws new rivals when it has none.</summary>
    public void LoadEventRankData()
    {
        List<EventRankData>? rows = null;
        // Null, not an empty list, is what makes the next line draw new rivals.
        RestoreList(SaveKeys.Leaderboard, saved => rows = saved.Exists ? saved.ReadFirst(MaxLeaderboardRows, ReadRival) : null);
        // Both fields get the same list, so a row added or replaced through either one is what
        // SaveUserEventRankData writes.
        m_EventRankDataCopy = m_EventRankData = rows ?? DrawRivals();
    }

    public void SaveUserEventRankData() => PrefsCustom(SaveKeys.Leaderboard, SaveWriter.ArrayText(m_EventRankDataCopy, (save, row) =>
    {
        save.Put("rank", row.rank);
        save.Put("userName", row.userName);
        save.Put("isPlayer", row.isPlayer);
        save.Put("lifetimeMoney", row.lifetimeMoney);
    }));

    public void LoadEventRewardData()
    {
        var tiers = ReadTable("EventRewardData", row => new EventRewardData
        {
            id = row.Index,
            lowRank = row.Int("lowRank"),
            highRank = row.Int("highRank"),
            rewards = [.. Enumerable.Range(0, EventRewardKinds).Select(kind => row.Int($"rewardNum_{kind}"))],
        });
        Restore(SaveKeys.EventRewards, JsonValueKind.Array, saved =>
        {
            // The tier's id is its row index in the table, so it also picks the saved entry.
            m_EventRewardData = tiers.ConvertAll(tier => OverlayTier(tier, saved[tier.id]));
            saved.CheckFrom(tiers.Count, (entry, id) => OverlayTier(new EventRewardData { id = id }, entry));
        });
    }

    public void SaveUserEventRewardData()
    {
        if (!IsEventMap)
        {
            return;
        }

        PrefsUniversalCustom(SaveKeys.EventRewards, SaveWriter.ArrayText(m_EventRewardData, (save, tier) =>
        {
            save.Put("lowRank", tier.lowRank);
            save.Put("highRank", tier.highRank);
            save.Put("finish", tier.finish);
            save.PutNumbered("rewards", "rewardNum", tier.rewards);
        }));
    }

    private static EventRankData ReadRival(SavedValue saved, int position) => new()
    {
        id = position,
        rank = saved.Int("rank", position + 1, max: MaxRank),
        userName = saved.Text("userName") ?? "",
        lifetimeMoney = saved.RequiredAmount("lifetimeMoney"),
        isPlayer = saved.Flag("isPlayer"),
    };

    private static EventRewardData OverlayTier(EventRewardData tier, SavedValue saved)
    {
        var rewards = saved.Array("rewards");
        rewards.CheckFrom(tier.rewards.Count, (entry, kind) => entry.Int($"rewardNum{kind}"));
        // A saved reward list also sets how many rewards the tier keeps: 3 saved entries cut the
        // table's 6 to the first 3, and an empty list leaves none. Without a saved list all 6
        // stay.
        return tier with
        {
            finish = saved.Flag("finish"),
            lowRank = saved.Int("lowRank", tier.lowRank),
            highRank = saved.Int("highRank", tier.highRank),
            rewards = [.. tier.rewards.Take(rewards.Exists ? rewards.Count : EventRewardKinds).Select((count, kind) => rewards[kind].Int($"rewardNum{kind}", count))],
        };
    }

    private List<EventRankData> DrawRivals()
    {
        LoadEventRankWorldData();
        // Sorting by unit index and then mantissa is the same as sorting by money, because
        // mantissas stay from 1000 up to below 1,000,000. Even 999,999 at index 1 makes
        // 999,999,000, less than the smallest amount at index 2, 1000 times 1,000,000. Ranks are
        // given after the sort, so rank 1 is the richest.
        return [.. m_EventTopRankData
            .ConvertAll(row => new EventRankData
            {
                userName = GetRoBotName(),
                storeMoney = Host.Random.Next(SmallestRivalMantissa, RivalMantissaLimit),
                storeIndex = row.Index,
            })
            .OrderByDescending(rival => (rival.storeIndex, rival.storeMoney))
            .Select((rival, position) => rival with { id = position, rank = position + 1, lifetimeMoney = getBigInteger(rival.storeMoney, rival.storeIndex) })];
    }
}
