/*
 * Mends unreadable plain values in the store itself, one key at a time, and notes each in _damage.
 * RestorePlainKeys pairs every text key with a test of readability; text can come back from the
 * backup, while a volume falls to 0. It has to run before these keys are read elsewhere.
 */
using System.Globalization;

namespace Beltworks.Game;

// The settings and timestamps that are stored beside the progress. Their readers take an unreadable one as absent, and would write over it.
public sealed partial class DBManager
{
    private void RestorePlainKeys()
    {
        foreach (var map in Enumerable.Range(0, GameDataUtils.LastMap + 1))
        {
            RestoreText(GameController.GatherKey(map), text => long.TryParse(text, CultureInfo.InvariantCulture, out _));
        }

        RestoreText(GameController.LastSpinKey, text => StoredTime.Parse(text) is not null);
        RestoreText(GameController.CycleStartKey, text => StoredTime.Parse(text) is not null);
        RestoreText(SDKSupervisorDemo.BirthDayKey, text => SDKSupervisorDemo.ParseDay(text) is not null);
        RestoreText(SDKSupervisorDemo.CheckedDayKey, text => SDKSupervisorDemo.ParseDay(text) is not null);
        RestoreText(LanguageKey, text => text.Length > 0);
        RestoreVolume(MSoundManager.GlobalVolumeKey);
        RestoreVolume(MSoundManager.MusicVolumeKey);
        RestoreVolume(MSoundManager.SoundVolumeKey);
    }

    private void RestoreText(string key, Predicate<string> isReadable)
    {
        if (WasStored(key) && !isReadable(Host.Store.GetString(key)))
        {
            _damage.Add($"\"{key}\" cannot be read.");
            var backup = Host.Store.GetBackupString(key);
            // The backup has to pass the same test. A blank counts as never stored in WasStored,
            // so the same damage is not reported again.
            Host.Store.SetString(key, isReadable(backup) ? backup : "");
        }
    }

    private void RestoreVolume(string key)
    {
        // The fallback of -1 lies outside 0 to 1, so a key that holds no number fails as well.
        if (Host.Store.HasKey(key) && Host.Store.GetFloat(key, fallback: -1) is < 0 or > 1)
        {
            _damage.Add($"\"{key}\" is not a volume.");
            Host.Store.SetFloat(key, 0);
        }
    }
}
