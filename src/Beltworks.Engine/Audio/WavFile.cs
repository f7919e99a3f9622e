/*
 * Converts between WAV streams and float samples, for the one layout that DescribeFormat spells
 * out as bytes. Read loads the whole stream, then has Chunk find the RIFF chunk and, within its
 * body, the format and data chunks by tag. Write emits the same chunks in a fixed order. Both use
 * the same Format bytes, one to compare and the other to emit, so a change there alters what is
 * accepted and what is written together.
 */
using System.Text;

namespace Beltworks.Engine;

/// <summary>Reads and writes the one sound format of the game: mono 16-bit PCM at <see cref="SampleRate"/>.</summary>
public static class WavFile
{
    public const int SampleRate = 32000;

    private const short Pcm = 1;
    private const short Mono = 1;
    private const short BytesPerSample = sizeof(short);
    private const short BitsPerSample = BytesPerSample * 8;
    private const int TagLength = 4;
    private const int ChunkHeaderLength = TagLength + sizeof(int);

    private static readonly byte[] Format = DescribeFormat();

    /// <summary>Returns the samples, from -1 to 1.</summary>
    /// <exception cref="InvalidDataException">The stream holds something else, or is cut short.</exception>
    public static float[] Read(Stream stream)
    {
        using var copy = new MemoryStream();
        stream.CopyTo(copy);
        var riff = Chunk(copy.ToArray(), "RIFF"u8);
        // The RIFF body opens with the WAVE tag, so the search for inner chunks starts after it.
        // Only the start of the format chunk is compared, so one with extra bytes at its end is
        // accepted.
        if (!riff.StartsWith("WAVE"u8) || !Chunk(riff[TagLength..], "fmt "u8).StartsWith(Format))
        {
            throw new InvalidDataException($"Not a mono 16-bit PCM WAV file at {SampleRate} Hz.");
        }

        var data = Chunk(riff[TagLength..], "data"u8);
        // The division drops a lone last byte, so 5 bytes of data give 2 samples.
        var samples = new float[data.Length / BytesPerSample];
        for (var i = 0; i < samples.Length; i++)
        {
            samples[i] = BitConverter.ToInt16(data[(i * BytesPerSample)..]) / (float)short.MaxValue;
        }

        return samples;
    }

    public static void Write(Stream stream, ReadOnlySpan<float> samples)
    {
        using var writer = new BinaryWriter(stream, Encoding.ASCII, leaveOpen: true);
        var dataLength = samples.Length * BytesPerSample;
        writer.Write("RIFF"u8);
        // The RIFF length counts everything after itself. For 100 samples that is 4 + 8 + 16 + 8 +
        // 200 = 236, in a file of 244 bytes.
        writer.Write(TagLength + ChunkHeaderLength + Format.Length + ChunkHeaderLength + dataLength);
        writer.Write("WAVE"u8);
        writer.Write("fmt "u8);
        writer.Write(Format.Length);
        writer.Write(Format);
        writer.Write("data"u8);
        writer.Write(dataLength);
        foreach (var sample in samples)
        {
            // Clamping comes before the cast, which could not hold a louder sample: 1.5 is written
            // as 32767.
            writer.Write((short)MathF.Round(Math.Clamp(sample, -1, 1) * short.MaxValue));
        }
    }

    /// <summary>
    /// Steps from header to header until the tag matches, and returns the body without its header.
    /// A stored length counts the body alone, so a body of 5 bytes is stepped over as 6.
    /// </summary>
    private static ReadOnlySpan<byte> Chunk(ReadOnlySpan<byte> chunks, ReadOnlySpan<byte> tag)
    {
        while (chunks.Length >= ChunkHeaderLength)
        {
            var length = BitConverter.ToInt32(chunks[TagLength..]);
            var body = chunks[ChunkHeaderLength..];
            // A negative length, or one beyond the bytes that are left, ends the search, because
            // no later header could be located from it.
            if (length < 0 || length > body.Length)
            {
                break;
            }

            if (chunks.StartsWith(tag))
            {
                return body[..length];
            }

            // A chunk of odd length is followed by a byte of padding.
            chunks = body[Math.Min(length + (length % 2), body.Length)..];
        }

        throw new InvalidDataException($"The WAV file has no complete \"{Encoding.ASCII.GetString(tag)}\" chunk.");
    }

    private static byte[] DescribeFormat() =>
    [
        .. BitConverter.GetBytes(Pcm),
        .. BitConverter.GetBytes(Mono),
        .. BitConverter.GetBytes(SampleRate),
        .. BitConverter.GetBytes(SampleRate * BytesPerSample),
        .. BitConverter.GetBytes(BytesPerSample),
        .. BitConverter.GetBytes(BitsPerSample),
    ];
}
