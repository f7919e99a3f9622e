/*
 * Holds the figures of the map with index 1, which the table builders read for prices, milestones
 * and upgrades. Keep the lines in order, since their positions become line numbers and the last
 * one anchors the later money upgrades. Its pace differs from that of HarbourWorks only in the
 * brake, 16 against 15.
 */
namespace Beltworks.Tools;

/// <summary>The second map: food. Slow, rich harvests, and levels that stay cheap for long.</summary>
internal static class OrchardValley
{
    /// <summary>
    /// Low growth stretches a ladder over more levels. The first late milestone is 6.13 decades
    /// past level 200 for each line, which puts it at level 295 for Apple Crates, with growth 1.16,
    /// but at 395 for Harvest Hampers, with 1.075.
    /// </summary>
    public static MapDesign Map { get; } = new(
        Index: 1,
        Lines:
        [
            new("Apple Crates", Cost: 12, Payout: 3, Seconds: 1, Growth: 1.16),
            new("Jam Jars", Cost: 140, Payout: 12, Seconds: 3, Growth: 1.145),
            new("Honey Pots", Cost: 56e3, Payout: 2.4e3, Seconds: 6, Growth: 1.13),
            new("Bread Loaves", Cost: 15e6, Payout: 420e3, Seconds: 10, Growth: 1.12),
            new("Cheese Wheels", Cost: 360e6, Payout: 11e6, Seconds: 15, Growth: 1.11),
            new("Cherry Pies", Cost: 8.7e9, Payout: 600e6, Seconds: 24, Growth: 1.1),
            new("Pizzas", Cost: 96e9, Payout: 11e9, Seconds: 36, Growth: 1.09),
            new("Chocolate Boxes", Cost: 1.1e12, Payout: 170e9, Seconds: 54, Growth: 1.085),
            new("Wedding Cakes", Cost: 12e12, Payout: 2.7e12, Seconds: 80, Growth: 1.08),
            new("Harvest Hampers", Cost: 310e12, Payout: 110e12, Seconds: 120, Growth: 1.075),
        ],
        Crew:
        [
            "Pippa Russet", "Jasper Damson", "Bree Clover", "Rory Rye", "Colette Curd",
            "Marco Morello", "Gia Basil", "Theo Truffle", "Lila Frost", "Amos Wicker",
            "Hazel Bramble", "Quincy Pectin", "Meera Meadow", "Bram Barley", "Effie Rind",
            "Tomas Lattice", "Sofia Sage", "Kwame Nib", "Fleur Fondant", "Ned Haywain",
            "Olive Orchard", "Idris Plum", "Willa Hive", "Arlo Millstone", "Dara Dairy",
            "Chen Crimp", "Nina Ember", "Luis Praline", "Tilly Tiers", "Gus Plenty",
        ],
        Pace: new(MilestoneGap: 2.8, UpgradeGap: 0.8, AngelUpgradeGap: 1, Brake: 16, LastStar: 140));
}
