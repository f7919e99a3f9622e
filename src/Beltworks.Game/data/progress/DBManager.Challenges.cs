/*
 * Joins the challenge, chest and daily bonus tables with the player's progress. Each loader reads
 * its table first, then pairs row n with saved entry n, taking the completed flag from the save
 * and the rest from the table. Saving writes just those flags in list order, so inserting or
 * moving a table row shifts completion onto other rows.
 */
using System.Text.Json;
using static Beltworks.Game.GameDataUtils;

namespace Beltworks.Game;

public sealed partial class DBManager
{
    public void LoadChallengeData()
    {
        LoadWorldChallengeData();
        RestoreList(SaveKeys.Challenges, saved => m_ChallengeData = OverlayChallenges(m_WorldChallengeDatas, saved));
    }

    public void LoadChallengeChestData()
    {
        LoadWorldChallengeChestData();
        RestoreList(SaveKeys.Chests, saved => m_ChallengeChestData = OverlayChallenges(m_WorldChallengeChestData, saved));
    }

    public void LoadDailyBonusData()
    {
        LoadWorldDailyBonusData();
        // Restore gets the bare key here, not one made for the current map, so the daily bonus is
        // shared between maps.
        Restore(SaveKeys.DailyBonus, JsonValueKind.Array, saved => m_DailyBonusData = OverlayChallenges(m_WorldDailyBonusData, saved, numbered: true));
    }

    public void SaveChallengeData() => PrefsCustom(SaveKeys.Challenges, CompletedText(m_ChallengeData));

    public void SaveChallengeChestData() => PrefsCustom(SaveKeys.Chests, CompletedText(m_ChallengeChestData));

    public void SaveDailyBonusData() => PrefsUniversalCustom(SaveKeys.DailyBonus, CompletedText(m_DailyBonusData));

    private static List<ChallengeData> OverlayChallenges(List<WorldChallengeData> rows, SavedValue saved, bool numbered = false)
    {
        // With 3 rows and 5 saved entries, entries 3 and 4 are only checked, and the next save
        // drops them.
        saved.CheckFrom(rows.Count, (entry, _) => entry.Flag("m_IsCompleted"));
        return [.. rows.Select((row, position) => new ChallengeData
        {
            m_ID = numbered ? position : 0,
            m_IsCompleted = saved[position].Flag("m_IsCompleted"),
            m_UnlockType = row.m_UnlockType,
            m_Unlock_ID = row.m_Unlock_ID,
            m_UnlockValue = row.m_UnlockValue,
            m_Reward = row.Rewards(),
        })];
    }

    private static string CompletedText(List<ChallengeData> challenges) =>
        SaveWriter.ArrayText(challenges, (save, challenge) => save.Put("m_IsCompleted", challenge.m_IsCompleted));
}
