using System.Text.Json;
using static Beltworks.Game.GameDataUtils;

namespace Beltworks.Game;

public sealed partial class DBManager
{
    private const string EmptyList = "[]";

    private static bool HasProgressOn(int map) =>
        SaveKeys.PerMap.Any(key => key != SaveKeys.Buffs && Host.Store.GetString(SaveKeys.OfMap(map, key)) is not ("" or EmptyList));

    private static void MigrateSingleMapSave(SavedValue saved)
    {
        ReadPlayer(saved.Require("m_CurrentBrick").Require("m_CurrentCoupon"));
        IsinGuidance = saved.Flag("IsinGuidance");
    }

    /// <summary>There is no cross-map record: the save is older than that record, or it lost it, or the player is new.</summary>
    private void StartWithoutPlayerRecord()
    {
        if (isOldUserJobj(SaveKeys.User) is { } mapRecord && new SavedValue(mapRecord, []).Has("m_CurrentBrick"))
        {
            Restore(SaveKeys.OfCurrentMap(SaveKeys.User), JsonValueKind.Object, MigrateSingleMapSave);
            Log.Error($"Load___SADAD{m_CurrentBrick}");
        }
        else if (HasProgressOn(CapitalScene))
        {
            RecoverPlayerRecord();
        }
        else
        {
            IsinGuidance = true;
            NotGuideQuest = true;
        }
    }

    /// <summary>The tutorial cannot be played on a factory that is already built, and maps that were paid for stay open.</summary>
    private void RecoverPlayerRecord()
    {
        _damage.Add($"\"{SaveKeys.Universal}\" is missing.");
        m_GuideIndex = LastGuideStep;
        UnLockCapitalSceneName.AddRange(Enumerable.Range(1, FirstEventMap - 1).Where(HasProgressOn).Select(map => sceneName[map]));
    }
}
