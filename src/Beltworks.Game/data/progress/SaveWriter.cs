using System.Buffers;
using System.Globalization;
using System.Text;
using System.Text.Json;

namespace Beltworks.Game;

/// <summary>Writes progress as JSON text, with members in the order in which they are put.</summary>
internal sealed class SaveWriter(Utf8JsonWriter json)
{
    public static string ObjectText(Action<SaveWriter> members) => TextOf(writer => writer.WriteObject(members));

    public static string ArrayText<T>(IEnumerable<T> items, Action<SaveWriter, T> members) => TextOf(writer => writer.WriteArray(items, members));

    public void Put(string name, bool value) => json.WriteBoolean(name, value);

    public void Put(string name, long value) => json.WriteNumber(name, value);

    // JSON has no infinities, and one stray value must not cost the whole save.
    public void Put(string name, float value) => json.WriteNumber(name, float.IsFinite(value) ? value : 0);

    public void Put(string name, double value) => json.WriteNumber(name, double.IsFinite(value) ? value : 0);

    public void Put(string name, string value) => json.WriteString(name, value);

    public void Put(string name, BigInteger value) => Put(name, value.ToString(CultureInfo.InvariantCulture));

    public void Put(string name, DateTime value) => Put(name, StoredTime.Format(value));

    /// <summary>An array with one object for each item.</summary>
    public void PutArray<T>(string name, IEnumerable<T> items, Action<SaveWriter, T> members)
    {
        json.WritePropertyName(name);
        WriteArray(items, members);
    }

    /// <summary>An array of objects that each hold one member, named by a prefix and its position.</summary>
    public void PutNumbered(string name, string prefix, List<int> items) =>
        PutArray(name, items.Index(), (writer, entry) => writer.Put(prefix + entry.Index, entry.Item));

    private static string TextOf(Action<SaveWriter> write)
    {
        var buffer = new ArrayBufferWriter<byte>();
        using (var json = new Utf8JsonWriter(buffer))
        {
            write(new SaveWriter(json));
        }

        return Encoding.UTF8.GetString(buffer.WrittenSpan);
    }

    private void WriteObject(Action<SaveWriter> members)
    {
        json.WriteStartObject();
        members(this);
        json.WriteEndObject();
    }

    private void WriteArray<T>(IEnumerable<T> items, Action<SaveWriter, T> members)
    {
        json.WriteStartArray();
        foreach (var item in items)
        {
            json.WriteStartObject();
            members(this, item);
            json.WriteEndObject();
        }

        json.WriteEndArray();
    }
}
