/*
 * Reads and writes the record of the current map: its money, angels, profit factors, coupons and
 * counters. LoadUserData passes Restore a reader that calls ReadMapEconomy and ReadMapCounters,
 * and Restore can run it again on the backup, so both assign their fields anew on each run. The
 * career, daily challenge and challenge lists have to be loaded first, because the counters take
 * their limits and the challenge index from them. SaveUserData writes under the names that the
 * readers ask for, so a name has to change on both sides or not at all.
 */
using System.Text.Json;
using static Beltworks.Game.GameDataUtils;

namespace Beltworks.Game;

public sealed partial class DBManager
{
    public const float StartAngelPercentage = 0.02f;

    /// <summary>
    /// Serves as the fallback for both the balance and the lifetime earnings, so a new map counts
    /// its first 1000 as earned.
    /// </summary>
    private const int StartMoney = 1000;
    /// <summary>
    /// Four hours: 4 * 3600 = 14,400.
    /// </summary>
    private const int TimeChestSeconds = 14_400;
    private const int BestStartRank = 2900;
    private const int WorstStartRank = 3300;
    private const int MaxRank = 1_000_000;

    // Coupon factors have as many digits as the count.
    private const int MaxCouponUps = 1000;

    private static readonly BigInteger FirstCouponPrice = BigInteger.Pow(10, 36);

    public void LoadUserData() => Restore(SaveKeys.OfCurrentMap(SaveKeys.User), JsonValueKind.Object, saved =>
    {
        ReadMapEconomy(saved);
        ReadMapCounters(saved);
        // The flag also belongs to the player's record, so a map without a record leaves it as it
        // is.
        if (saved.Exists)
        {
            NotOpenedMapButton = saved.Flag("NotOpenedMapButton", true);
        }
    });

    public void SaveUserData() => PrefsCustom(SaveKeys.User, SaveWriter.ObjectText(save =>
    {
        save.Put("m_TotalClaims", m_TotalClaims);
        save.Put("m_TotalAngel", m_TotalAngel);
        save.Put("m_ConsumerAngel", m_ConsumerAngel);
        save.Put("m_StarCount", m_StarCount);
        save.Put("m_IsCompleteQuest", m_IsCompleteQuest);
        save.Put("m_TotalCompleteQuest", m_TotalCompleteQuest);
        save.Put("m_CurrentEventRank", m_CurrentEventRank);
        // The key is spelled without the "e" of the field's name. ReadMapEconomy asks for the same
        // spelling, and changing it would cut existing saves off from their balance.
        save.Put("m_CurrentMony", m_CurrentMoney);
        save.Put("m_LifetimeEarnings", m_LifetimeEarnings);
        save.Put("m_TotalExChangeCoupon", m_TotalExChangeCoupon);
        save.Put("m_AllCouponUpCount", m_AllCouponUpCount);
        save.Put("m_CurrentAngel", m_CurrentAngel);
        save.Put("m_StartAngel", m_StartAngel);
        save.Put("m_CurrentExpandCount", m_CurrentExpandCount);
        save.Put("m_AllProfits", m_AllProfits);
        save.Put("m_AllProductionProfits", m_AllProductionProfits);
        save.Put("m_BuffTempProfits", m_BuffTempProfits);
        save.Put("m_MaxSpeedProfits", m_MaxSpeedProfits);
        save.Put("m_AngelProfits", m_AngelProfits);
        save.Put("m_AngelPercentage", m_AngelPercentage);
        save.Put("m_ChallengeIndex", m_ChallengeIndex);
        save.Put("m_MedalCount", m_MedalCount);
        save.Put("m_DallyChallengeIndex", m_DallyChallengeIndex);
        save.Put("m_ChallengeChestIndex", m_ChallengeChestIndex);
        save.Put("m_TimeChestCD", m_TimeChestCD);
        save.PutNumbered("m_SkipFreeCount", "m_Count_", m_SkipFreeCount);
        save.Put("m_CurrentChangeCouponCost", m_CurrentChangeCouponCost);
        save.Put("NetWorkTime", NetWorkTime);
    }));

    private static void ReadMapEconomy(SavedValue saved)
    {
        m_CurrentMoney = saved.RequiredAmount("m_CurrentMony", StartMoney);
        m_LifetimeEarnings = saved.RequiredAmount("m_LifetimeEarnings", StartMoney);
        m_CurrentAngel = saved.RequiredAmount("m_CurrentAngel");
        m_StartAngel = saved.RequiredAmount("m_StartAngel");
        m_TotalAngel = saved.RequiredAmount("m_TotalAngel");
        m_ConsumerAngel = saved.RequiredAmount("m_ConsumerAngel");
        m_AllProfits = ReadFactor(saved, "m_AllProfits");
        m_AllProductionProfits = ReadFactor(saved, "m_AllProductionProfits");
        m_BuffTempProfits = ReadFactor(saved, "m_BuffTempProfits");
        m_MaxSpeedProfits = ReadFactor(saved, "m_MaxSpeedProfits");
        m_AngelProfits = ReadFactor(saved, "m_AngelProfits");
        // There are three cases: no record gives 0.02, a record without this name gives 0, and a
        // record with it gives the stored number. Checking Has first keeps the fallback from
        // granting 0.02 to an existing save.
        m_AngelPercentage = saved.Exists && !saved.Has("m_AngelPercentage") ? 0 : saved.Float("m_AngelPercentage", StartAngelPercentage);
        m_TotalExChangeCoupon = saved.Amount("m_TotalExChangeCoupon");
        // Starts at 10^36 on a new map; the minimum of 1 rules out a stored price of zero.
        m_CurrentChangeCouponCost = saved.Amount("m_CurrentChangeCouponCost", FirstCouponPrice, min: 1);
        m_AllCouponUpCount = saved.Int("m_AllCouponUpCount", 1, max: MaxCouponUps);
    }

    private static void ReadMapCounters(SavedValue saved)
    {
        m_TotalClaims = saved.Int("m_TotalClaims");
        m_StarCount = saved.Int("m_StarCount", max: m_CareerData.Count);
        m_IsCompleteQuest = saved.Int("m_IsCompleteQuest");
        m_TotalCompleteQuest = saved.Int("m_TotalCompleteQuest");
        // Random.Next leaves out its upper bound, so the + 1 lets 3300 come up too. A number is
        // drawn on each run of the reader, but it counts only as the fallback for a stored rank.
        m_CurrentEventRank = saved.Int("m_CurrentEventRank", Host.Random.Next(BestStartRank, WorstStartRank + 1), max: MaxRank);
        m_CurrentExpandCount = saved.Int("m_CurrentExpandCount");
        m_MedalCount = saved.Int("m_MedalCount");
        // This is an index, so its limit is one less than the count, while m_StarCount is a number
        // of items and may equal the count.
        m_DallyChallengeIndex = saved.Int("m_DallyChallengeIndex", max: m_DallyChallengeData.Count - 1);
        m_ChallengeChestIndex = saved.Int("m_ChallengeChestIndex");
        NetWorkTime = saved.Date("NetWorkTime");

        // The countdown steps in whole seconds, so it can end just below zero.
        m_TimeChestCD = saved.Int("m_TimeChestCD", TimeChestSeconds, min: -1);

        var freeSkips = saved.Require("m_SkipFreeCount").Array("m_SkipFreeCount");
        // Entry 0 has to hold m_Count_0, entry 1 m_Count_1 and so on, one for each skip cell.
        m_SkipFreeCount = [.. Enumerable.Range(0, SkipCellCount).Select(skip => freeSkips[skip].Int($"m_Count_{skip}"))];
        // Entries beyond the cells are read only to find damage in them; their values are dropped.
        freeSkips.CheckFrom(SkipCellCount, (entry, skip) => entry.Int($"m_Count_{skip}"));

        // The index comes from the challenge list and not from the record. With the first two
        // challenges completed and the third open it is 2; when all are completed, FindIndex gives
        // -1 and the last challenge is taken.
        var firstOpen = m_ChallengeData.FindIndex(challenge => !challenge.m_IsCompleted);
        m_ChallengeIndex = firstOpen >= 0 ? firstOpen : m_ChallengeData.Count - 1;
    }

    /// <summary>A whole-number profit factor; one below 1 would stop all income for good.</summary>
    private static BigInteger ReadFactor(SavedValue saved, string name) => saved.RequiredAmount(name, 1, min: 1);
}
