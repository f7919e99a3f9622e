/*
 * Reads a whole file at once and sorts its members into usable values and damaged keys, so that
 * FileStore can mend single keys. Read returns null for a missing file, while one that cannot be
 * parsed gives an object with IsReadable false and its raw bytes.
 */
using System.Text;
using System.Text.Json;

namespace Beltworks.Engine;

/// <summary>A save file as it was read: one JSON object from key to string or number.</summary>
internal sealed class SaveFile
{
    private SaveFile(string path)
    {
        Path = path;
        Bytes = File.ReadAllBytes(path);
        try
        {
            // The parser rejects a leading byte order mark, so it is trimmed. A root that is no
            // object, such as [], throws InvalidOperationException here.
            foreach (var member in JsonElement.Parse(Encoding.UTF8.GetString(Bytes).TrimStart('\uFEFF')).EnumerateObject())
            {
                Add(member.Name, member.Value);
            }

            IsReadable = true;
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException)
        {
            // A text with a broken escape can throw after earlier members were added.
            Values.Clear();
        }
    }

    public string Path { get; }

    public byte[] Bytes { get; }

    public bool IsReadable { get; }

    public Dictionary<string, object> Values { get; } = [];

    /// <summary>The keys that hold neither a string nor a number.</summary>
    public List<string> DamagedKeys { get; } = [];

    public static SaveFile? Read(string path) => File.Exists(path) ? new SaveFile(path) : null;

    private void Add(string key, JsonElement value)
    {
        if (value.ValueKind == JsonValueKind.String)
        {
            Values[key] = value.GetString()!;
        }
        else if (value.ValueKind == JsonValueKind.Number && value.TryGetSingle(out var number) && float.IsFinite(number))
        {
            Values[key] = number;
        }
        else
        {
            DamagedKeys.Add(key);
        }
    }
}
