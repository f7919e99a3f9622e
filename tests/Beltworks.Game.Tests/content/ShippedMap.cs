/*
 * Fills the static game tables for one map on a fresh host, which the caller disposes, and offers
 * the checks that the content tests share.
 */
using static Beltworks.Game.GameDataUtils;

namespace Beltworks.Game.Tests;

/// <summary>Loads the shipped tables of a map, as a new player would meet them.</summary>
public static class ShippedMap
{
    public const int LineCount = 10;

    public static TheoryData<int> All => [.. Enumerable.Range(0, LastMap + 1)];

    public static IEnumerable<int> Lines => Enumerable.Range(0, LineCount);

    public static HeadlessHost Load(int map)
    {
        var host = new HeadlessHost();
        // The map must be chosen before loading starts, because loading reads the tables of the
        // current one.
        CapitalScene = map;
        var data = new DBManager();
        data.StartLoading();
        host.Log.ThrowIfErrors();
        Assert.Empty(host.Log.Warnings);
        return host;
    }

    /// <summary>
    /// Strictly rising: 1, 2, 2 fails because dropping the duplicate shortens the list. An empty
    /// sequence passes.
    /// </summary>
    public static void AssertRising<T>(IEnumerable<T> values) => Assert.Equal(values.Distinct().Order(), values);
}
