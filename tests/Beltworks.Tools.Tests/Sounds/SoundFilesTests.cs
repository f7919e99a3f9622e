/*
 * Measures the committed sound files: that they match what the score renders, that effects keep to
 * a common loudness, that the music loops cleanly, and that many sounds at once do not clip.
 * Samples are floats, with 1 as full scale, read from the content folder beside the test binaries.
 */
namespace Beltworks.Tools.Tests;

/// <summary>The committed sound files, measured.</summary>
public sealed class SoundFilesTests
{
    private const int Second = WavFile.SampleRate;
    /// <summary>
    /// One step of a 16-bit sample, the smallest difference a file can hold.
    /// </summary>
    private const float LastBit = 1f / short.MaxValue;

    private static readonly string Folder = Path.Combine(AppContext.BaseDirectory, "content", "sound");

    [Fact]
    public void The_files_are_what_the_score_gives_and_stay_small()
    {
        Piece[] pieces = [.. SoundEffects.All, Music.Theme];
        var files = new DirectoryInfo(Folder).GetFiles();

        // Compares whole name lists, so a leftover file fails as well as a missing one.
        Assert.Equal(pieces.Select(piece => $"{piece.Name}.wav").Order(), files.Select(file => file.Name).Order());
        Assert.InRange(files.Sum(file => file.Length), 0, 5_000_000);

        // Sines differ in their last bit between machines, which can tip the rounding of a sample.
        Assert.All(pieces, piece => Assert.Equal(piece.Render(), Read(piece.Name), (a, b) => Math.Abs(a - b) <= LastBit));
    }

    [Fact]
    public void Effects_are_short_soft_level_and_start_and_end_in_silence() =>
        Assert.All(SoundEffects.All.Select(piece => piece.Name), name =>
        {
            var samples = Read(name);
            // Mean square of the loudest tenth of a second. A shorter last chunk is still divided
            // by the full tenth, as if silence followed it.
            var loudest = samples.Chunk(Second / 10).Max(chunk => chunk.Sum(sample => sample * sample)) / (Second / 10);

            Assert.InRange(samples.Length, Second / 20, 2 * Second);
            // In decibels: a mean square of 0.01, or an average level of 0.1, gives -20.
            Assert.InRange(10 * Math.Log10(loudest), -25, -20);
            Assert.InRange(samples.Max(Math.Abs), 0, 0.5f);
            Assert.InRange(samples[..3].Concat(samples[^3..]).Max(Math.Abs), 0, 0.001f);
        });

    [Fact]
    public void The_music_runs_from_its_end_into_its_beginning_without_a_gap_or_a_click()
    {
        var music = Read("bgm");
        // Puts the last eight samples before the first eight, as they are heard when the music
        // repeats.
        float[] seam = [.. music[^8..], .. music[..8]];

        // Taking differences again and again wipes out the notes and magnifies any jump.
        for (var i = 0; i < 3; i++)
        {
            // Each pass leaves one value fewer, 16 down to 13. A lone step of size d becomes d,
            // then d and -d, then d, -2d and d, so it stands out.
            seam = [.. seam.Zip(seam.Skip(1), (a, b) => b - a)];
        }

        Assert.True(music.Length >= 45 * Second);
        Assert.InRange(seam.Max(Math.Abs), 0, 10 * LastBit);
        // The last fiftieth of a second must still sound; a fade to silence would pass the seam
        // check yet leave a gap.
        Assert.InRange(music[^(Second / 50)..].Max(Math.Abs), 0.005f, 1);
    }

    /// <summary>
    /// All twelve together, one sample apart, and a sixtieth of a second apart.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(Second / 60)]
    public void Twelve_awards_over_the_music_do_not_clip(int samplesApart)
    {
        var mixer = new Mixer();
        var output = new float[Second];
        mixer.Play(Clip("bgm"), SoundChannel.Music, 1);
        for (var i = 0; i < 12; i++)
        {
            mixer.Play(Clip("Award"), SoundChannel.Sound, 1);
            // Renders only the stretch up to the next award, so each starts at its own offset. At
            // 0 the span is empty and all start together.
            mixer.Render(output.AsSpan(i * samplesApart, samplesApart));
        }

        mixer.Render(output.AsSpan(12 * samplesApart));

        // The lower bound shows that something was really mixed.
        Assert.InRange(output.Max(Math.Abs), 0.15f, 0.85f);
    }

    private static SoundClip Clip(string name) => new(name, () => File.OpenRead(Path.Combine(Folder, $"{name}.wav")));

    private static float[] Read(string name)
    {
        using var file = Clip(name).Open();
        return WavFile.Read(file);
    }
}
