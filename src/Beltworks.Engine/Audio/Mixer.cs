namespace Beltworks.Engine;

/// <summary>Mixes the playing clips into one mono signal. The game plays from its thread while a device renders from another.</summary>
public sealed class Mixer : ISoundPlayer
{
    /// <summary>The handle of a clip that did not start.</summary>
    public const int NoHandle = 0;

    private readonly Dictionary<string, float[]> decoded = [];
    private readonly List<Voice> voices = [];
    private readonly Lock gate = new();
    private Limiter limiter = new();
    private int lastHandle = NoHandle;

    public float GlobalVolume { get; set => field = InRange(value); } = 1;

    public float MusicVolume { get; set => field = InRange(value); } = 1;

    /// <summary>The volume of everything but the music.</summary>
    public float SoundVolume { get; set => field = InRange(value); } = 1;

    /// <summary>
    /// Starts a clip. Music that is already playing carries on, as it does across a change of map, and an effect
    /// started several times at the same instant sounds once instead of several times as loud.
    /// </summary>
    public int Play(SoundClip clip, SoundChannel channel, float volume)
    {
        var samples = Decode(clip);
        if (samples.Length == 0)
        {
            return NoHandle;
        }

        lock (gate)
        {
            var voice = voices.Find(other => other.Samples == samples && other.Channel == channel && CanBeShared(other))
                ?? Start(samples, channel);
            voice.Volume = InRange(volume);
            return voice.Handle;
        }
    }

    public void SetLooping(int handle, bool looping)
    {
        lock (gate)
        {
            voices.Find(voice => voice.Handle == handle)?.IsLooping = looping;
        }
    }

    /// <summary>Brings whatever is playing up from silence, for when rendering carries on after a break.</summary>
    public void FadeIn()
    {
        lock (gate)
        {
            voices.ForEach(voice => voice.FadeIn());
            limiter = new Limiter();
        }
    }

    /// <summary>Fills the output with the next samples, at <see cref="WavFile.SampleRate"/>.</summary>
    public void Render(Span<float> output)
    {
        output.Clear();
        lock (gate)
        {
            foreach (var voice in voices)
            {
                voice.AddTo(output, GlobalVolume * (voice.Channel == SoundChannel.Music ? MusicVolume : SoundVolume));
            }

            voices.RemoveAll(voice => voice.IsFinished);
            limiter.Apply(output);
        }
    }

    private static float InRange(float volume) => volume > 0 ? Math.Min(volume, 1) : 0;

    private static bool CanBeShared(Voice voice) => voice.Channel == SoundChannel.Music ? !voice.IsStopping : !voice.HasBegun;

    private Voice Start(float[] samples, SoundChannel channel)
    {
        if (channel == SoundChannel.Music)
        {
            voices.Find(other => other.Channel == channel && !other.IsStopping)?.IsStopping = true;
        }

        var voice = new Voice(++lastHandle, samples, channel);
        voices.Add(voice);
        return voice;
    }

    private float[] Decode(SoundClip clip)
    {
        if (decoded.TryGetValue(clip.Name, out var samples))
        {
            return samples;
        }

        try
        {
            using var stream = clip.Open();
            return decoded[clip.Name] = WavFile.Read(stream);
        }
        catch (Exception exception) when (exception is IOException or InvalidDataException or UnauthorizedAccessException)
        {
            Log.Error($"The sound \"{clip.Name}\" cannot be played: {exception.Message}");
            return decoded[clip.Name] = [];
        }
    }
}
