/*
 * Holds the tables of the current map in static fields, blank until the loaders of DBManager fill
 * them. Each load puts a new collection in place of the old one, so a reference kept across a load
 * still shows the old rows.
 */
namespace Beltworks.Game;

public static partial class GameDataUtils
{
    /// <summary>The unit suffixes by unit index.</summary>
    public static List<string> companyUnitLst = [];

    /// <summary>
    /// Keyed by the table's Key_Name; of two rows with the same name the first is kept.
    /// </summary>
    public static Dictionary<string, StatisticsData> statisticsDatas = [];
    public static List<WorldCareerData> m_WorldCareerData = [];

    /// <summary>The lifetime earnings at which each career star is reached.</summary>
    public static List<BigInteger> m_CareerData = [];

    /// <summary>
    /// By line, with at least LineCount rows once loaded. The quest table is checked against this
    /// count, so this list has to be loaded first.
    /// </summary>
    public static List<WorldProductionData> m_WorldProductionDatas = [];
    public static List<WorldProductionManagers> m_WorldProductionManagersDatas = [];
    public static List<ProductionMathf> m_ProductionMathf = [];
    public static List<ProductionMathfNew> m_ProductionMathfNew = [];
    public static List<WorldUpgradesData> m_WorldUpgradesData = [];
    public static List<WorldUpgradesData> m_WorldAngelUpgradesData = [];
    public static List<EquationList> m_EquationList = [];
    public static List<ProductSpeed> speedOfProductJson = [];

    public static List<WorldChallengeData> m_WorldChallengeDatas = [];
    public static List<WorldChallengeData> m_WorldDallyChallengeDatas = [];
    public static List<WorldChallengeData> m_WorldDailyBonusData = [];
    public static List<WorldChallengeData> m_WorldChallengeChestData = [];
    /// <summary>
    /// Derived from m_WorldDallyChallengeDatas, with one reward per row.
    /// </summary>
    public static List<DallyChallengeData> m_DallyChallengeData = [];
    public static List<EventPlayerRankData> m_EventPlayerRankData = [];
    /// <summary>
    /// One of four rival tables, drawn again on each load.
    /// </summary>
    public static List<EventTopRankWorldData> m_EventTopRankData = [];
    public static List<GuideScoreData> guideScoreData = [];

    /// <summary>The timed buffs as defined, by name.</summary>
    public static Dictionary<string, BaseBuff> _AllBuffsJsonDic = [];

    public static List<RandomBuff> randomBuffList = [];
    public static List<TriggerRandomBuff> triggerRandomBuffList = [];
    public static ClickErrorRandomBuff ErrorRandomBuffJson;

    // The segments of the free wheel and of the gold-bar wheel.
    public static List<TurnTableInfo> turnTableInfoList0 = [];
    public static List<TurnTableInfo> turnTableInfoList1 = [];
}
