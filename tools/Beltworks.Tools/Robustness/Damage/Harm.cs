using System.Text.Json.Nodes;

namespace Beltworks.Tools;

/// <summary>A damaged save file.</summary>
/// <param name="IsCertain">No game could have written it. Other damage, such as a changed digit, may pass for a save like any other.</param>
/// <param name="Key">The damaged entry, when there is just one.</param>
internal sealed record Harm(string Kind, string Detail, byte[] Bytes, bool IsCertain, string? Key = null)
{
    /// <summary>A map's entry is only read on a visit, so it may be copied as part of a later file.</summary>
    public bool IsKeptIn(string path)
    {
        var bytes = File.ReadAllBytes(path);
        return bytes.AsSpan().SequenceEqual(Bytes)
            || (Key is not null && JsonNode.Parse(bytes)![Key] is { } kept && JsonNode.DeepEquals(kept, JsonNode.Parse(Bytes)![Key]));
    }
}
