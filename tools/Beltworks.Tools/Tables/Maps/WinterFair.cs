/*
 * Holds the figures of the map with index 3, an event with a rivalry. Line positions serve as line
 * numbers in the tables, and the last line is the top line for pricing, so keep their order.
 */
namespace Beltworks.Tools;

/// <summary>The winter event. It has two days to unfold, so it runs faster than a story map. The harbour crew staffs it.</summary>
internal static class WinterFair
{
    /// <summary>
    /// Reading the crew makes HarbourWorks initialize first and shares its list. HarbourWorks must
    /// not refer back to this map, or one of the two could be read while still null.
    /// </summary>
    public static MapDesign Map { get; } = new(
        Index: 3,
        Lines:
        [
            new("Mittens", Cost: 10, Payout: 3, Seconds: 1, Growth: 1.15),
            new("Hot Cocoa", Cost: 70, Payout: 9.3, Seconds: 2, Growth: 1.14),
            new("Gingerbread", Cost: 46e3, Payout: 2.8e3, Seconds: 3, Growth: 1.13),
            new("Snow Globes", Cost: 1.9e6, Payout: 79e3, Seconds: 5, Growth: 1.125),
            new("Ice Skates", Cost: 100e6, Payout: 4e6, Seconds: 8, Growth: 1.115),
            new("Nutcrackers", Cost: 2.4e9, Payout: 130e6, Seconds: 12, Growth: 1.11),
            new("Sledges", Cost: 31e9, Payout: 2.5e9, Seconds: 18, Growth: 1.1),
            new("Fir Trees", Cost: 340e9, Payout: 38e9, Seconds: 26, Growth: 1.095),
            new("Ice Sculptures", Cost: 5.2e12, Payout: 780e9, Seconds: 36, Growth: 1.09),
            new("Grand Sleighs", Cost: 130e12, Payout: 26e12, Seconds: 50, Growth: 1.085),
        ],
        Crew: HarbourWorks.Map.Crew,
        Pace: new(MilestoneGap: 2.6, UpgradeGap: 0.75, AngelUpgradeGap: 0.9, Brake: 18, LastStar: 40))
    {
        Rivalry = new(LastPlace: 7, FirstPlace: 16),
    };
}
