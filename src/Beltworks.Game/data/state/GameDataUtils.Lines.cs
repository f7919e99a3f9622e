using System.Runtime.InteropServices;

namespace Beltworks.Game;

public static partial class GameDataUtils
{
    /// <summary>The chunks in which many levels are priced at once.</summary>
    public static readonly int[] ExpandByIndex = [1, 10, 100, 1000, 5000];

    /// <summary>The lines by id, then the cost-off cell and the skip cells.</summary>
    public static List<OptionData> m_ProductionData = [];

    public static List<OptionData> copyCellData = [];
    public static bool OpenExpandByMax;

    /// <summary>The managers not yet hired.</summary>
    public static List<ProductionManagers> m_ProductionManagersData = [];

    // Every upgrade, by id.
    public static List<UpgradesData> m_MonyPayUpgradesData = [];
    public static List<UpgradesData> m_AngelPayUpgradesData = [];

    // The upgrades on show: the first few not yet bought.
    public static List<UpgradesData> m_UpgradesData = [];
    public static List<UpgradesData> m_AngelUpgradesData = [];

    /// <summary>Entry 0 holds the milestones of all lines together, entry i + 1 those of line i.</summary>
    public static List<QuestData> m_QuestData = [];

    public static List<QuesViewData> m_QuestViewData = [];

    public static Vector2[] productVec2 = new Vector2[LineCount];
    public static float[] productSpeed = new float[LineCount];
    public static float[] trackSpeed = new float[LineCount];

    public static ClickErrorRandomBuff _clickErrorRandomBuff;

    /// <summary>The taps still needed to mend each broken line.</summary>
    public static Dictionary<int, float> currentClickTimes = [];

    public static Dictionary<int, ProductionLineInfo> brokenProductLineDic = [];

    /// <summary>The lines without the offer cells, to be read and changed in place.</summary>
    public static Span<OptionData> Lines => CollectionsMarshal.AsSpan(m_ProductionData)[..LineCount];

    public static bool IsLineBroken(int line) => currentClickTimes.ContainsKey(line);

    /// <summary>Starts or ends a line's hand-run cycle, also in the copy that is on show until the offers are revealed.</summary>
    public static void SetManualCycle(int line, bool isRunning)
    {
        Lines[line].m_IsClickIng = isRunning;
        if (NotOpenedSkipButton && copyCellData.Count == LineCount)
        {
            copyCellData[line] = Lines[line];
        }
    }
}
