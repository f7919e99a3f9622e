namespace Beltworks.Tools;

/// <summary>An unpitched instrument: a band of noise around the pitch. Width runs from near 0 (a whistle) to 1.</summary>
internal sealed record Hiss(double Width, double Decay) : Instrument
{
    protected override Func<double, double, double> StartWave(Random noise)
    {
        double low = 0, band = 0, smoothed = 0;
        return (time, pitch) =>
        {
            var tuning = 2 * Math.Sin(pitch / 2);
            low += tuning * band;
            band += tuning * ((2 * noise.NextDouble()) - 1 - low - (Width * band));
            smoothed += (1 - Math.Exp(-pitch)) * (band - smoothed);
            return smoothed * Math.Exp(-time / Decay);
        };
    }
}
