using System.Collections;
using System.Text.Json;
using static Beltworks.Game.GameDataUtils;

namespace Beltworks.Game;

public sealed partial class DBManager
{
    private const int StagedWriters = 8;
    private const int FramesBetweenStages = Stage.FramesPerSecond / 5;

    private Action[] Writers =>
    [
        SaveUserData,
        SaveUserUniversalData,
        SaveProductionData,
        SaveProductionManagersData,
        SaveMonyPayUpgradsData,
        SaveAngelPayUpgradsData,
        SaveQuestData,
        SaveAllBuffsState,
        SaveDailyBonusData,
        SaveChallengeData,
        SaveChallengeChestData,
        SaveUserEventRewardData,
        SaveUserEventRankData,
    ];

    /// <summary>Makes this moment of play durable. During the tutorial only settings and timestamps are kept.</summary>
    public void SaveData()
    {
        // Half-way through a map change, memory still holds the old map while the keys already name the new one.
        if (IsLoaded)
        {
            WriteProgress();
            Host.Store.Commit();
        }
    }

    /// <summary>Stores the economy's keys one at a time, spread over frames; the next save point makes them durable.</summary>
    public IEnumerator StarIESave()
    {
        foreach (var write in Writers.Take(StagedWriters).TakeWhile(_ => IsLoaded))
        {
            write();
            for (var frame = 0; frame < FramesBetweenStages; frame++)
            {
                yield return null;
            }
        }
    }

    public JsonElement? isOldUser(string keyword) => isOldUserUniversalJarray(SaveKeys.OfCurrentMap(keyword));

    public JsonElement? isOldUserJobj(string keyword) => isOldUserUniversalJobj(SaveKeys.OfCurrentMap(keyword));

    public JsonElement? isOldUserUniversalJarray(string keyword) => ParseSaved(Host.Store.GetString(keyword), JsonValueKind.Array);

    public JsonElement? isOldUserUniversalJobj(string keyword) => ParseSaved(Host.Store.GetString(keyword), JsonValueKind.Object);

    public void PrefsCustom(string key, string value) => PrefsUniversalCustom(SaveKeys.OfCurrentMap(key), value);

    public void PrefsUniversalCustom(string key, string value)
    {
        if (!IsinGuidance)
        {
            Host.Store.SetString(key, value);
        }
    }

    /// <summary>The JSON in a stored text; none when the text is empty, is not JSON or is of another kind.</summary>
    private static JsonElement? ParseSaved(string text, JsonValueKind kind)
    {
        try
        {
            return text.Length > 0 && JsonElement.Parse(text) is var json && json.ValueKind == kind ? json : null;
        }
        catch (Exception error) when (error is JsonException or ArgumentException)
        {
            return null;
        }
    }

    private void WriteProgress()
    {
        if (IsinGuidance)
        {
            return;
        }

        foreach (var write in Writers)
        {
            write();
        }
    }
}
