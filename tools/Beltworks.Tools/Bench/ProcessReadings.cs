namespace Beltworks.Tools;

/// <summary>What the system says of a running process.</summary>
internal static class ProcessReadings
{
    /// <summary>The kernel counts processor time in these per second.</summary>
    private const double TicksPerSecond = 100;

    public static double ResidentMegabytes(int id)
    {
        var line = File.ReadLines($"/proc/{id}/status").Single(line => line.StartsWith("VmRSS:", StringComparison.Ordinal));
        return long.Parse(line.Split(' ', StringSplitOptions.RemoveEmptyEntries)[1]) / 1024.0;
    }

    /// <summary>User and system time so far.</summary>
    public static double ProcessorSeconds(int id)
    {
        // The fields after the name, which is in brackets and may hold spaces; user and system time are the 12th and 13th.
        var stat = File.ReadAllText($"/proc/{id}/stat");
        var fields = stat[(stat.LastIndexOf(')') + 2)..].Split(' ');
        return (long.Parse(fields[11]) + long.Parse(fields[12])) / TicksPerSecond;
    }
}
