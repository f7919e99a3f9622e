/*
 * Holds the figures of the map with index 4, an event with a rivalry as well as lines, crew and
 * pace. Table builders number the lines by position and take the last as the top line, so their
 * order must hold. Pace and rivalry equal those of WinterFair but are written out in both places,
 * so a change meant for both events must be made twice.
 */
namespace Beltworks.Tools;

/// <summary>The summer event. It has two days to unfold, so it runs faster than a story map.</summary>
internal static class SummerCarnival
{
    /// <summary>
    /// LastStar is a power of ten: the tenth star needs 1e40, which the table stores as 10 with
    /// unit index 13.
    /// </summary>
    public static MapDesign Map { get; } = new(
        Index: 4,
        Lines:
        [
            new("Lemonade", Cost: 7, Payout: 1.5, Seconds: 0.5, Growth: 1.17),
            new("Ice Creams", Cost: 60, Payout: 5, Seconds: 1, Growth: 1.155),
            new("Beach Balls", Cost: 30e3, Payout: 1.3e3, Seconds: 2, Growth: 1.145),
            new("Sunglasses", Cost: 1.6e6, Payout: 58e3, Seconds: 4, Growth: 1.135),
            new("Carnival Masks", Cost: 84e6, Payout: 2.8e6, Seconds: 6, Growth: 1.125),
            new("Steel Drums", Cost: 2e9, Payout: 92e6, Seconds: 9, Growth: 1.12),
            new("Surfboards", Cost: 22e9, Payout: 1.5e9, Seconds: 14, Growth: 1.11),
            new("Fireworks", Cost: 240e9, Payout: 22e9, Seconds: 20, Growth: 1.105),
            new("Carousels", Cost: 3.7e12, Payout: 480e9, Seconds: 30, Growth: 1.1),
            new("Ferris Wheels", Cost: 96e12, Payout: 18e12, Seconds: 45, Growth: 1.09),
        ],
        Crew:
        [
            "Zoe Zest", "Nico Scoop", "Sandy Shore", "Ray Dazzle", "Carmen Plume",
            "Calvin Tempo", "Kailani Swell", "Rocco Sparks", "Merry Gallop", "Felipe Summit",
            "Clemmie Peel", "Enzo Wafer", "Bonnie Bounce", "Sol Visor", "Vivi Sequin",
            "Desmond Beat", "Isla Reef", "Ash Fizzle", "Pearl Prance", "Hal Gondola",
            "Sunny Squeeze", "Mateo Sundae", "Shelly Dune", "Jonah Glint", "Lola Velvet",
            "Andre Calypso", "Maya Curl", "Blaise Comet", "Goldie Whirl", "Victor Vista",
        ],
        Pace: new(MilestoneGap: 2.6, UpgradeGap: 0.75, AngelUpgradeGap: 0.9, Brake: 18, LastStar: 40))
    {
        // These are powers of 1000, unlike LastStar: 7 stands for 1e21 and 16 for 1e48.
        Rivalry = new(LastPlace: 7, FirstPlace: 16),
    };
}
