/*
 * Reads the tables that set prices, earnings and growth. An amount is written as a mantissa and a
 * unit index; both are range-checked, and the mantissa is scaled by 1000 before getBigInteger
 * combines the two. Tables with one row per production line need at least LineCount rows, because
 * a row's position is its line. Columns read as parsed text must be present, whereas those read by
 * Int or Float may be missing and then count as zero.
 */
using static Beltworks.Game.GameDataUtils;

namespace Beltworks.Game;

public sealed partial class DBManager
{
    /// <summary>
    /// The lower bound for StartTime, which keeps cycles of zero or negative length out of the
    /// tables.
    /// </summary>
    private const float ShortestTableCycle = 0.001f;
    private const float LongestCycle = 10_000_000;

    /// <summary>The growth rates that the table generator uses by default, by line, times 1,000,000.</summary>
    public static readonly BigInteger[] MathfJson =
        [1_010_000, 1_030_000, 1_050_000, 1_070_000, 1_110_000, 1_040_000, 1_070_000, 1_090_000, 1_070_000, 1_250_000];

    public void LoadBigIntIndex() => companyUnitLst = ReadTable("BigIntergaeIndex", row => row.Text("company"));

    public void LoadCareerData()
    {
        m_WorldCareerData = ReadTable("CareerData", row => new WorldCareerData
        {
            Unlock = row.InRange("Ulock", row.Int("Ulock"), 0, MaxMantissa),
            UnlockIndex = UnitIndex(row, "Ulock_index"),
        });
        // Unlock itself stays unscaled: 5 is passed on as 5000. The cap of 2,147,483 on it keeps
        // the product within an int.
        m_CareerData = m_WorldCareerData.ConvertAll(star => getBigInteger(star.Unlock * MantissaScale, star.UnlockIndex));
    }

    public void LoadProductionMathf() => m_ProductionMathf = ReadTable(
        "ProductionMathf",
        row => new ProductionMathf { ProductionID = row.Index, MathfNub = FactorPerStep(row, "Power_") },
        LineCount);

    /// <summary>
    /// Keyed by growth exponent rather than by step: exponent n comes from column Power_n.
    /// </summary>
    public void LoadProductionNewMathf() => m_ProductionMathfNew = ReadTable(
        "ProductionNewMathf",
        row => new ProductionMathfNew
        {
            ProductionID = row.Index,
            MathfNub = GrowthExponents.ToDictionary(exponent => exponent, exponent => row.Parsed<BigInteger>($"Power_{exponent}")),
        },
        LineCount);

    public void LoadProductionEquation() =>
        m_EquationList = ReadTable("AddtionMathfEquation", row => new EquationList { Equation = FactorPerStep(row, "Addtion_") }, LineCount);

    /// <summary>
    /// A product ID outside 0 to 9 is refused, as it has to name one of the lines. Cost must be
    /// written as text here, but CostIndex may be a bare number.
    /// </summary>
    public void LoadProductionManagersData() => m_WorldProductionManagersDatas = ReadTable("ProductionManagerData", row => new WorldProductionManagers
    {
        m_ID = row.Int("ID"),
        m_ProductID = row.InRange("ProductID", row.Int("ProductID"), 0, LineCount - 1),
        m_CostType = row.Int("CostType"),
        m_Cost = ParsedMantissa(row, "Cost"),
        m_CostIndex = UnitIndex(row, "CostIndex"),
        m_FunctionType = row.Int("FunctionType"),
        m_CostRatio = row.Float("CostRatio"),
    });

    /// <summary>
    /// The three money columns are stored already scaled, so "1.5" becomes 1500; m_CostMultiple is
    /// stored as written.
    /// </summary>
    public void LoadProductionData() => m_WorldProductionDatas = ReadTable(
        "ProductionData",
        row => new WorldProductionData
        {
            m_LockExpandCost = ParsedMantissa(row, "LockExPandCost"),
            m_Cost = ParsedMantissa(row, "Cost"),
            m_CostIndex = ParsedUnitIndex(row, "CostIndex"),
            m_CostMultiple = row.Parsed<float>("CostMultiple"),
            m_Price = ParsedMantissa(row, "Price"),
            m_PriceInedx = ParsedUnitIndex(row, "PriceInedx"),
            m_StartTime = row.InRange("StartTime", row.Parsed<float>("StartTime"), ShortestTableCycle, LongestCycle),
        },
        LineCount);

    public void LoadUpgradesData() => m_WorldUpgradesData = ReadTable("MonyPayUpgradesData", UpgradeRow);

    public void LoadAngelUpgradesData() => m_WorldAngelUpgradesData = ReadTable("AngelPayUpgradesData", UpgradeRow);

    public void LoadProductSpeedJson() => speedOfProductJson = ReadTable(
        "CalculateProductSpeed",
        row => new ProductSpeed { Basic_speed = row.Float("Basic_speed"), Speed_up = row.Float("Speed_up") },
        LineCount);

    private static float ParsedMantissa(TableRow row, string column) => Mantissa(row, column, row.Parsed<float>(column));

    private static int ParsedUnitIndex(TableRow row, string column) => row.InRange(column, row.Parsed<int>(column), 0, MaxUnitIndex);

    /// <summary>
    /// Only the positions in ExpandByIndex matter, not its values: step 0 reads the prefix followed
    /// by 0, and so on. A missing step throws, so all rows end up with the same number of factors.
    /// </summary>
    private static List<BigInteger> FactorPerStep(TableRow row, string prefix) =>
        [.. ExpandByIndex.Select((_, step) => row.Parsed<BigInteger>(prefix + step))];

    /// <summary>
    /// The ID is the row's position, so inserting or moving a row gives the upgrades after it other
    /// IDs.
    /// </summary>
    private static WorldUpgradesData UpgradeRow(TableRow row) => new()
    {
        m_ID = row.Index,
        ProductionID = row.Int("ProductionID"),
        RewardType = row.Text("RewardType"),
        Reward = row.Float("Reward"),
        Cost = Mantissa(row, "Cost", row.Float("Cost")),
        CostIndex = UnitIndex(row, "CostIndex"),
    };
}
