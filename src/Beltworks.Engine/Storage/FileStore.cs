/*
 * Keeps the values in memory and writes them to disk on Commit. Open takes the lock and loads,
 * mending the save from the backup where it can. Commit makes sure of the lock, writes the damaged
 * copies still waiting and only then swaps in the new save. The two meet in _goodValues, a mirror
 * of the save on disk: while it is null, the next Commit writes whatever the values are and leaves
 * the backup alone.
 */
using System.Globalization;

namespace Beltworks.Engine;

/// <summary>The store on disk: one file that is only ever replaced whole, beside the last good one. Disposing frees the folder and saves nothing.</summary>
public sealed class FileStore : MemoryStore, IDisposable
{
    public const string FileName = "save.json";

    private readonly string _folder;
    private readonly TimeProvider _clock;
    private readonly Action<string> _notify;
    private readonly Queue<SaveFile> _awaitingCopy = [];
    private readonly SaveEncoder _encoder = new();
    private FileStream? _lock;
    /// <summary>
    /// The save as Load read it, bytes included, so that KeepDamagedCopy can still copy it after a
    /// later Commit has replaced the file.
    /// </summary>
    private SaveFile? _found;

    /// <summary>What the file holds, as long as it is fit to become the backup.</summary>
    private Dictionary<string, object>? _goodValues;

    private FileStore(string folder, TimeProvider clock, Action<string> notify) => (_folder, _clock, _notify) = (folder, clock, notify);

    private string SavePath => Path.Combine(_folder, FileName);

    private string BackupPath => SavePath + ".bak";

    /// <summary>Takes a folder for this process and reads its save. The player hears of damage and failed writes through <paramref name="notify"/>.</summary>
    /// <exception cref="StoreException">Another copy of the game has the folder, or its save may not be read.</exception>
    public static FileStore Open(string folder, TimeProvider clock, Action<string> notify)
    {
        var store = new FileStore(folder, clock, notify);
        try
        {
            store.LockIfPossible();
            store.Load();
            return store;
        }
        catch (Exception error) when (IsDiskError(error))
        {
            store.Dispose();
            throw new StoreException($"The save in \"{folder}\" cannot be read: {error.Message}", error);
        }
    }

    public override void Commit()
    {
        // Entries are compared in order, so the same values in another order are written again.
        // When nothing has changed, Commits does not rise either.
        if (_goodValues?.SequenceEqual(Values) == true)
        {
            return;
        }

        try
        {
            Lock();
            WriteDamagedCopies();
            ReplaceSave();
            // Reached only once the new save is in place. A failure before that leaves _goodValues
            // untouched, so the next Commit tries again.
            base.Commit();
        }
        catch (Exception error) when (IsDiskError(error) || error is StoreException)
        {
            Log.Warning($"Saving failed: {error.Message}");
            _notify("Your progress could not be saved. Check that the disk has room and can be written to; the game will keep trying.");
        }
    }

    public override void KeepDamagedCopy()
    {
        base.KeepDamagedCopy();
        SetAside(_found);
        // Cleared so that a second call queues no second copy.
        _found = null;
        _goodValues = null;
    }

    public void Dispose() => _lock?.Dispose();

    private static bool IsDiskError(Exception error) => error is IOException or UnauthorizedAccessException;

    private static void WriteDurably(string path, ReadOnlySpan<byte> bytes)
    {
        using var file = new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.None, bufferSize: 0);
        file.Write(bytes);
        // The bytes must be on the disk before ReplaceSave gives the file its final name.
        file.Flush(flushToDisk: true);
    }

    private static void TryOnDisk(Action action)
    {
        try
        {
            action();
        }
        catch (Exception error) when (IsDiskError(error))
        {
            Log.Warning(error.Message);
        }
    }

    /// <summary>A folder that cannot be written to can still be played from; every save tries the lock again.</summary>
    private void LockIfPossible() => TryOnDisk(Lock);

    private void Lock()
    {
        var path = Path.Combine(_folder, "save.lock");
        try
        {
            Directory.CreateDirectory(_folder);
            _lock ??= new FileStream(path, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);
        }
        catch (IOException error) when (File.Exists(path))
        {
            // A StoreException is no disk error, so TryOnDisk lets it through and Open fails,
            // while a folder that denies access only causes a warning there.
            throw new StoreException($"The game is already running with the save in \"{_folder}\". Close the other copy first.", error);
        }
    }

    private void Load()
    {
        var save = _found = SaveFile.Read(SavePath);
        var backup = SaveFile.Read(BackupPath);
        foreach (var (key, value) in backup?.Values ?? [])
        {
            Backup[key] = value;
        }

        // Damaged keys come from the backup and the rest from the save: a save of a = 1, b = true
        // with a backup of a = 0, b = "x", c = 2 gives b = "x", a = 1 and no c. Without a readable
        // save, the whole backup is used.
        var wanted = save is { IsReadable: true } ? Backup.IntersectBy(save.DamagedKeys, entry => entry.Key).Concat(save.Values) : Backup;
        foreach (var (key, value) in wanted)
        {
            Values[key] = value;
        }

        // Either the save is whole, or neither file exists and a new game starts with a null
        // mirror, so that its first Commit writes.
        if (save is { IsReadable: true, DamagedKeys: [] } || (save ?? backup) is null)
        {
            _goodValues = save?.Values;
            return;
        }

        KeepDamagedCopy();
        // An unreadable backup is copied as well, since later saves will replace it.
        SetAside(backup is { IsReadable: false } ? backup : null);
        _notify(Values.Count > 0
            ? $"Your save was {(save is null ? "missing" : "damaged")}. The game restored what it could."
            : "Your save was damaged and could not be restored, so a new game begins. A copy of the old file was kept.");
    }

    private void SetAside(SaveFile? file)
    {
        if (file is not null)
        {
            _awaitingCopy.Enqueue(file);
            TryOnDisk(WriteDamagedCopies);
        }
    }

    /// <summary>Until these are on disk, nothing may be saved over the files that they copy.</summary>
    private void WriteDamagedCopies()
    {
        // The file leaves the queue only after its copy is written. If the write throws, the file
        // stays first in line and Commit stops before ReplaceSave.
        while (_awaitingCopy.TryPeek(out var file))
        {
            var stem = $"{file.Path}.damaged-{_clock.GetLocalNow().ToString("yyyyMMdd-HHmmss", CultureInfo.InvariantCulture)}";
            var path = stem;
            // WriteDurably would overwrite an existing file, so a second copy within the same
            // second gets the ending -2, the next -3.
            for (var copy = 2; Path.Exists(path); copy++)
            {
                path = $"{stem}-{copy}";
            }

            WriteDurably(path, file.Bytes);
            _awaitingCopy.Dequeue();
        }
    }

    private void ReplaceSave()
    {
        var temporary = SavePath + ".tmp";
        WriteDurably(temporary, _encoder.Encode(Values));
        // Replace turns the old save into the backup, so it is used only when that save is good.
        // Otherwise Move overwrites the save and the older backup survives.
        if (_goodValues is not null && File.Exists(SavePath))
        {
            File.Replace(temporary, SavePath, BackupPath);
        }
        else
        {
            File.Move(temporary, SavePath, overwrite: true);
        }

        // This has to be a copy: the live dictionary would always equal itself, and Commit would
        // never write again.
        _goodValues = new(Values);
    }
}
