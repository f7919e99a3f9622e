namespace Beltworks.Game;

public static partial class GameDataUtils
{
    /// <summary>The ranks that the rivals of the top list hold. Below them the rank comes from a table.</summary>
    public const int TopListRanks = 72;

    private const int RankDrift = 15;
    private const int EventRewardKinds = 6;

    /// <summary>Notes the player's rank in the current event map's entry.</summary>
    public static void GianEventRank(int rank)
    {
        if (IsEventMap)
        {
            Controller.EventEntry(CapitalScene).Ranking = rank;
        }
    }

    /// <summary>Outside the top list, the rank follows the size of the lifetime earnings and drifts a little.</summary>
    public static int CalculationPlayerRank()
    {
        if (m_CurrentEventRank <= TopListRanks)
        {
            return m_CurrentEventRank;
        }

        if (m_EventPlayerRankData.Count == 0)
        {
            Log.Error("ProducitonBase :283 EventPlayerRankData Is Null");
        }

        var unitIndex = GetUnitBigIntegerIndex(m_LifetimeEarnings);
        var tableRank = m_EventPlayerRankData.Where(row => unitIndex >= row.playerIndex).Select(row => row.rank).LastOrDefault(m_CurrentEventRank);
        m_CurrentEventRank = tableRank + Host.Random.Next(-RankDrift, RankDrift + 1);
        GianEventRank(m_CurrentEventRank);
        return m_CurrentEventRank;
    }

    public static bool HaveEventReward() => m_EventRewardData.Exists(tier => tier.IsClaimableAt(m_CurrentEventRank));

    /// <summary>The sum of the tiers that the final rank reached and that were not claimed.</summary>
    public static EventRewardData EventEndGetReward()
    {
        var finalRank = Controller.EventEntry(previousEventScene).Ranking;
        var owed = m_EventRewardData.FindAll(tier => tier.IsClaimableAt(finalRank));
        return new EventRewardData { rewards = [.. Enumerable.Range(0, EventRewardKinds).Select(kind => owed.Sum(tier => tier.rewards.ElementAtOrDefault(kind)))] };
    }

    public static bool IsClaimableAt(this EventRewardData tier, int rank) => !tier.finish && tier.highRank >= rank;
}
