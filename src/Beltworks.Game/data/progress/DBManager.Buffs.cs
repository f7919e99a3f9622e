/*
 * Keeps the map's timed buffs as a saved list whose entries carry no usable name, so position
 * alone ties an entry to its buff. Loading pairs entry n with _buffName[n], and saving walks the
 * same array, so reordering it would hand one buff's remaining time to another. Entries past the
 * last name are read only to check them.
 */
using static Beltworks.Game.GameDataUtils;

namespace Beltworks.Game;

public sealed partial class DBManager
{
    private const int MaxBuffMultiplier = 1_000_000;

    public void loadTimeBuffs()
    {
        RestoreList(SaveKeys.Buffs, saved =>
        {
            _AllBuffsList = _buffName.Index().ToDictionary(buff => buff.Item, buff => ReadBuff(saved[buff.Index]));
            saved.CheckFrom(_buffName.Length, (entry, _) => ReadBuff(entry));
        });
        if (isOldUser(SaveKeys.Buffs) is null)
        {
            // Loading alone stores this zeroed list, so its presence proves no progress, and
            // HasProgressOn leaves the key out.
            PrefsCustom(SaveKeys.Buffs, SaveWriter.ArrayText(_buffName, (save, _) =>
            {
                save.Put("StrID", "");
                save.Put("duration", 0);
                save.Put("isPermanent", false);
                save.Put("mlevel", 0);
                save.Put("Multi", 0);
                save.Put("DeductBullion", 0);
            }));
        }
    }

    public void SaveAllBuffsState()
    {
        // An empty dictionary leaves the stored list as it is.
        if (_AllBuffsList.Count == 0)
        {
            return;
        }

        PrefsCustom(SaveKeys.Buffs, SaveWriter.ArrayText(_buffName.Select(name => _AllBuffsList.GetValueOrDefault(name)), (save, buff) =>
        {
            save.Put("Multi", buff.Multi);
            save.Put("duration", buff.duration);
            save.Put("DeductBullion", buff.deductBullion);
        }));
    }

    // Time away is taken off a duration whole, which can leave it below zero.
    private static BaseBuff ReadBuff(SavedValue saved) => new()
    {
        duration = saved.Int("duration", min: -SavedValue.MaxCount),
        Multi = saved.Int("Multi", max: MaxBuffMultiplier),
        deductBullion = saved.Int("DeductBullion"),
    };
}
