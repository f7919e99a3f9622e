/*
 * Writes the background music as phrases of text that Note.Parse reads. The tracks all start at
 * beat 0 and sound together, so each keeps its place by rests alone. The song has three sections
 * of eight bars, and the accompaniment is made from the chord lists, one bar for each chord.
 */
using static Beltworks.Tools.Band;

namespace Beltworks.Tools;

/// <summary>The background music: a verse on vibes, a bridge on flute and the verse again, in F major.</summary>
internal static class Music
{
    /// <summary>
    /// A double, so that 60 / 90 gives a beat of 0.667 seconds; whole numbers would give 0.
    /// </summary>
    private const double BeatsPerMinute = 90;
    private const int BeatsPerBar = 4;
    /// <summary>
    /// A silent section: eight bars of four beats. Melodies and chord lists must fill the same 32
    /// beats, or what follows them in a track slips against the others.
    /// </summary>
    private const string SectionRest = "-:32";

    private const string Opening = """
        A4 C5:.5 F5 E5:.5 C5 | E5:1.5 D5:.5 C5 - | D5 F5:.5 A5 G5:.5 F5 | G5:1.5 E5:.5 C5 -
        """;

    private const string Question = """
        A4 D5:.5 F5 E5:.5 D5 | C5:1.5 E5:.5 A4 -:.5 A4:.5 | Bb4 D5:.5 F5 D5:.5 Bb4 | C5:.5 A4:.5 G4:2 -
        """;

    private const string Bridge = """
        -:.5 D5:.5 F5:.5 G5:.5 A5:2 | G5 E5:.5 G5:2 -:.5 | -:.5 C5:.5 E5:.5 F5:.5 G5:2 | F5 D5:.5 F5:2 -:.5
        -:.5 Bb4:.5 D5:.5 F5:.5 Bb5:1.5 A5:.5 | G5 E5 C5:1.5 E5:.5 | F5:1.5 D5:.5 F5 A5 | G5:3 -
        """;

    private const string Answer = """
        A4 D5:.5 F5 G5:.5 A5 | Bb5 A5:.5 F5 D5:1.5 | E5 G5:.5 E5 D5:.5 E5 | F5:3 -
        """;

    private const string Descant = """
        -:4 | -:3 A5:.5 C6:.5 | D6:2 -:2 | -:3 G5:.5 C6:.5 | A5:2 -:2 | -:4 | -:4 | -:1.5 F6:.5 C6:.5 A5:.5 G5
        """;

    private static readonly Chord F = new("F2", "C3", "A3", "C4", "F4");
    private static readonly Chord Gm = new("G2", "D3", "Bb3", "D4", "F4");
    /// <summary>
    /// The fifth may lie below the root, as here, where E2 keeps the bass low.
    /// </summary>
    private static readonly Chord Am = new("A2", "E2", "G3", "C4", "E4");
    private static readonly Chord Bb = new("Bb2", "F2", "Bb3", "D4", "F4");
    private static readonly Chord C = new("C3", "G2", "G3", "C4", "E4");
    private static readonly Chord Dm = new("D3", "A2", "A3", "C4", "F4");

    private static readonly Chord[] FirstVerse = [F, Am, Bb, C, Dm, Am, Gm, C];
    private static readonly Chord[] Middle = [Bb, C, Am, Dm, Gm, Am, Bb, C];
    /// <summary>
    /// Differs from the first verse in its last three chords, so that it closes on F under the long
    /// F5 of the answer.
    /// </summary>
    private static readonly Chord[] LastVerse = [F, Am, Bb, C, Dm, Gm, C, F];
    private static readonly Chord[] Song = [.. FirstVerse, .. Middle, .. LastVerse];

    public static Piece Theme => new(
        "bgm",
        60 / BeatsPerMinute,
        new Track(Vibes, $"{Opening} {Question} {SectionRest} {Opening} {Answer}"),
        new(Flute, $"{SectionRest} {Bridge}", 0.62),
        new(Bell, $"{SectionRest} {SectionRest} {Descant}", 0.28),
        new(Keys, $"{Bars(FirstVerse, Strum)} {SectionRest} {Bars(LastVerse, Strum)}", 0.2),
        new(Marimba, $"{SectionRest} {Bars(Middle, Ripple)}", 0.4),
        new(Pad, Bars(Song, chord => $"{chord.Together}:4"), 0.07),
        new(Bass, Bars(Song, chord => $"{chord.Root}:1.25 -:.25 {chord.Root}:.4 -:.1 {chord.Fifth}:1.5 -:.5"), 0.5),
        new(Drum, Bars(Song, _ => "F2:.5 -:1.5 F2:.5 -:1.5"), 0.25),
        new(Block, $"{SectionRest} {Bars([.. Middle, .. LastVerse], _ => "- C6:.25 -:1.75 A5:.25 -:.75")}", 0.14),
        new(Shaker, Bars(Song, _ => "-:.5 C8 C8 C8 C8:.5"), 0.26))
    {
        // The loop is 24 chords of 4 beats, which is 96 beats or 64 seconds. What rings on after
        // that is mixed into the start.
        Level = -24,
        Room = 1.6,
        LoopBeats = Song.Length * BeatsPerBar,
    };

    /// <summary>
    /// Each bar text must add up to 4 beats, since bar lines are ignored when read and can't pull a
    /// track back into step.
    /// </summary>
    private static string Bars(Chord[] chords, Func<Chord, string> bar) => string.Join(" | ", chords.Select(bar));

    private static string Strum(Chord chord) => $"- {chord.Together} -:.5 {chord.Together}:1.25 -:.25";

    /// <summary>
    /// Eight half beats grouped as three, three and two. For F: A3 C4 F4, A3 C4 F4, C4 F4.
    /// </summary>
    private static string Ripple(Chord chord) =>
        $"{chord.Low}:.5 {chord.Mid}:.5 {chord.High}:.5 {chord.Low}:.5 {chord.Mid}:.5 {chord.High}:.5 {chord.Mid}:.5 {chord.High}:.5";

    /// <summary>Two notes for the bass and three for the accompaniment.</summary>
    private sealed record Chord(string Root, string Fifth, string Low, string Mid, string High)
    {
        /// <summary>
        /// Joined in the notation for a chord, such as A3+C4+F4.
        /// </summary>
        public string Together => $"{Low}+{Mid}+{High}";
    }
}
