/*
 * Builds the command that runs several games side by side, kills them at planned moments and turns
 * the outcome into an exit code. One virtual display serves them all and is closed only after the
 * last victim has finished. The victims draw moments from one shared queue, each keeping its own
 * folder and results, which are gathered once all tasks are done.
 */
using System.Collections.Concurrent;
using System.CommandLine;

namespace Beltworks.Tools;

/// <summary>Kills the real game on a virtual display again and again: it must always start again, having lost little.</summary>
internal static class KillCommand
{
    /// <summary>The 30 s between two saves, and a second for the frame in which the next one is due and for writing it.</summary>
    private const double MostSecondsLost = 31;

    public static Command Create()
    {
        var kills = new Option<int>("--kills") { Description = "How many times to kill the game.", DefaultValueFactory = _ => 100 };
        var parallel = new Option<int>("--parallel") { Description = "How many games run side by side.", DefaultValueFactory = _ => 6 };
        var display = new Option<int>("--display") { Description = "A free display number for Xvfb.", DefaultValueFactory = _ => 80 };
        var command = new Command("kill", "Kills the game's process at random moments, some inside a save. Needs Xvfb.") { kills, parallel, display };
        command.SetAction(given => Run(given.GetValue(kills), given.GetValue(parallel), given.GetValue(display)));
        return command;
    }

    private static int Run(int kills, int parallel, int display)
    {
        VirtualDisplay xvfb;
        try
        {
            xvfb = new VirtualDisplay(display, "320x540");
        }
        catch (InvalidOperationException exception)
        {
            Console.WriteLine(exception.Message);
            return 1;
        }

        using (xvfb)
        {
            // The plan is fixed by position: 100 kills give 10 autosaving, 30 saving to quit, 10
            // launching and 50 playing. Only who takes which moment, and the delays, vary.
            var moments = new ConcurrentQueue<KillMoment>(Enumerable.Range(0, kills).Select(Victim.MomentOf));
            Victim[] victims = [.. Enumerable.Range(0, parallel).Select(_ => new Victim(xvfb.Name))];
            // Suffer blocks for as long as it runs, so LongRunning keeps it from tying up pool
            // threads. It stores exceptions in Fault, so one failed victim does not stop the
            // others, which go on emptying the queue.
            Task.WaitAll(victims.Select(victim => Task.Factory.StartNew(() => victim.Suffer(moments), TaskCreationOptions.LongRunning)));
            return Report([.. victims.SelectMany(victim => victim.Kills)], [.. victims.Select(victim => victim.Fault).OfType<string>()]) ? 0 : 1;
        }
    }

    private static bool Report(Kill[] kills, string[] faults)
    {
        foreach (var group in kills.GroupBy(kill => kill.Moment).OrderBy(group => group.Key))
        {
            Console.WriteLine($"{group.Key}: {group.Count()} kills, {group.Count(kill => kill.WasInsideSave)} left a save half done, most lost {group.Max(kill => kill.SecondsLost):0.00} s");
        }

        Array.ForEach(faults, fault => Console.WriteLine($"FAILED: {fault}"));
        // DefaultIfEmpty makes the greatest loss 0 when there are no kills, where Max would throw.
        var (mostLost, inside) = (kills.Select(kill => kill.SecondsLost).DefaultIfEmpty().Max(), kills.Count(kill => kill.WasInsideSave));
        Console.WriteLine($"{kills.Length} kills, {inside} of them inside a save; {faults.Length} failed; at most {mostLost:0.00} s of play lost.");
        // At least one kill must have landed inside a save, or the run has not tested the hardest
        // case and fails; so --kills 0 returns 1.
        return faults.Length == 0 && inside > 0 && mostLost <= MostSecondsLost;
    }
}
