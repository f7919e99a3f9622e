/*
 * Makes its files by playing: the constructor starts a headless game at a stage, develops that
 * stage again on each other map, and reads the save and its backup into memory, since the folder
 * is disposed of when it ends.
 */
namespace Beltworks.Tools;

/// <summary>The files of a game that was played on several maps and quit properly.</summary>
internal sealed class SoundSave
{
    public SoundSave(Save stage, int[] otherMaps)
    {
        using var folder = new SaveFolder();
        using var game = HeadlessGame.Start(stage, store: folder.Open(TimeProvider.System));
        foreach (var map in otherMaps)
        {
            game.Visit(map);
            stage.Develop(game);
        }

        game.Store.SetString(GameController.LastSpinKey, StoredTime.Format(game.Clock.UtcNow.DateTime));
        game.Away(TimeSpan.FromSeconds(5));
        game.Wait(5);
        // Must come before the files are read, so that they hold the state at quitting.
        game.Quit();
        (Save, Backup, SavedAt, OtherMaps) = (File.ReadAllBytes(folder.SavePath), File.ReadAllBytes(folder.BackupPath), game.Clock.UtcNow, otherMaps);
    }

    public byte[] Save { get; }

    public byte[] Backup { get; }

    public DateTimeOffset SavedAt { get; }

    public int[] OtherMaps { get; }
}
