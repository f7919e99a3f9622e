using static Beltworks.Tools.Band;

namespace Beltworks.Tools;

/// <summary>The effects. They are in F major, like the music that they sound over.</summary>
internal static class SoundEffects
{
    public static readonly Piece[] All =
    [
        // Controls: dry and over at once, because they are heard all the time.
        new("normalButton", 0.05, new Track(Bubble with { Bend = -0.4, BendTime = 0.01 }, "F5"), new(Block, "C6", 0.3)),
        new("closeButton", 0.055, new Track(Bubble with { Bend = 0.4, BendTime = 0.015 }, "C5 F4")),
        new("slideswitch", 0.05, new Track(Shaker with { Attack = 0.03 }, "C7", 1.6), new(Block, "- A5")),
        new("switchexpand", 0.045, new Track(Block, "G5 D6")),
        new("produce", 0.06, new Track(Drum, "F3"), new(Block, "C5 A4", 0.7), new(Shaker, "F6", 0.6)),

        // Things that appear.
        new("Popup", 0.07, new Track(Bubble, "F4 C5:1.5")) { Room = 0.15 },
        new("updatebanner", 0.11, new Track(Bell, "C6 A5:.5 D6:2")) { Room = 0.25 },
        new("flyshow", 0.07, new Track(Whoosh, "C7:3", 0.8), new(Flute with { Attack = 0.02 }, "-:2 G5 A5 G5 D6:1.5", 0.6)) { Room = 0.25 },
        new("offlinepopup", 0.14, new Track(Vibes, "C5 A4 D5 F5:2"), new(Keys, "-:3 F3+C4+A4:2", 0.3)) { Room = 0.3 },

        // Purchases and rewards. A dozen "Award"s come in a burst, so one alone is a little softer than the rest.
        new("Award", 0.03, new Track(Bell with { Release = 0.12 }, "A5+F6"), new(Block, "C7", 0.3)) { Level = -24 },
        new("upgradeButton", 0.05, new Track(Marimba, "F4 C5 G5 A5:2")) { Room = 0.15 },
        new("Getitem", 0.055, new Track(Bell, "F5 A5 G5 C6 F6:2"), new(Bubble, "F4", 0.8)) { Room = 0.3 },
        new("unlock", 0.06, new Track(Block, "D5 A5:.7 C6"), new(Shaker, "A7 -:.7 F7", 0.9), new(Bell, "-:1.7 C6", 0.25)),
        new(
            "unlockbuild",
            0.1,
            new Track(Drum, "- F3 F3 C3:2", 0.7),
            new(Marimba, "- F4+C5 G4+D5 A4+F5:2 C5+A5:3", 0.6),
            new(Bell, "-:5 F6:2", 0.25)) { Room = 0.35 },
        new(
            "rebirth",
            0.085,
            new Track(Whoosh with { Attack = 0.45, BendTime = 0.35 }, "F7:6", 0.35),
            new(Vibes, "Bb3 F4 G4 C5 D5 G5 C6 F5+A5+F6:6", 0.5),
            new(Pad with { Attack = 0.3 }, "-:5 F3+C4+A4:5", 0.2)) { Room = 0.4 },
    ];
}
