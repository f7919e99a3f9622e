using System.Text.Json;
using static Beltworks.Game.GameDataUtils;

namespace Beltworks.Game;

public sealed partial class DBManager
{
    private const string DamageNotice = "Part of your save was damaged. The game restored what it could and kept a copy of the old file.";

    private readonly List<string> _damage = [];

    /// <summary>Runs a reader on a stored text, and returns the first thing wrong with it, if any.</summary>
    private static string? ReadSaved(string text, JsonValueKind kind, Action<SavedValue> read)
    {
        List<string> problems = [];
        try
        {
            if (ParseSaved(text, kind) is { } json)
            {
                read(new SavedValue(json, problems));
                return problems.FirstOrDefault();
            }
        }
        catch (InvalidOperationException)
        {
            // A broken escape sequence only shows when the text that holds it is read.
        }

        read(SavedValue.Absent);
        return "its JSON";
    }

    /// <summary>Keys are blanked but never removed, so one that only the backup has, or that holds no text, was stored and then damaged.</summary>
    internal static bool WasStored(string key) =>
        Host.Store.HasKey(key) ? Host.Store.GetString(key, fallback: key).Length > 0 : Host.Store.GetBackupString(key).Length > 0;

    private static bool DiffersFromBackup(string key) =>
        Host.Store.GetBackupString(key) is { Length: > 0 } backup && backup != Host.Store.GetString(key);

    private void RestoreList(string keyword, Action<SavedValue> read) => Restore(SaveKeys.OfCurrentMap(keyword), JsonValueKind.Array, read);

    /// <summary>
    /// Hands a reader the value under a key. When that is damaged it gets the backup's value instead or, failing that,
    /// whatever can still be read. A reader may run more than once, so it must replace all that it sets.
    /// </summary>
    private void Restore(string key, JsonValueKind kind, Action<SavedValue> read)
    {
        var store = Host.Store;
        var text = store.GetString(key);
        if (!WasStored(key))
        {
            read(SavedValue.Absent);
            return;
        }

        if (ReadSaved(text, kind, read) is not { } problem)
        {
            return;
        }

        _damage.Add($"\"{key}\" is damaged in {problem}.");
        var backup = store.GetBackupString(key);
        if (ReadSaved(backup, kind, read) is null)
        {
            store.SetString(key, backup);
            return;
        }

        // A flawed backup still beats a text from which nothing can be read.
        ReadSaved(ParseSaved(text, kind) is null ? backup : text, kind, read);
        store.SetString(key, "");
    }

    /// <summary>Checks the maps whose backup could still mend them, because the next saves replace that backup.</summary>
    private void CheckOtherMaps()
    {
        var current = CapitalScene;
        int[] changed = [.. Enumerable.Range(0, LastMap + 1)
            .Where(map => map != current && SaveKeys.PerMap.Any(key => DiffersFromBackup(SaveKeys.OfMap(map, key))))];
        if (changed.Length == 0 || isOldUserUniversalJobj(SaveKeys.Universal) is null)
        {
            return;
        }

        foreach (var map in changed.Append(current))
        {
            CapitalScene = map;
            LoadMap();
        }
    }

    /// <summary>Brings in line what is saved under different keys, once all of them are loaded.</summary>
    private void ReconcileProgress()
    {
        if (_linesWereLost)
        {
            // What managers, upgrades and milestones did to the lines went with them, so they are on offer again.
            ReSetGame();
        }

        var allChestsOpen = m_ChallengeChestData[^1].m_IsCompleted;
        LimitIndex(ref m_ChallengeChestIndex, m_ChallengeChestData.Count - (allChestsOpen ? 0 : 1), nameof(m_ChallengeChestIndex));
        LimitIndex(ref m_DailyBonusIndex, m_DailyBonusData.Count - 1, nameof(m_DailyBonusIndex));
    }

    private void LimitIndex(ref int index, int last, string name)
    {
        if (index > last)
        {
            index = last;
            _damage.Add($"{name} lies outside its table.");
        }
    }

    private void AnnounceDamage()
    {
        if (_damage.Count > 0)
        {
            _damage.ForEach(Log.Warning);
            _damage.Clear();
            Host.Store.KeepDamagedCopy();
            Host.Services.Notify(DamageNotice);
        }
    }
}
