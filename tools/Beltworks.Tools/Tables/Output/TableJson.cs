/*
 * Serializes a table to a JSON element, then lays it out by recursion. Arrays, and objects that
 * contain an array or object, are spread over indented lines; everything else stays on one line as
 * the serializer wrote it.
 */
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Beltworks.Tools;

/// <summary>Writes a table as JSON with one row per line, so that a changed number is a one-line diff.</summary>
internal static class TableJson
{
    private const string Indent = "  ";

    private static readonly JsonSerializerOptions Options = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    public static string Format(object table) => Format(JsonSerializer.SerializeToElement(table, Options), "") + "\n";

    private static string Format(JsonElement value, string margin)
    {
        var inner = margin + Indent;
        return value.ValueKind switch
        {
            JsonValueKind.Array => Block('[', value.EnumerateArray().Select(row => Format(row, inner)), ']'),
            JsonValueKind.Object when value.EnumerateObject().Any(IsNested) =>
                Block('{', value.EnumerateObject().Select(member => $"\"{member.Name}\": {Format(member.Value, inner)}"), '}'),
            _ => value.GetRawText(),
        };

        // Line ends are "\n" on every platform, so the same table gives the same text.
        string Block(char open, IEnumerable<string> lines, char close) =>
            $"{open}\n{inner}{string.Join($",\n{inner}", lines)}\n{margin}{close}";
    }

    private static bool IsNested(JsonProperty member) => member.Value.ValueKind is JsonValueKind.Array or JsonValueKind.Object;
}
