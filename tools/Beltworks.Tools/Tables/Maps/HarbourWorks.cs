/*
 * Holds the figures of the map with index 0, from which the table builders derive its prices,
 * milestones and upgrades. The order of the lines matters: a line's position is its number in the
 * tables, and the last one is the top line that sets the first price of the money rounds.
 * WinterFair uses this crew too, so a changed name shows up in both maps.
 */
namespace Beltworks.Tools;

/// <summary>The first map: household goods, from mugs up to locomotives. Its first two lines carry the tutorial.</summary>
internal static class HarbourWorks
{
    /// <summary>
    /// Mugs grow fastest, at 1.18, and so pace the milestones of all lines. Their own first late
    /// milestone lies 5.92 decades past level 200, at about 13.9 levels a decade: 282.4, rounded to
    /// level 280.
    /// </summary>
    public static MapDesign Map { get; } = new(
        Index: 0,
        Lines:
        [
            new("Mugs", Cost: 8, Payout: 2, Seconds: 0.8, Growth: 1.18),
            new("Desk Lamps", Cost: 55, Payout: 3.9, Seconds: 2, Growth: 1.165),
            new("Alarm Clocks", Cost: 6e3, Payout: 600, Seconds: 4, Growth: 1.15),
            new("Toasters", Cost: 400e3, Payout: 30e3, Seconds: 7, Growth: 1.135),
            new("Armchairs", Cost: 30e6, Payout: 1.6e6, Seconds: 10, Growth: 1.125),
            new("Bicycles", Cost: 2e9, Payout: 120e6, Seconds: 16, Growth: 1.115),
            new("Pianos", Cost: 100e9, Payout: 8.9e9, Seconds: 25, Growth: 1.105),
            new("Delivery Vans", Cost: 1.1e12, Payout: 150e9, Seconds: 40, Growth: 1.1),
            new("Tugboats", Cost: 12e12, Payout: 2.4e12, Seconds: 60, Growth: 1.095),
            new("Locomotives", Cost: 130e12, Payout: 39e12, Seconds: 90, Growth: 1.085),
        ],
        Crew:
        [
            "Molly Kiln", "Otis Wick", "Tessa Tock", "Barney Crumb", "Hattie Tuft",
            "Milo Spokes", "Clara Keys", "Dev Parcell", "Marina Hawser", "Angus Tender",
            "Priya Glaze", "Lucas Shade", "Wanda Chime", "Kofi Coil", "Nora Bolster",
            "Ravi Sprocket", "Yuki Octave", "Hugo Axle", "Bea Bollard", "Sam Sleeper",
            "Ada Ledger", "Felix Farthing", "Imani Tally", "Walter Thrift", "Rosa Rivet",
            "Jun Gearing", "Greta Sharp", "Omar Freight", "Coral Keel", "Ernest Steam",
        ],
        Pace: new(MilestoneGap: 2.8, UpgradeGap: 0.8, AngelUpgradeGap: 1, Brake: 15, LastStar: 140));
}
