namespace Beltworks.Tools;

/// <summary>A damaged save file.</summary>
/// <param name="IsCertain">No game could have written it. Other damage, such as a changed digit, may pass for a save like any other.</param>
internal sealed record Harm(string Kind, string Detail, byte[] Bytes, bool IsCertain)
{
    /// <summary>The damaged entry, when there is just one.</summary>
    public (string Key, object Value)? Entry { get; init; }

    public bool IsStillIn(MemoryStore store) => Entry is var (key, value) && value.Equals(store.Values.GetValueOrDefault(key));
}
