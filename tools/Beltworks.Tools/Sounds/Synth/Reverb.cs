namespace Beltworks.Tools;

/// <summary>A small, soft room: repeating echoes that lose their treble, smeared so that none is heard on its own.</summary>
internal static class Reverb
{
    private const double Brightness = 0.45;
    private const double Smear = 0.6;
    private const double DiedAway = 0.001;

    // In samples; primes, so that the echoes seldom coincide.
    private static readonly int[] EchoDelays = [761, 887, 1021, 1171, 1303, 1459];
    private static readonly int[] SmearDelays = [89, 197, 317];

    /// <summary>Adds the room to the samples, which must end in <paramref name="seconds"/> of silence for it to ring into.</summary>
    public static void Add(double[] samples, double seconds, double level)
    {
        var room = new double[samples.Length];
        foreach (var delay in EchoDelays)
        {
            AddEchoes(samples, room, delay, Math.Pow(DiedAway, delay / (double)Signal.Samples(seconds)));
        }

        foreach (var delay in SmearDelays)
        {
            Diffuse(room, delay);
        }

        for (var i = 0; i < samples.Length; i++)
        {
            var ending = Signal.Fade((samples.Length - 1.0 - i) / Signal.Samples(seconds));
            samples[i] += room[i] * ending * level / EchoDelays.Length;
        }
    }

    private static void AddEchoes(double[] samples, double[] room, int delay, double feedback)
    {
        var line = new double[delay];
        var echo = 0.0;
        for (var i = 0; i < samples.Length; i++)
        {
            echo += Brightness * (line[i % delay] - echo);
            line[i % delay] = samples[i] + (echo * feedback);
            room[i] += echo;
        }
    }

    private static void Diffuse(double[] room, int delay)
    {
        var line = new double[delay];
        for (var i = 0; i < room.Length; i++)
        {
            var delayed = line[i % delay];
            line[i % delay] = room[i] + (delayed * Smear);
            room[i] = delayed - (line[i % delay] * Smear);
        }
    }
}
