/*
 * Defines the autoplay command, which plays a new game for a number of days and reports how its
 * pacing compares with the goals. Create binds the options to Run, which has Fortnight play the
 * game, measures the returned journal and prints a timeline, the tallies and a table of goals. The
 * exit code tells a calling script whether the goals were met.
 */
using System.CommandLine;
using System.Diagnostics;

namespace Beltworks.Tools;

/// <summary>Plays a new game by taps through its first days and checks the pacing against its goals.</summary>
internal static class AutoplayCommand
{
    public static Command Create()
    {
        var days = new Option<int>("--days") { Description = "How many days to play.", DefaultValueFactory = _ => 14 };
        var seed = new Option<int>("--seed") { Description = "The same seed plays the same game.", DefaultValueFactory = _ => 1 };
        var trace = new Option<bool>("--trace") { Description = "Show every purchase, and every tap that something got in the way of, on the standard error." };
        var command = new Command("autoplay", "Plays a new game by taps, with three short visits a day, and measures the pacing.") { days, seed, trace };
        // The trace goes to the standard error, so the report on the standard output stays the
        // same with or without it.
        command.SetAction(given => Run(given.GetValue(days), given.GetValue(seed), given.GetValue(trace) ? Console.Error : null));
        return command;
    }

    private static int Run(int days, int seed, TextWriter? trace)
    {
        var watch = Stopwatch.StartNew();
        // Printed before playing, because the journal writes its entries to the console as they
        // happen.
        Console.WriteLine("Timeline:");
        var journal = new Fortnight(days, seed, Console.Out, trace).Play();
        var goals = PacingGoals.Measure(journal, days);
        Console.WriteLine($"Adverts watched: {journal[Tallies.Adverts]}, rewards claimed: {journal[Tallies.Rewards]}, free spins: {journal[Tallies.WheelSpins]}, flying bonuses caught: {journal[Tallies.BonusesCaught]}, cash expresses: {journal[Tallies.CashExpresses]}, angel purchases: {journal[Tallies.AngelPurchases]}, taps interrupted: {journal[Tallies.TapsInterrupted]}");
        Console.WriteLine($"Played {days} days in {watch.Elapsed.TotalSeconds:0} s.\n");
        Console.WriteLine(Goal.Table(goals));
        // One failed goal is enough for exit code 1.
        return goals.Exists(goal => goal.Holds == false) ? 1 : 0;
    }
}
