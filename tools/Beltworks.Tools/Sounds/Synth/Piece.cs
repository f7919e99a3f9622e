namespace Beltworks.Tools;

/// <summary>A phrase, written as <see cref="Note.Parse"/> reads it, and who plays it.</summary>
internal sealed record Track(Instrument Instrument, string Phrase, double Volume = 1);

/// <summary>One sound file: tracks that play together, with a beat of so many seconds.</summary>
internal sealed record Piece(string Name, double Beat, params Track[] Tracks)
{
    private const int NoiseSeed = 1;
    private const double RoomLevel = 0.5;

    /// <summary>The level of the loudest moment, in decibels of full scale.</summary>
    public double Level { get; init; } = -21;

    /// <summary>How many seconds the room rings on.</summary>
    public double Room { get; init; }

    /// <summary>The length in beats of a piece that repeats.</summary>
    public int? LoopBeats { get; init; }

    public float[] Render()
    {
        var noise = new Random(NoiseSeed);
        var notes = (
            from track in Tracks
            from note in Note.Parse(track.Phrase)
            select (Start: Signal.Samples(note.Start * Beat), Wave: track.Instrument.Play(note.Hertz, note.Length * Beat, noise), track.Volume)).ToList();

        var mix = new double[notes.Max(note => note.Start + note.Wave.Length) + Signal.Samples(Room)];
        foreach (var (start, wave, volume) in notes)
        {
            for (var i = 0; i < wave.Length; i++)
            {
                mix[start + i] += wave[i] * volume;
            }
        }

        if (Room > 0)
        {
            Reverb.Add(mix, Room, RoomLevel);
        }

        return Signal.AtLevel(LoopBeats is { } beats ? Wrap(mix, Signal.Samples(beats * Beat)) : mix, Level);
    }

    /// <summary>Lays what rings past the end over the beginning, which is where it is heard when the piece repeats.</summary>
    private static double[] Wrap(double[] mix, int length)
    {
        var loop = new double[length];
        for (var i = 0; i < mix.Length; i++)
        {
            loop[i % length] += mix[i];
        }

        return loop;
    }
}
