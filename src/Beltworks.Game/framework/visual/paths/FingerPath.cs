using System.Text.Json.Serialization;

namespace BezierPathTool;

/// <summary>One point of a finger path file.</summary>
public readonly record struct FingerPath([property: JsonIgnore] Vector2 path)
{
    [JsonInclude]
    [JsonPropertyName("path")]
    internal Point Stored { get => new(path.X, path.Y); init => path = new(value.x, value.y); }

    internal readonly record struct Point(float x, float y);
}

/// <summary>The content of a finger path file.</summary>
public sealed record TotalFingerPath(FingerPath[] paths, int partId);
