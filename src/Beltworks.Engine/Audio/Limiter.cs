namespace Beltworks.Engine;

/// <summary>Keeps a mix below full scale by turning it down smoothly just ahead of each peak.</summary>
internal sealed class Limiter
{
    private const float Ceiling = 0.8f;
    private const int LookAhead = 64;
    private const float RecoveryPerSample = 1.0002f;

    private readonly float[] delayed = new float[LookAhead];
    private readonly float[] cuts = new float[LookAhead];
    private double totalCut;
    private float gain = 1;
    private int cursor;

    public void Apply(Span<float> samples)
    {
        foreach (ref var sample in samples)
        {
            gain = Math.Min(gain * RecoveryPerSample, Ceiling / Math.Max(Math.Abs(sample), Ceiling));

            // Averaging the cut over the delay makes it a ramp that is complete when the peak comes out.
            var cut = 1 - gain;
            totalCut += (double)cut - cuts[cursor];
            cuts[cursor] = cut;
            delayed[cursor] = sample;
            cursor = (cursor + 1) % LookAhead;
            sample = delayed[cursor] * (float)(1 - (totalCut / LookAhead));
        }
    }
}
