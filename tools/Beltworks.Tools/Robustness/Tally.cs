/*
 * Keeps a count for each name and prints them from the highest down, as in "tap 12, drag 3".
 */
namespace Beltworks.Tools;

/// <summary>Counts things by name.</summary>
internal sealed class Tally
{
    private readonly Dictionary<string, long> _counts = [];

    public IEnumerable<string> Names => _counts.Keys;

    /// <summary>
    /// A name not yet added counts as 0, so its first Add stores 1.
    /// </summary>
    public long this[string name] => _counts.GetValueOrDefault(name);

    public void Add(string name) => _counts[name] = this[name] + 1;

    public override string ToString() => string.Join(", ", _counts.OrderByDescending(entry => entry.Value).Select(entry => $"{entry.Key} {entry.Value}"));
}
