/*
 * Supports the benches with a per-thread allocation count around a call and a median taken by
 * sorting.
 */
namespace Beltworks.Tools;

/// <summary>Allocations of single calls, and medians.</summary>
internal static class Timing
{
    public static long Allocated(Action action)
    {
        var before = GC.GetAllocatedBytesForCurrentThread();
        action();
        return GC.GetAllocatedBytesForCurrentThread() - before;
    }

    public static double Median(IEnumerable<double> values)
    {
        double[] sorted = [.. values.Order()];
        // An even count gives the upper middle value: 3 for 1, 2, 3, 4.
        return sorted.Length == 0 ? double.NaN : sorted[sorted.Length / 2];
    }
}
