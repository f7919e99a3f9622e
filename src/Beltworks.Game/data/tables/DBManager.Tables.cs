/*
 * Finds, parses and checks the tables for all the loaders of the class. ReadTable is the usual way
 * in: it gets the rows through ParseTable, checks their number and converts each one. The current
 * map decides which copy is read, so CapitalScene must be set before any load. Faults in reading
 * or parsing come out as a TableException that names the table.
 */
using System.Text.Json;
using static Beltworks.Game.GameDataUtils;

namespace Beltworks.Game;

public sealed partial class DBManager
{
    /// <summary>
    /// The highest unit index accepted from a table, which bounds the size of the amounts built
    /// from it.
    /// </summary>
    private const int MaxUnitIndex = 10_000;
    private const int MantissaScale = 1000;
    /// <summary>
    /// 2,147,483, the largest whole mantissa that still fits an int after scaling.
    /// </summary>
    private const int MaxMantissa = int.MaxValue / MantissaScale;
    private const long SecondMapPrice = 100_000_000_000_000_000;
    private const int ThirdMapCoupons = 100;

    /// <summary>The rows of a table: the current map's own copy if it has one, else the common one.</summary>
    public List<TableRow> DeserializeObjectJsonArray(string name)
    {
        var (json, place) = ParseTable(name);
        return TableRow.RowsOf(json, place);
    }

    /// <summary>A table that is one object rather than rows.</summary>
    public TableRow DeserializeObjectJsonObject(string name)
    {
        var (json, place) = ParseTable(name);
        return new TableRow(json, place);
    }

    /// <summary>
    /// The entries are in map order. The first sets no cost, which leaves it at its default.
    /// </summary>
    public void InitSceneCondition() => condition =
    [
        new() { costType = CostType.Money },
        new() { costType = CostType.Money, cost = SecondMapPrice },
        new() { costType = CostType.Coupon, cost = ThirdMapCoupons },
    ];

    /// <summary>
    /// A row without a Type gets null, which keeps it apart from one whose Type is blank. A
    /// repeated name is logged and its later row dropped.
    /// </summary>
    public void loadStatisticsData()
    {
        statisticsDatas = [];
        foreach (var row in DeserializeObjectJsonArray("StatisticsData"))
        {
            var entry = new StatisticsData
            {
                KeyName = row.Text("Key_Name"),
                KeyValue = row.Text("Key_Value"),
                keyType = row.Has("Type") ? row.Text("Type") : null,
            };
            if (!statisticsDatas.TryAdd(entry.KeyName, entry))
            {
                Log.Error($"----------------------- 埋点数据错误 存在同名KeyName   {entry.KeyName} -------------------------");
            }
        }
    }

    private static (JsonElement Json, string Place) ParseTable(string name)
    {
        var path = $"Configs/SceneData_{CapitalScene + 1}/{name}";
        // Map index 1 tries SceneData_2 first and then the common folder. Index 0 has only the
        // common copy.
        var text = CapitalScene == 0 ? null : LoadTable(path);
        if (text is null)
        {
            path = $"Configs/{name}";
            text = LoadTable(path);
        }

        // Built after the fallback, so that errors name the path that was really used.
        var place = $"Table \"{path}\"";
        try
        {
            return (JsonElement.Parse(text ?? throw new TableException($"{place} is missing.")), place);
        }
        catch (JsonException error)
        {
            // The exception counts lines and bytes from zero, hence the added ones.
            throw new TableException($"{place} is not valid JSON at line {error.LineNumber + 1}, column {error.BytePositionInLine + 1}.");
        }
    }

    /// <summary>
    /// Null means that there is no such table and lets the caller fall back. A table that cannot be
    /// read throws instead, so the common copy never silently replaces it.
    /// </summary>
    private static string? LoadTable(string path)
    {
        try
        {
            return Host.Resources.LoadText(path);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            throw new TableException($"Table \"{path}\" cannot be read: {error.Message}");
        }
    }

    private static int UnitIndex(TableRow row, string column) => row.InRange(column, row.Int(column), 0, MaxUnitIndex);

    /// <summary>
    /// The range is checked before scaling. At the cap the float product rounds to 2,147,483,008,
    /// which still fits the int cast in TableAmount.
    /// </summary>
    private static float Mantissa(TableRow row, string column, float value) => row.InRange(column, value, 0, MaxMantissa) * MantissaScale;

    /// <summary>The amount that a scaled table mantissa and its unit index stand for.</summary>
    private static BigInteger TableAmount(float mantissa, int unitIndex) => getBigInteger((int)mantissa, unitIndex);

    /// <summary>
    /// Rows count from zero, so the number found is also the index of the first missing row.
    /// </summary>
    private static void RequireRows(string table, int found, int needed)
    {
        if (found < needed)
        {
            throw new TableException($"Table \"{table}\", row {found}: missing; {needed} rows are needed.");
        }
    }

    /// <summary>
    /// Surplus rows are kept; only too few are refused, before any row is converted.
    /// </summary>
    private List<TRecord> ReadTable<TRecord>(string name, Converter<TableRow, TRecord> read, int minRows = 0)
    {
        var rows = DeserializeObjectJsonArray(name);
        RequireRows(name, rows.Count, minRows);
        return rows.ConvertAll(read);
    }
}
