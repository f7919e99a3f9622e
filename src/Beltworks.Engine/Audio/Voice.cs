namespace Beltworks.Engine;

/// <summary>One playing of a clip.</summary>
internal sealed class Voice(int handle, float[] samples, SoundChannel channel)
{
    private const float FadeSeconds = 0.05f;
    private const float FadeStep = 1 / (FadeSeconds * WavFile.SampleRate);

    private int position;
    private float gain;

    public int Handle => handle;

    public float[] Samples => samples;

    public SoundChannel Channel => channel;

    public float Volume { get; set; }

    public bool IsLooping { get; set; }

    /// <summary>Whether the voice is fading out for good.</summary>
    public bool IsStopping { get; set; }

    public bool HasBegun { get; private set; }

    public bool IsFinished => position == samples.Length || (IsStopping && gain == 0);

    public void FadeIn() => gain = 0;

    /// <summary>Adds the next stretch of the clip to the output, gliding to a changed volume so that it does not click.</summary>
    public void AddTo(Span<float> output, float channelVolume)
    {
        var target = IsStopping ? 0 : Volume * channelVolume;
        if (!HasBegun && channel != SoundChannel.Music)
        {
            // Fading an effect in would swallow its attack.
            gain = target;
        }

        HasBegun = true;
        for (var i = 0; i < output.Length && !IsFinished; i++)
        {
            gain = Math.Clamp(target, gain - FadeStep, gain + FadeStep);
            output[i] += samples[position++] * gain;
            if (IsLooping && position == samples.Length)
            {
                position = 0;
            }
        }
    }
}
