namespace Beltworks.Tools;

/// <summary>Measures and shapes runs of samples.</summary>
internal static class Signal
{
    private const double LoudnessWindow = 0.1;

    public static int Samples(double seconds) => (int)Math.Round(seconds * WavFile.SampleRate);

    /// <summary>Rises from 0 to 1 without a corner at either end.</summary>
    public static double Fade(double progress) => progress >= 1 ? 1 : (1 - Math.Cos(Math.PI * progress)) / 2;

    /// <summary>Scales the samples so that their loudest tenth of a second has the given level, in decibels of full scale.</summary>
    public static float[] AtLevel(double[] samples, double decibels)
    {
        var window = Samples(LoudnessWindow);
        double energy = 0, greatest = 0;
        for (var i = 0; i < samples.Length; i++)
        {
            var leaving = i >= window ? samples[i - window] : 0;
            energy += (samples[i] * samples[i]) - (leaving * leaving);
            greatest = Math.Max(greatest, energy);
        }

        var gain = Math.Pow(10, decibels / 20) / Math.Sqrt(greatest / window);
        return Array.ConvertAll(samples, sample => (float)(sample * gain));
    }
}
