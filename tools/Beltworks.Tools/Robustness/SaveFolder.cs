using System.Text.Json;

namespace Beltworks.Tools;

/// <summary>A data folder of its own, which is deleted with this object.</summary>
internal sealed class SaveFolder : IDisposable
{
    private FileStore? _store;

    public string Path { get; } = Directory.CreateTempSubdirectory("beltworks-").FullName;

    public string SavePath => System.IO.Path.Combine(Path, FileStore.FileName);

    public string BackupPath => SavePath + ".bak";

    public string[] DamagedCopies => Directory.GetFiles(Path, "*.damaged-*");

    /// <summary>Writes a save as of now, so that launching from it offers no time away.</summary>
    public void Write(Save save)
    {
        var values = new Dictionary<string, object>(save.Values);
        foreach (var map in Enumerable.Range(0, GameDataUtils.FirstEventMap).Where(map => map == 0 || values.ContainsKey(GameController.GatherKey(map))))
        {
            values[GameController.GatherKey(map)] = $"{DateTimeOffset.UtcNow.ToUnixTimeSeconds()}";
        }

        File.WriteAllText(SavePath, JsonSerializer.Serialize(values));
    }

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
