/*
 * Holds the figures of the map with index 2, which the table builders turn into prices, milestones
 * and upgrades. Line positions become line numbers, and the last line anchors the later money
 * upgrades, so a reordering changes more than the display. Its milestone and angel gaps and its
 * brake are smaller than those of HarbourWorks, which brings the steps of those ladders closer
 * together.
 */
namespace Beltworks.Tools;

/// <summary>The third map: flying machines. Quick cycles, and levels that climb steeply.</summary>
internal static class Skyport
{
    /// <summary>
    /// The brake weighs most on early steps: the second upgrade of the money rounds lies 1.67
    /// decades above the first, not 0.8, so its price goes from 6.75e15 to about 3.2e17.
    /// </summary>
    public static MapDesign Map { get; } = new(
        Index: 2,
        Lines:
        [
            new("Paper Planes", Cost: 9, Payout: 1.5, Seconds: 0.5, Growth: 1.19),
            new("Kites", Cost: 80, Payout: 4, Seconds: 1, Growth: 1.18),
            new("Drones", Cost: 50e3, Payout: 910, Seconds: 2, Growth: 1.17),
            new("Hang Gliders", Cost: 3.2e6, Payout: 44e3, Seconds: 4, Growth: 1.155),
            new("Hot-Air Balloons", Cost: 130e6, Payout: 2.1e6, Seconds: 6, Growth: 1.145),
            new("Biplanes", Cost: 3.1e9, Payout: 100e6, Seconds: 10, Growth: 1.135),
            new("Helicopters", Cost: 34e9, Payout: 1.8e9, Seconds: 15, Growth: 1.125),
            new("Airships", Cost: 370e9, Payout: 31e9, Seconds: 24, Growth: 1.12),
            new("Jetliners", Cost: 4.1e12, Payout: 510e9, Seconds: 36, Growth: 1.11),
            new("Rockets", Cost: 45e12, Payout: 9.3e12, Seconds: 60, Growth: 1.105),
        ],
        Crew:
        [
            "Wren Folds", "Kit Breeze", "Zara Hover", "Cliff Thermal", "Aria Ballast",
            "Monty Strut", "Rhea Rotor", "Caspar Cloud", "Jetta Vapour", "Leo Apogee",
            "Mina Crease", "Tariq Tether", "Ivy Gimbal", "Soren Swift", "Paloma Drift",
            "Alfie Aileron", "Noor Skids", "Bruno Mooring", "Skye Runway", "Kenji Booster",
            "Celeste Dart", "Emil Gale", "Anika Beacon", "Rafael Ridge", "Dawn Zephyr",
            "Percy Loop", "Halle Pitch", "Magnus Stratus", "Amara Mach", "Orion Vega",
        ],
        Pace: new(MilestoneGap: 2.7, UpgradeGap: 0.8, AngelUpgradeGap: 0.95, Brake: 13.5, LastStar: 140));
}
