using System.Globalization;
using System.Text;
using System.Text.Json;

namespace Beltworks.Game;

/// <summary>One object of a table. A missing column reads as zero or empty; one that holds the wrong thing is a <see cref="TableException"/>.</summary>
public readonly struct TableRow
{
    private const string UnicodeText = "valid Unicode text";

    private readonly JsonElement _json;
    private readonly string _place;

    public TableRow(JsonElement json, string place, int index = 0)
    {
        _json = json.ValueKind == JsonValueKind.Object ? json : throw new TableException($"{place}: expected an object.");
        _place = place;
        Index = index;
        RequireReadableNames();
    }

    public int Index { get; }

    public static List<TableRow> RowsOf(JsonElement json, string place) => json.ValueKind == JsonValueKind.Array
        ? [.. json.EnumerateArray().Select((row, index) => new TableRow(row, $"{place}, row {index}", index))]
        : throw new TableException($"{place}: expected an array of rows.");

    public bool Has(string column) => _json.TryGetProperty(column, out _);

    public List<TableRow> Rows(string column) => RowsOf(Cell(column), PlaceOf(column));

    /// <summary>The members of this object as rows, in the order in which they are written.</summary>
    public List<TableRow> Members()
    {
        var place = _place;
        return [.. _json.EnumerateObject().Select((member, index) => new TableRow(member.Value, $"{place}, row \"{member.Name}\"", index))];
    }

    public string Text(string column)
    {
        if (Has(column))
        {
            return RequiredText(column, "a text");
        }

        Log.Warning($"method GetString not find key:\"{column}\"");
        return "";
    }

    public int Int(string column) => Math.Round(Number<double>(column)) is var value and >= int.MinValue and <= int.MaxValue
        ? (int)value
        : throw Error(column, "a 32-bit integer");

    public long Long(string column)
    {
        if (!Has(column))
        {
            Log.Warning($"GetLong GetInt not find key:\"{column}\"");
        }

        return (long)Math.Round(Number<double>(column));
    }

    public float Float(string column) => Number<float>(column);

    /// <summary>A number that is written as text, which keeps every digit of it.</summary>
    public T Parsed<T>(string column)
        where T : INumber<T> => Parse<T>(column, RequiredText(column, "a number written as text"));

    /// <summary>Hands back a value read from a column, provided that it lies in a range.</summary>
    public T InRange<T>(string column, T value, T min, T max)
        where T : INumber<T> => value >= min && value <= max ? value : throw Error(column, $"a value from {min} to {max}");

    public TableException Error(string column, string expected) => new($"{PlaceOf(column)}: expected {expected}.");

    private string PlaceOf(string column) => $"{_place}, column \"{column}\"";

    private JsonElement Cell(string column) => _json.TryGetProperty(column, out var cell) ? cell : default;

    private string RequiredText(string column, string expected) =>
        Cell(column) is { ValueKind: JsonValueKind.String } cell ? TextOf(cell, column) : throw Error(column, expected);

    private T Number<T>(string column)
        where T : INumber<T> => Has(column) ? Parse<T>(column, TextOf(Cell(column), column)) : T.Zero;

    // Valid JSON can still escape half of a UTF-16 pair, which no text can hold. That only shows when the text is read.
    private string TextOf(JsonElement cell, string column)
    {
        try
        {
            return cell.ToString();
        }
        catch (InvalidOperationException)
        {
            throw Error(column, UnicodeText);
        }
    }

    // A name that escapes half of a UTF-16 pair can make the lookup of any other column of the object fail.
    private void RequireReadableNames()
    {
        foreach (var member in _json.EnumerateObject())
        {
            try
            {
                _ = member.Name;
            }
            catch (InvalidOperationException)
            {
                throw new TableException($"{_place}: expected names in {UnicodeText}, found \"{EscapedName(member)}\".");
            }
        }
    }

    /// <summary>The name as the table writes it, escapes and all.</summary>
    private static string EscapedName(JsonProperty member)
    {
        // The raw text of a member starts with its quoted name.
        var reader = new Utf8JsonReader(Encoding.UTF8.GetBytes(member.ToString()));
        reader.Read();
        return Encoding.UTF8.GetString(reader.ValueSpan);
    }

    private T Parse<T>(string column, string text)
        where T : INumber<T> => T.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var value) && T.IsFinite(value)
        ? value
        : throw Error(column, "a number");
}
