using System.Globalization;
using System.Text.Json;

namespace Beltworks.Game;

/// <summary>
/// A saved object or array, which may be absent. Reading never fails: a member that is missing gives its fallback,
/// and one that play could not go on with gives its fallback and is noted as a problem.
/// </summary>
internal readonly struct SavedValue(JsonElement json, List<string> problems)
{
    /// <summary>Far beyond play, yet with room to count on without overflowing.</summary>
    public const int MaxCount = 1_000_000_000;

    private const int MaxDigits = 10_000;
    private const int MaxTextLength = 64;
    private const int MaxYear = 2999;

    public static SavedValue Absent => new(default, []);

    public bool Exists => json.ValueKind != JsonValueKind.Undefined;

    public int Count => json.ValueKind == JsonValueKind.Array ? json.GetArrayLength() : 0;

    /// <summary>The object at a position of this array; absent past its end.</summary>
    public SavedValue this[int index] => OfKind(index < Count ? json[index] : default, JsonValueKind.Object, "an element");

    public bool Has(string name) => Member(name).ValueKind != JsonValueKind.Undefined;

    /// <summary>Reads the elements of this array up to a limit, and checks those past it, which play has no use for.</summary>
    public List<T> ReadFirst<T>(int limit, Func<SavedValue, int, T> read)
    {
        List<T> first = [];
        for (var index = 0; index < Math.Min(limit, Count); index++)
        {
            first.Add(read(this[index], index));
        }

        CheckFrom(limit, read);
        return first;
    }

    /// <summary>Reads the elements of this array from a position on only to check them: damage there is damage though play leaves them unread.</summary>
    public void CheckFrom<T>(int start, Func<SavedValue, int, T> read)
    {
        for (var index = start; index < Count; index++)
        {
            read(this[index], index);
        }
    }

    public SavedValue Array(string name) => OfKind(Member(name), JsonValueKind.Array, name);

    /// <summary>Notes a problem if this object exists without a member that is always written.</summary>
    public SavedValue Require(string name)
    {
        if (Exists && !Has(name))
        {
            Reject(name);
        }

        return this;
    }

    public void Reject(string what) => problems.Add(what);

    public bool Flag(string name, bool fallback = false) =>
        Member(name) is { ValueKind: JsonValueKind.True or JsonValueKind.False } flag ? flag.GetBoolean() : Fallback(name, fallback);

    public int Int(string name, int fallback = 0, int min = 0, int max = MaxCount) => (int)Math.Round(Number<double>(name, fallback, min, max));

    public float Float(string name, float fallback = 0, float min = 0, float max = MaxCount) => Number(name, fallback, min, max);

    public BigInteger Amount(string name, BigInteger fallback = default, int min = 0) =>
        TextOf(name) is { Length: <= MaxDigits } text && BigInteger.TryParse(text, CultureInfo.InvariantCulture, out var amount) && amount >= min
            ? amount
            : Fallback(name, fallback);

    public BigInteger RequiredAmount(string name, BigInteger fallback = default, int min = 0) => Require(name).Amount(name, fallback, min);

    public string? Text(string name) => TextOf(name) is { Length: <= MaxTextLength } text ? text : Fallback<string?>(name, null);

    public DateTime Date(string name, DateTime fallback = default) =>
        DateTime.TryParse(TextOf(name), CultureInfo.InvariantCulture, out var date) && date.Year <= MaxYear ? date : Fallback(name, fallback);

    /// <summary>A member that can rightly hold one value only.</summary>
    public int Expect(string name, int value) => Int(name, value, value, value);

    public bool Expect(string name, bool value) => Flag(name, value) == value ? value : Fallback(name, value);

    private JsonElement Member(string name) => json.ValueKind == JsonValueKind.Object && json.TryGetProperty(name, out var member) ? member : default;

    private string? TextOf(string name) => Member(name) is { ValueKind: JsonValueKind.String } text ? text.GetString() : null;

    private T Number<T>(string name, T fallback, T min, T max)
        where T : INumber<T> => Member(name) is { ValueKind: JsonValueKind.Number } number
        && T.TryParse(number.GetRawText(), CultureInfo.InvariantCulture, out var value) && value >= min && value <= max
            ? value
            : Fallback(name, fallback);

    private T Fallback<T>(string name, T fallback)
    {
        if (Has(name))
        {
            Reject(name);
        }

        return fallback;
    }

    private SavedValue OfKind(JsonElement value, JsonValueKind kind, string what)
    {
        if (value.ValueKind != kind && value.ValueKind != JsonValueKind.Undefined)
        {
            Reject(what);
        }

        return new SavedValue(value.ValueKind == kind ? value : default, problems);
    }
}
