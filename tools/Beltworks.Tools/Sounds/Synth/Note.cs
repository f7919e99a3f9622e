using System.Globalization;

namespace Beltworks.Tools;

/// <summary>A pitch, with its start and length in beats.</summary>
internal readonly record struct Note(double Hertz, double Start, double Length)
{
    private const string Semitones = "C D EF G A B";
    private const int ConcertA = (4 * 12) + 9;
    private const double ConcertAHertz = 440;

    /// <summary>
    /// Reads a phrase such as "F4 Bb4:.5 -:.5 | F4+A4:2": a pitch, a chord joined by "+" or a rest "-", each one beat
    /// long unless a colon says otherwise. Bar lines are only for the reader.
    /// </summary>
    public static IEnumerable<Note> Parse(string phrase)
    {
        var beat = 0.0;
        foreach (var word in phrase.Split([' ', '|', '\r', '\n'], StringSplitOptions.RemoveEmptyEntries))
        {
            var fields = word.Split(':');
            var length = fields.Length > 1 ? double.Parse(fields[1], CultureInfo.InvariantCulture) : 1;
            foreach (var pitch in fields[0].Split('+').Where(pitch => pitch != "-"))
            {
                yield return new Note(HertzOf(pitch), beat, length);
            }

            beat += length;
        }
    }

    private static double HertzOf(string pitch)
    {
        if (pitch is not ([>= 'A' and <= 'G', >= '0' and <= '9'] or [>= 'A' and <= 'G', 'b', >= '0' and <= '9']))
        {
            throw new FormatException($"\"{pitch}\" is not a pitch such as F4 or Bb4.");
        }

        var semitone = ((pitch[^1] - '0') * Semitones.Length) + Semitones.IndexOf(pitch[0]) - (pitch[1] == 'b' ? 1 : 0);
        return ConcertAHertz * Math.Pow(2, (semitone - ConcertA) / (double)Semitones.Length);
    }
}
