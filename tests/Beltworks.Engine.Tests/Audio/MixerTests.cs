/*
 * Plays clips made in memory through a mixer and examines the samples that it renders. Encode
 * turns samples into a WAV file, Clip wraps the bytes as a sound, and Listen advances the mixer
 * and returns the last sample of the block. Time passes in the mixer only through Listen, so
 * sounds started between two calls begin together.
 */
namespace Beltworks.Engine.Tests;

/// <summary>What comes out of the mixer, for clips of a steady level so that every step in the output is the mixer's doing.</summary>
public sealed class MixerTests
{
    private const int Second = WavFile.SampleRate;
    private const float Tolerance = 0.001f;

    private readonly Mixer mixer = new();
    /// <summary>
    /// Collects the samples of successive Listen calls, so that jumps at the seams between blocks
    /// are seen too.
    /// </summary>
    private readonly List<float> heard = [];

    /// <summary>
    /// A row multiplies level, own volume, channel and global volume: 0.5 * 0.5 * 0.4 * 0.5 = 0.05.
    /// Interface shares the sound volume, a global volume of 7 counts as 1, and NaN counts as 0.
    /// </summary>
    [Theory]
    [InlineData(SoundChannel.Sound, 0.5f, 0.05f)]
    [InlineData(SoundChannel.Interface, 0.5f, 0.05f)]
    [InlineData(SoundChannel.Music, 0.5f, 0.025f)]
    [InlineData(SoundChannel.Sound, 7, 0.1f)]
    [InlineData(SoundChannel.Sound, float.NaN, 0)]
    public void A_clip_is_scaled_by_its_own_volume_its_channel_and_the_global_one(SoundChannel channel, float global, float expected)
    {
        (mixer.GlobalVolume, mixer.SoundVolume, mixer.MusicVolume) = (global, 0.4f, 0.2f);

        mixer.Play(Steady(0.5f), channel, 0.5f);

        Assert.Equal(expected, Listen(Second / 2), Tolerance);
        Assert.Equal(0, Listen(Second));
    }

    [Fact]
    public void Music_loops_restarts_changes_and_mutes_without_a_click()
    {
        var handle = mixer.Play(Steady(0.5f), SoundChannel.Music, 1);
        mixer.SetLooping(handle, true);
        Assert.Equal(0.5f, Listen(Second * 5 / 2), Tolerance);

        // This is a new SoundClip object with the same name, yet the handle must stay the same, so
        // the match cannot rest on the object.
        Assert.Equal(handle, mixer.Play(Steady(0.5f), SoundChannel.Music, 1));
        Assert.Equal(0.5f, Listen(Second), Tolerance);

        mixer.Play(Steady(-0.2f), SoundChannel.Music, 1);
        Assert.Equal(-0.2f, Listen(Second / 2), Tolerance);

        mixer.MusicVolume = 0;
        Assert.Equal(0, Listen(Second / 4));
        // With at most 0.001 between neighbours, the change from 0.5 to -0.2 has to be spread over
        // some 700 samples.
        Assert.InRange(heard.Zip(heard.Skip(1), (a, b) => Math.Abs(a - b)).Max(), 0, Tolerance);
    }

    [Fact]
    public void After_a_break_the_music_comes_up_from_silence()
    {
        mixer.Play(Steady(0.5f), SoundChannel.Music, 1);
        Listen(Second / 4);

        mixer.FadeIn();

        Assert.Equal(0, Listen(1), Tolerance);
        Assert.InRange(Listen(200), 0.01f, 0.1f);
        Assert.Equal(0.5f, Listen(Second / 4), Tolerance);
    }

    [Fact]
    public void Effects_overlap_but_one_started_twice_at_once_sounds_once()
    {
        mixer.Play(Steady(0.2f), SoundChannel.Sound, 1);
        mixer.Play(Steady(0.2f), SoundChannel.Sound, 1);
        Assert.Equal(0.2f, Listen(100), Tolerance);

        // 100 samples have been rendered since the first start, so this one is added: 0.2 + 0.2.
        mixer.Play(Steady(0.2f), SoundChannel.Sound, 1);
        Assert.Equal(0.4f, Listen(100), Tolerance);
    }

    [Fact]
    public void An_overload_is_turned_down_without_flattening_the_wave_and_the_level_comes_back()
    {
        var wave = Enumerable.Range(0, Second / 4).Select(i => MathF.Sin(i * MathF.Tau / 50)).ToArray();
        for (var i = 0; i < 12; i++)
        {
            // The names differ so that the twelve starts at the same moment are not taken for one
            // sound.
            mixer.Play(Clip($"loud {i}", Encode(wave)), SoundChannel.Sound, 1);
        }

        Listen(wave.Length);
        var peak = heard.Max(Math.Abs);
        Assert.InRange(peak, 0.7f, 0.85f);
        // A sine has an RMS of its peak divided by the root of two, while a flattened wave would
        // have more. The last 1000 samples hold 20 whole periods of 50.
        Assert.Equal(peak / MathF.Sqrt(2), MathF.Sqrt(heard.TakeLast(1000).Average(sample => sample * sample)), 0.02f);

        mixer.Play(Steady(0.5f), SoundChannel.Sound, 1);
        Assert.Equal(0.5f, Listen(Second * 3 / 4), Tolerance);
    }

    [Fact]
    public void A_damaged_or_foreign_file_plays_nothing()
    {
        const int ChannelCountOffset = 22;
        var file = Encode([0.5f, 0.5f]);
        var stereo = file.ToArray();
        stereo[ChannelCountOffset] = 2;

        // Here are an empty file, one without its last byte, one that claims two channels, and one
        // whose opening throws; the exception must not leave Play.
        Assert.All(
            [Clip("empty", []), Clip("cut", file[..^1]), Clip("stereo", stereo), new SoundClip("gone", () => throw new FileNotFoundException())],
            clip => Assert.Equal(Mixer.NoHandle, mixer.Play(clip, SoundChannel.Sound, 1)));
    }

    private static SoundClip Steady(float level) => Clip($"steady {level}", Encode([.. Enumerable.Repeat(level, Second)]));

    /// <summary>
    /// Each opening gets its own stream over the same bytes.
    /// </summary>
    private static SoundClip Clip(string name, byte[] file) => new(name, () => new MemoryStream(file));

    private static byte[] Encode(float[] samples)
    {
        using var file = new MemoryStream();
        WavFile.Write(file, samples);
        return file.ToArray();
    }

    /// <summary>Renders so many samples and returns the last.</summary>
    private float Listen(int length)
    {
        var block = new float[length];
        mixer.Render(block);
        heard.AddRange(block);
        return block[^1];
    }
}
