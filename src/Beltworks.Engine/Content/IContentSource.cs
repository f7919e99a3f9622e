namespace Beltworks.Engine;

/// <summary>Read-only files that ship with a game, by paths with forward slashes.</summary>
public interface IContentSource
{
    bool Exists(string path);

    Stream Open(string path);

    /// <summary>The names of the files directly in a folder, in ordinal order; none when it is missing.</summary>
    IEnumerable<string> List(string folder);
}
