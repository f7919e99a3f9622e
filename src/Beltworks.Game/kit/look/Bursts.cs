/*
 * Builds particle styles for templates to use. Each access makes a new style, and the variants
 * copy a base style and override some of its values, so a change to the base reaches them too.
 */
namespace Beltworks.Game;

/// <summary>The particle styles that many templates share.</summary>
public static class Bursts
{
    /// <summary>
    /// Twinkle starts from this and keeps its sprite and colours.
    /// </summary>
    public static ParticleStyle Sparkles => new(Kit.IconSprite("sparkle")) { Colors = [Color.White, Palette.Amber, Palette.Sunbeam] };

    /// <summary>A slow, endless glitter over a box.</summary>
    public static ParticleStyle Twinkle(float width, float height) =>
        Sparkles with { Loops = true, Count = 6, Lifetime = 1.2f, Reach = 24, Size = 40, Area = new(width, height) };

    public static ParticleStyle Confetti => new(Kit.IconSprite("confetti"))
    {
        Count = 36,
        Lifetime = 1.3f,
        Size = 38,
        EndScale = 0.8f,
        Reach = 480,
        Fall = 300,
        Spin = 540,
        Colors = [Palette.Amber, Palette.Green, Palette.Blue, Palette.Red, Palette.Plum],
    };

    /// <summary>
    /// Lifetime, end scale, reach, fall and spin come from Confetti; white replaces its five
    /// colours.
    /// </summary>
    public static ParticleStyle Banknotes => Confetti with { Sprite = Kit.IconSprite("banknote"), Count = 18, Size = 96, Colors = [Color.White] };

    public static ParticleStyle Smoke => new(Kit.IconSprite("smoke"))
    {
        Loops = true,
        Count = 6,
        Lifetime = 1.4f,
        Size = 56,
        EndScale = 1.7f,
        Reach = 130,
        Spread = 50,
        Spin = 60,
        Colors = [Palette.Grey, Palette.Mist],
    };
}
