using System.Runtime.InteropServices;

namespace Beltworks.Game;

public static partial class GameDataUtils
{
    /// <summary>Where levels and counters stop: the most that a save holds.</summary>
    public const int MaxCount = SavedValue.MaxCount;

    private const int HighestLowLevel = 24;

    /// <summary>The last line that <see cref="GetUnLockProductionMinLevelData"/> found.</summary>
    public static OptionData MinLevelProductionData;

    /// <summary>Adds to a level or a counter without overflowing it.</summary>
    public static int AddCount(int count, int more) => (int)Math.Min((long)count + more, MaxCount);

    /// <summary>The lowest level among the lines, locked ones included.</summary>
    public static int GetProductionMinLevel()
    {
        int? lowest = null;
        foreach (ref readonly var cell in CollectionsMarshal.AsSpan(m_ProductionData))
        {
            if (cell.IsLine && (lowest is null || cell.m_ProductionLevel < lowest))
            {
                lowest = cell.m_ProductionLevel;
            }
        }

        return lowest ?? 0;
    }

    public static int GetUnlockProductionMaxLevel() =>
        m_ProductionData.Where(IsBoughtLine).Select(line => line.m_ProductionLevel).DefaultIfEmpty().Max();

    /// <summary>The first bought line that is still at a low level, or the one found last time when there is none.</summary>
    public static OptionData GetUnLockProductionMinLevelData()
    {
        var index = m_ProductionData.FindIndex(cell => IsBoughtLine(cell) && cell.m_ProductionLevel <= HighestLowLevel);
        if (index >= 0)
        {
            MinLevelProductionData = m_ProductionData[index];
        }

        return MinLevelProductionData;
    }

    private static bool IsBoughtLine(OptionData cell) => cell.IsLine && !cell.m_IsLock;
}
