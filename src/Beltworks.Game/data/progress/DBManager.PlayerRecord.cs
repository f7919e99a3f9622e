/*
 * Loads and saves what the player keeps when the map changes: bricks, coupons, name, guide step,
 * flags, daily bonus, opened maps and event state. LoadUserUniversalData runs its readers through
 * Restore, perhaps more than once, and sets up a new player only afterwards, if the last run had
 * no record. PlayerFlags drives both directions for its flags, so one added there is read and
 * written under the same name.
 */
using System.Text.Json;
using static Beltworks.Game.GameDataUtils;

namespace Beltworks.Game;

public sealed partial class DBManager
{
    private const int LastGuideStep = 8;

    /// <summary>The names that a player without one is given.</summary>
    public static readonly string[] UserName = ["User_Kt52Borel", "User_Hm3316Qvwd", "User_TPlowe41", "User_Vesk11pd"];

    /// <summary>
    /// A row holds the stored name, the value used when the record lacks it, and access to the
    /// field itself. The name is part of the save format, so it has to stay even if the field is
    /// renamed.
    /// </summary>
    private static readonly (string Name, bool Fallback, FlagField Field)[] PlayerFlags =
    [
        ("NotOpenedDoubleCash", true, () => ref NotOpenedDoubleCash),
        ("NotOpenedQuestView", false, () => ref NotOpenedQuestView),
        ("NotOpenedSpeedUp", true, () => ref NotOpenedSpeedUp),
        ("NotOpenedTurnTable", true, () => ref NotOpenedTurnTable),
        ("NotOpenedCashExpress", true, () => ref NotOpenedCashExpress),
        ("NotClickedSkip", true, () => ref NotClickedSkip),
        ("NotOpenedReset", true, () => ref NotOpenedReset),
        ("NotOpenedChallengeButton", true, () => ref NotOpenedChallengeButton),
        ("NotOpenedDoubleCashButton", true, () => ref NotOpenedDoubleCashButton),
        ("NotOpenedCashExpressButton", true, () => ref NotOpenedCashExpressButton),
        ("NotOpenedSkipButton", true, () => ref NotOpenedSkipButton),
        ("NotOpenedTurnTableButton", true, () => ref NotOpenedTurnTableButton),
        ("NotOpenedSpeedUpButton", true, () => ref NotOpenedSpeedUpButton),
        ("NotOpenedResetButton", true, () => ref NotOpenedResetButton),
        ("NotOpenedMapButton", true, () => ref NotOpenedMapButton),
        ("NotOpenedChallenge", true, () => ref NotOpenedChallenge),
        ("NotGuideQuest", false, () => ref NotGuideQuest),
        ("speedRedPointActive", false, () => ref speedRedPointActive),
        ("doubleRedPointActive", false, () => ref doubleRedPointActive),
        ("isGuideScoreEvaluate", false, () => ref isGuideScoreEvaluate),
    ];

    /// <summary>
    /// Returns the field by reference, which a Func cannot do, so that one delegate serves both for
    /// reading the flag and for assigning it.
    /// </summary>
    private delegate ref bool FlagField();

    /// <summary>Loads what the player carries across maps, or sets up a new player.</summary>
    public void LoadUserUniversalData()
    {
        var found = false;
        Restore(SaveKeys.Universal, JsonValueKind.Object, saved =>
        {
            // Overwritten on each run: a broken text first sets it to false, and a good backup
            // then sets it to true.
            found = saved.Exists;
            ReadPlayer(saved);
            LoadUnLockSceneData(saved);
            LoadEventDataOption(saved);
            ReadEventState(saved);
        });
        if (!found)
        {
            StartWithoutPlayerRecord();
        }
    }

    public void SaveUserUniversalData() => PrefsUniversalCustom(SaveKeys.Universal, SaveWriter.ObjectText(save =>
    {
        // Lowers the live field too, not just the stored value: step 11 becomes 8 in both.
        m_GuideIndex = Math.Min(m_GuideIndex, LastGuideStep);
        // Bricks on deposit are folded into the balance: 10 held and 5 on deposit are stored as
        // 15, and ReadPlayer gives back 15 with a deposit of 0. Restoring the deposit as well
        // would count it twice.
        save.Put("m_CurrentBrick", m_CurrentBrick + BricksOnDeposit);
        save.Put("m_CurrentCoupon", m_CurrentCoupon);
        save.Put("m_CashExpressCount", m_CashExpressCount);
        save.Put("m_GuideIndex", m_GuideIndex);
        save.Put("IsinGuidance", IsinGuidance);
        save.Put("m_UserName", m_UserName);
        foreach (var flag in PlayerFlags)
        {
            save.Put(flag.Name, flag.Field());
        }

        save.Put("guideScoreIndex", guideScoreIndex);
        save.Put("CurrentEventScene", CurrentEventScene);
        save.Put("previousEventScene", previousEventScene);
        save.Put("isFirstEnterEvent", isFirstEnterEvent);
        save.Put("isNewPlayer", isNewPlayer);
        save.Put("isReAward", isReAward);
        save.Put("isOpenEvent", isOpenEvent);
        save.Put("m_DailyBonusSaveTime", m_DailyBonusSaveTime);
        save.Put("m_DailyBonusIndex", m_DailyBonusIndex);
        save.Put("m_DailyChallengeGetRewardCount", m_DailyChallengeGetRewardCount);
        save.Put("m_DailyChallengeSaveTime", m_DailyChallengeSaveTime);
        // Each name is stored under its position, UnLockScene0, UnLockScene1 and so on, and
        // ReadSceneName asks for it by the same number.
        save.PutArray("UnLockCapitalSceneName", UnLockCapitalSceneName.Index(), (entry, map) => entry.Put($"UnLockScene{map.Index}", map.Item));
        save.PutArray("EventDataOption", _eventOptionDataList, WriteEventMap);
    }));

    private static void ReadPlayer(SavedValue saved)
    {
        m_CurrentBrick = saved.Amount("m_CurrentBrick");
        BricksOnDeposit = 0;
        m_CurrentCoupon = saved.Amount("m_CurrentCoupon");
        m_CashExpressCount = saved.Int("m_CashExpressCount");
        m_GuideIndex = saved.Int("m_GuideIndex");
        m_UserName = saved.Text("m_UserName") ?? UserName[Host.Random.Next(UserName.Length)];
        foreach (var flag in PlayerFlags)
        {
            flag.Field() = saved.Flag(flag.Name, flag.Fallback);
        }

        guideScoreIndex = saved.Int("guideScoreIndex", -1, min: -1);
        m_DailyBonusSaveTime = saved.Date("m_DailyBonusSaveTime");
        m_DailyBonusIndex = saved.Int("m_DailyBonusIndex");
        // Falls back to the coming midnight: at 15:00 today that is 00:00 tomorrow.
        m_DailyChallengeSaveTime = saved.Date("m_DailyChallengeSaveTime", Host.Now.Date.AddDays(1));
        m_DailyChallengeGetRewardCount = saved.Int("m_DailyChallengeGetRewardCount");
        // Without a record both flags keep their present values.
        if (saved.Exists)
        {
            isFirstEnterEvent = saved.Flag("isFirstEnterEvent");
            isNewPlayer = saved.Flag("isNewPlayer", true);
        }
    }

    /// <summary>
    /// The first map is always open, so it goes in front, and Distinct then drops any second copy.
    /// With maps A, B and C, the stored names C, A, C give A, C. Names that could not be used
    /// arrive as null and fall out in OfType.
    /// </summary>
    private static void LoadUnLockSceneData(SavedValue record)
    {
        var names = record.Array("UnLockCapitalSceneName").ReadFirst(sceneName.Length, ReadSceneName);
        UnLockCapitalSceneName = [.. names.OfType<string>().Prepend(sceneName[0]).Distinct()];
    }

    /// <summary>The name of a map that the player opened; none when it is missing, or names no map.</summary>
    private static string? ReadSceneName(SavedValue saved, int position)
    {
        var name = saved.Text($"UnLockScene{position}");
        if (name is null || sceneName.Contains(name))
        {
            return name;
        }

        // Rejecting marks the record as damaged, so Restore tries the backup, while returning null
        // still lets the other names load.
        saved.Reject($"UnLockScene{position}");
        return null;
    }
}
