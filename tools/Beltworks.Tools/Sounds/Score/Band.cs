/*
 * Defines the instruments once, so that a change here is heard in the music and the effects alike.
 * Each Tone lists its partials as a multiple of the pitch, a level and a decay in seconds. A piece
 * that needs a variant copies one using a with expression.
 */
namespace Beltworks.Tools;

/// <summary>The instruments that the music and the effects share.</summary>
internal static class Band
{
    public static readonly Tone Marimba = new((1, 1, 0.22), (4, 0.22, 0.04), (9.2, 0.04, 0.012)) { Release = 0.14 };

    public static readonly Tone Vibes = new((1, 1, 0.8), (2, 0.12, 0.5), (4, 0.14, 0.16)) { Attack = 0.006, Release = 0.3 };

    public static readonly Tone Bell = new((1, 1, 0.2), (2, 0.25, 0.1), (2.76, 0.12, 0.05), (5.4, 0.03, 0.02)) { Release = 0.25 };

    public static readonly Tone Keys = new((1, 1, 0.9), (2, 0.4, 0.5), (3, 0.14, 0.25), (5, 0.04, 0.1)) { Attack = 0.01, Release = 0.18 };

    public static readonly Tone Flute = new((1, 1, 2.5), (2, 0.22, 2), (3, 0.09, 1.5), (4, 0.02, 1)) { Attack = 0.06, Release = 0.16, Bend = -0.015 };

    /// <summary>
    /// The partial at 1.003 beats slowly against the first: at F3, about 175 hertz, they swell
    /// together roughly every two seconds.
    /// </summary>
    public static readonly Tone Pad = new((1, 1, 6), (1.003, 0.4, 6), (1.997, 0.25, 4), (3.004, 0.07, 3)) { Attack = 0.6, Release = 0.6 };

    public static readonly Tone Bass = new((1, 1, 0.8), (2, 0.55, 0.45), (3, 0.22, 0.25), (4, 0.08, 0.12)) { Attack = 0.012 };

    public static readonly Tone Block = new((1, 1, 0.022), (2.4, 0.3, 0.01)) { Attack = 0.002, Release = 0.04 };

    /// <summary>
    /// The bend starts the note at about 1.87 times its pitch, 2 to the power 0.9, and lets it
    /// drop.
    /// </summary>
    public static readonly Tone Drum = new((1, 1, 0.07), (2, 0.2, 0.03)) { Bend = 0.9, BendTime = 0.018 };

    public static readonly Tone Bubble = new((1, 1, 0.05), (2, 0.12, 0.03)) { Bend = -0.9, BendTime = 0.022, Release = 0.05 };

    public static readonly Hiss Shaker = new(Width: 0.7, Decay: 0.03) { Attack = 0.012, Release = 0.03 };

    public static readonly Hiss Whoosh = new(Width: 0.35, Decay: 1) { Attack = 0.16, Release = 0.2, Bend = -2, BendTime = 0.16 };
}
