/*
 * Turns the bytes of a sound save into a Harm, which records the new bytes, what was done and
 * whether the result is certainly broken. A save is a JSON object, and some of its entries are
 * strings that hold JSON themselves. So harm is done at one of three depths: to the raw bytes, to
 * a whole entry, or to a node within an entry's own JSON, which is then written back as text. All
 * choices come from the Random passed in, so their order decides what a seed yields.
 */
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Beltworks.Tools;

/// <summary>Damages a save file: its bytes, its entries, or the JSON inside one of them.</summary>
internal sealed class Vandal(Random random)
{
    private const int Sector = 512;

    private static readonly string[] Garbage = ["1O0", "12,5e", "\0\0\0", "NaN", "2030-13-45 99:00:00", "{\"cut\":", "ü→🙂"];
    private static readonly string[] WrongKinds = ["null", "true", "7", "\"seven\"", "[7]", "{\"seven\":7}"];
    private static readonly string[] OddNumbers = ["0", "1", "-1", "2", "7", "0.5", "1e-30", "99", "1000", "9999", "1000000", "999999999", "-999999999", "2147483648", "1e38", "1e300"];
    private static readonly string[] OddAmounts = ["0", "1", "-1", "999", "9223372036854775807", "-9223372036854775808", new('9', 400), new('9', 9999), new('9', 200_000)];
    private static readonly string[] OddTimes = ["0001-01-01 00:00:00", "1999-12-31 23:59:59", "2999-12-31 23:59:59", "9999-12-31 23:59:59"];

    /// <summary>Members that are written but never loaded, so that nothing is lost with them.</summary>
    private static readonly string[] NeverRead = ["m_IsClickIng", "IsinGuidance", "m_ChallengeIndex"];

    /// <summary>
    /// Of ten draws two harm the bytes, two an entry and six the inside of one. The bytes are
    /// copied first because HarmBytes changes them in place and the caller's array is used again.
    /// </summary>
    public Harm Harm(byte[] save) => random.Next(10) switch
    {
        0 or 1 => HarmBytes([.. save]),
        2 or 3 => HarmEntry(JsonNode.Parse(save)!.AsObject()),
        _ => HarmInside(JsonNode.Parse(save)!.AsObject()),
    };

    /// <summary>
    /// Only the first character is looked at, so an empty or plain text does not count.
    /// </summary>
    private static bool HoldsJson(JsonNode? entry) => entry?.ToString() is ['[' or '{', ..];

    private static bool IsJson(byte[] bytes)
    {
        try
        {
            // Invalid UTF-8 does not throw here but becomes replacement characters, so broken
            // bytes within a string can still pass as JSON.
            JsonElement.Parse(Encoding.UTF8.GetString(bytes));
            return true;
        }
        catch (JsonException)
        {
            return false;
        }
    }

    /// <summary>
    /// Lists each node below the given one, a parent before its children, and skips nulls. The root
    /// itself is left out, so every node listed has a parent to be removed from or replaced in.
    /// </summary>
    private static IEnumerable<JsonNode> Within(JsonNode node) =>
        (node switch { JsonObject members => members.Select(member => member.Value), JsonArray items => items, _ => [] })
        .OfType<JsonNode>().SelectMany(child => Within(child).Prepend(child));

    /// <summary>
    /// True and false share one kind, so changing one to the other is not a wrong kind. A null node
    /// gives an empty text, unlike any other kind.
    /// </summary>
    private static string KindOf(JsonNode? node) => node?.GetValueKind() switch { JsonValueKind.True or JsonValueKind.False => "flag", var kind => $"{kind}" };

    private static string Brief(JsonNode? node) => node?.ToJsonString() is { } text ? text.Length > 40 ? $"{text[..30]}... ({text.Length} long)" : text : "null";

    private static Harm Rewritten(JsonObject save, string key, string kind, string detail, bool isCertain) =>
        new(kind, detail, Encoding.UTF8.GetBytes(save.ToJsonString()), isCertain, key);

    private Harm HarmBytes(byte[] bytes)
    {
        var at = random.Next(bytes.Length);
        // The span is a view of the array, so clearing or scrambling it changes the save. It is
        // shorter near the end: at byte 1000 of 1200 it covers 200.
        var sector = bytes.AsSpan(at, Math.Min(Sector, bytes.Length - at));
        var kind = random.Pick("cut short", "bit flipped", "sector zeroed", "sector scrambled", "bytes dropped");
        switch (kind)
        {
            case "cut short":
                // One choice in four empties the file; the others keep what lies before the drawn
                // place.
                bytes = bytes[..random.Pick(0, at, at, at)];
                break;
            case "bit flipped":
                bytes[at] ^= (byte)(1 << random.Next(8));
                break;
            case "sector zeroed":
                sector.Clear();
                break;
            case "sector scrambled":
                random.NextBytes(sector);
                break;
            default:
                // Drops at least one byte and at most the sector's length, so the cut never runs
                // past the end.
                bytes = [.. bytes[..at], .. bytes[(at + random.Next(sector.Length) + 1)..]];
                break;
        }

        return new(kind, $"at byte {at}", bytes, IsCertain: !IsJson(bytes));
    }

    private Harm HarmEntry(JsonObject save)
    {
        var isNested = random.OneIn(2);
        // Nested and plain entries are chosen between first, so each sort gets half the draws
        // however many there are of it.
        var (key, value) = random.Pick([.. save.Where(entry => HoldsJson(entry.Value) == isNested)]);
        var kind = random.Pick("entry removed", "entry garbled", "entry of a wrong kind", isNested ? "entry swapped" : "entry made odd");
        save[key] = kind switch
        {
            "entry garbled" => isNested && random.OneIn(2) ? value!.ToString()[..random.Next(1, value.ToString().Length)] : random.Pick(Garbage),
            "entry of a wrong kind" => WrongKindFor(value!),
            "entry swapped" => random.Pick([.. save.Where(entry => HoldsJson(entry.Value))]).Value!.DeepClone(),
            "entry made odd" => Odd(value!),
            _ => null,
        };
        var detail = $"{key} = {Brief(save[key])}";
        if (kind == "entry removed")
        {
            // The entry was set to null above so that the detail could be written; here the key
            // itself goes.
            save.Remove(key);
        }

        return Rewritten(save, key, kind, detail, isCertain: kind is "entry garbled" or "entry of a wrong kind");
    }

    private Harm HarmInside(JsonObject save)
    {
        // Drawing a name before a place gives the few members that matter most the same chance as the thousands of flags.
        var places = save.Where(entry => HoldsJson(entry.Value))
            .Select(entry => (entry.Key, Root: JsonNode.Parse(entry.Value!.ToString())!))
            .SelectMany(entry => Within(entry.Root).Select(node => (entry.Key, Node: node)))
            .GroupBy(place => place.Node.Parent is JsonObject ? place.Node.GetPropertyName().TrimEnd([.. "0123456789"]) : place.Key);
        // Digits at the end of a name are cut, so a1 and a12 fall in one group, while array items
        // are grouped under their entry's key.
        var (key, node) = random.Pick([.. random.Pick([.. places])]);
        // Both are taken before the change, because a node that is removed or replaced loses its
        // parent and with it its root and path.
        var (root, path) = (node.Root, node.GetPath());
        // The odd kind is listed three times to get half of the draws.
        var kind = random.Pick("member removed", "member of a wrong kind", "member garbled", "member made odd", "member made odd", "member made odd");
        var replacement = kind switch
        {
            "member of a wrong kind" => WrongKindFor(node),
            "member garbled" => random.Pick(Garbage),
            "member made odd" => Odd(node),
            _ => null,
        };
        if (kind == "member removed")
        {
            _ = node.Parent is JsonArray items ? items.Remove(node) : node.Parent!.AsObject().Remove(node.GetPropertyName());
        }
        else
        {
            node.ReplaceWith(replacement);
        }

        // The entry goes back as a string of JSON, the form it was read in, not as a nested
        // object.
        save[key] = root.ToJsonString();
        var isName = path.EndsWith("serName", StringComparison.Ordinal);
        // Garbled text in a name is still a possible name, so only a wrong kind is certain there.
        var isCertain = !NeverRead.Any(path.EndsWith) && (kind == "member of a wrong kind" || (kind == "member garbled" && !isName));
        return Rewritten(save, key, kind, $"{key} {path} = {Brief(replacement)}", isCertain);
    }

    /// <summary>
    /// The texts are parsed anew on each call because a node can have only one parent.
    /// </summary>
    private JsonNode? WrongKindFor(JsonNode node) => random.Pick([.. WrongKinds.Select(text => JsonNode.Parse(text)).Where(other => KindOf(other) != KindOf(node))]);

    /// <summary>A value of the right kind that play would never have come to.</summary>
    private JsonNode? Odd(JsonNode node) => node switch
    {
        JsonArray items => new JsonArray([.. Enumerable.Repeat(items, random.Pick(0, 2, 300)).SelectMany(copy => copy).Select(item => item?.DeepClone())]),
        JsonObject => new JsonObject(),
        _ => KindOf(node) switch
        {
            "flag" => !node.GetValue<bool>(),
            "Number" => JsonNode.Parse(random.Pick(OddNumbers)),
            _ => random.Pick(StoredTime.Parse(node.ToString()) is null ? OddAmounts : OddTimes),
        },
    };
}
