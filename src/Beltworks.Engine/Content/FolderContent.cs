/*
 * Resolves paths against one root folder and asks the disk on each call, so nothing is cached and
 * changes to the files show up.
 */
namespace Beltworks.Engine;

/// <summary>Content read from a folder on disk.</summary>
public sealed class FolderContent(string root) : IContentSource
{
    /// <summary>The "content" folder next to the program.</summary>
    public static FolderContent Shipped { get; } = new(Path.Combine(AppContext.BaseDirectory, "content"));

    public string Root => root;

    public bool Exists(string path) => File.Exists(Path.Combine(root, path));

    public Stream Open(string path) => File.OpenRead(Path.Combine(root, path));

    public IEnumerable<string> List(string folder)
    {
        // A missing folder yields an empty list, where EnumerateFiles would throw.
        var directory = new DirectoryInfo(Path.Combine(root, folder));
        return directory.Exists ? directory.EnumerateFiles().Select(file => file.Name).Order(StringComparer.Ordinal) : [];
    }
}
