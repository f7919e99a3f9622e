namespace Beltworks.Engine;

/// <summary>Where authoring tools put the files that they make.</summary>
public interface IFileWriter
{
    /// <summary>Creates or overwrites a file, and any folders that it needs.</summary>
    void WriteText(string path, string text);
}

/// <summary>Writes files to the disk, as UTF-8.</summary>
public sealed class DiskFileWriter : IFileWriter
{
    public void WriteText(string path, string text)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        File.WriteAllText(path, text);
    }
}
