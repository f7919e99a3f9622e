namespace Beltworks.Tools;

/// <summary>A wave under an envelope that starts and ends at zero, so that no note clicks. Times are in seconds.</summary>
internal abstract record Instrument
{
    public double Attack { get; init; } = 0.004;

    /// <summary>How long a note takes to fade once its length is over.</summary>
    public double Release { get; init; } = 0.08;

    /// <summary>How many octaves above its pitch a note starts; negative for below.</summary>
    public double Bend { get; init; }

    /// <summary>The time in which the bend shrinks to about a third.</summary>
    public double BendTime { get; init; } = 0.03;

    public double[] Play(double hertz, double seconds, Random noise)
    {
        var samples = new double[Signal.Samples(seconds + Release)];
        var wave = StartWave(noise);
        for (var i = 0; i < samples.Length; i++)
        {
            var time = i / (double)WavFile.SampleRate;
            var bent = Bend == 0 ? hertz : hertz * Math.Pow(2, Bend * Math.Exp(-time / BendTime));
            var envelope = Signal.Fade(time / Attack) * Signal.Fade((seconds + Release - time) / Release);
            samples[i] = envelope * wave(time, Math.Tau * bent / WavFile.SampleRate);
        }

        return samples;
    }

    /// <summary>Returns the wave of one note: from the time and the pitch, in radians per sample, to the next sample.</summary>
    protected abstract Func<double, double, double> StartWave(Random noise);
}
