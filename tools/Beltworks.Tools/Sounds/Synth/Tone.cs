namespace Beltworks.Tools;

/// <summary>A pitched instrument: sine waves at multiples of the pitch, each dying away in its own time.</summary>
internal sealed record Tone(params (double Multiple, double Level, double Decay)[] Partials) : Instrument
{
    protected override Func<double, double, double> StartWave(Random noise)
    {
        var phase = 0.0;
        return (time, pitch) =>
        {
            phase += pitch;
            var sum = 0.0;
            foreach (var (multiple, level, decay) in Partials)
            {
                // A partial above half the sample rate would fold back as an unrelated pitch.
                if (pitch * multiple < Math.PI)
                {
                    sum += level * Math.Exp(-time / decay) * Math.Sin(phase * multiple);
                }
            }

            return sum;
        };
    }
}
