/*
 * Answers from its own dictionary of texts first and turns to the source beneath for paths that
 * have no entry.
 */
using System.Text;

namespace Beltworks.Engine;

/// <summary>Text files held in memory, laid over another source; a null text hides the file beneath.</summary>
public sealed class MemoryContent(IContentSource? beneath = null) : IContentSource
{
    public Dictionary<string, string?> Files { get; } = [];

    public bool Exists(string path) => Files.TryGetValue(path, out var text) ? text is not null : beneath?.Exists(path) == true;

    public Stream Open(string path) => Files.GetValueOrDefault(path) is { } text
        ? new MemoryStream(Encoding.UTF8.GetBytes(text))
        : beneath?.Open(path) ?? throw new FileNotFoundException(null, path);

    /// <summary>
    /// Only files directly in the folder count: for "a", the key "a/b.json" matches but
    /// "a/c/d.json" does not equal "a/d.json". Union drops names found in both layers, and Exists
    /// drops those with a null text.
    /// </summary>
    public IEnumerable<string> List(string folder) => Files.Keys
        .Where(path => path == $"{folder}/{Path.GetFileName(path)}")
        .Select(path => Path.GetFileName(path))
        .Union(beneath?.List(folder) ?? [])
        .Where(name => Exists($"{folder}/{name}"))
        .Order(StringComparer.Ordinal);
}
