namespace Beltworks.Tools;

/// <summary>A folder that should hold exactly the given tables, each under its relative path.</summary>
public sealed class TableFolder(string root, IReadOnlyDictionary<string, string> tables)
{
    /// <summary>The tables that are missing or differ, and the per-map copies that are no longer wanted.</summary>
    public IReadOnlyList<string> StalePaths() =>
        [.. tables.Keys.Union(StoredPaths()).Where(path => Read(path) != tables.GetValueOrDefault(path)).Order(StringComparer.Ordinal)];

    /// <summary>Writes a table, or deletes a per-map copy that would otherwise go on hiding the base table.</summary>
    public void Refresh(string path)
    {
        var file = Path.Combine(root, path);
        if (tables.TryGetValue(path, out var text))
        {
            Directory.CreateDirectory(Path.GetDirectoryName(file)!);
            File.WriteAllText(file, text);
        }
        else
        {
            File.Delete(file);
        }
    }

    /// <summary>Only files named like a table count, so that a mistyped folder loses nothing of its own.</summary>
    private IEnumerable<string> StoredPaths()
    {
        if (!Directory.Exists(root))
        {
            return [];
        }

        return Directory.EnumerateDirectories(root, $"{TableSet.MapFolderPrefix}*")
            .SelectMany(Directory.EnumerateFiles)
            .Where(file => tables.ContainsKey(Path.GetFileName(file)))
            .Select(file => Path.GetRelativePath(root, file).Replace(Path.DirectorySeparatorChar, '/'));
    }

    private string? Read(string path)
    {
        var file = Path.Combine(root, path);
        return File.Exists(file) ? File.ReadAllText(file).ReplaceLineEndings("\n") : null;
    }
}
