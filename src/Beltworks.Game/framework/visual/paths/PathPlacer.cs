using System.Text.Json;

namespace BezierPathTool;

/// <summary>Saves the scene's path as a finger path file, and loads such files from the resources.</summary>
public sealed class PathPlacer : Component
{
    private const string ResourceFolder = "FingerPathJson/";

    /// <summary>The folder that files are saved under, ending with a separator.</summary>
    public string path = ResourceFolder;

    /// <summary>The points of the last save.</summary>
    public FingerPath[] finger = [];

    /// <summary>The file loaded last.</summary>
    public TotalFingerPath? _fingerData;

    public void SaveFingerPath(string? itemName, int meshId)
    {
        if (!string.IsNullOrEmpty(itemName))
        {
            finger = [.. PathHolder.FirstOn(Stage).path._points.Select(point => new FingerPath(point))];
            Host.Services.Files.WriteText($"{path}{FileName(itemName, meshId)}.json", JsonSerializer.Serialize(new TotalFingerPath(finger, meshId)) + "\n");
        }
    }

    public void LoadFingerPath(string itemName, int meshId)
    {
        if (Stage.Resources.LoadText(ResourceFolder + FileName(itemName, meshId)) is { } text)
        {
            _fingerData = JsonSerializer.Deserialize<TotalFingerPath>(text);
        }
    }

    private static string FileName(string itemName, int meshId) => $"{itemName}/{itemName}{meshId}";
}
