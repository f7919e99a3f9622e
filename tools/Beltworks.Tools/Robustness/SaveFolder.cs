namespace Beltworks.Tools;

/// <summary>A data folder of its own, which is deleted with this object.</summary>
internal sealed class SaveFolder : IDisposable
{
    private FileStore? _store;

    public string Path { get; } = Directory.CreateTempSubdirectory("beltworks-").FullName;

    public string SavePath => System.IO.Path.Combine(Path, FileStore.FileName);

    public string BackupPath => SavePath + ".bak";

    public string[] DamagedCopies => Directory.GetFiles(Path, "*.damaged-*");

    /// <summary>Opens the store as a new process would.</summary>
    public FileStore Open(TimeProvider clock)
    {
        _store?.Dispose();
        return _store = FileStore.Open(Path, clock, Log.Warning);
    }

    public void Dispose()
    {
        _store?.Dispose();
        Directory.Delete(Path, recursive: true);
    }
}
