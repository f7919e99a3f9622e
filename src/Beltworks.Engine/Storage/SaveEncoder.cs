using System.Buffers;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Beltworks.Engine;

/// <summary>Turns values into the bytes of a save file. A save runs within a frame, so the buffer and unchanged texts are reused.</summary>
internal sealed class SaveEncoder
{
    private readonly ArrayBufferWriter<byte> _buffer = new();
    private readonly Dictionary<string, (string Text, JsonEncodedText Encoded)> _texts = [];

    /// <summary>The bytes are valid until the next call.</summary>
    public ReadOnlySpan<byte> Encode(Dictionary<string, object> values)
    {
        _buffer.ResetWrittenCount();
        using (var json = new Utf8JsonWriter(_buffer, new JsonWriterOptions { Indented = true }))
        {
            json.WriteStartObject();
            foreach (var (key, value) in values)
            {
                if (value is string text)
                {
                    json.WriteString(key, Encoded(key, text));
                }
                else if (value is float number && float.IsFinite(number))
                {
                    json.WriteNumber(key, number);
                }
            }

            json.WriteEndObject();
        }

        return _buffer.WrittenSpan;
    }

    private JsonEncodedText Encoded(string key, string text)
    {
        if (!_texts.TryGetValue(key, out var known) || known.Text != text)
        {
            // Most values are JSON texts themselves; the relaxed encoder writes their quotes as \" and keeps the file readable.
            _texts[key] = known = (text, JsonEncodedText.Encode(text, JavaScriptEncoder.UnsafeRelaxedJsonEscaping));
        }

        return known.Encoded;
    }
}
