/*
 * Ties the bench's parts to one command: a table maps each part's name to a function that yields
 * figures, and --only picks among those names. The chosen parts run one after another, their
 * figures are gathered into one list, and only then is the table printed. The exit code is 1 when
 * any figure misses its goal, so a script can rely on it.
 */
using System.CommandLine;

namespace Beltworks.Tools;

/// <summary>Measures the game's speed and memory against their goals, and fails when any falls short. Run it in Release.</summary>
internal static class BenchCommand
{
    private static readonly Dictionary<string, Func<IEnumerable<Figure>>> Parts = new()
    {
        ["logic"] = LogicBench.Run,
        ["steps"] = WorstStepBench.Run,
        ["window"] = WindowBench.Run,
    };

    public static Command Create()
    {
        var command = new Command("bench", "Measures speed and memory on a late-game save against their goals. Run it in Release; the window's figures need Xvfb, xdotool and xprop.");
        var only = new Option<string[]>("--only") { Description = "Only these parts: logic, steps, window.", AllowMultipleArgumentsPerToken = true };
        only.AcceptOnlyFromAmong(Parts.Keys.ToArray());
        command.Options.Add(only);
        // Without --only there are no names to match the pattern, so every part runs.
        command.SetAction(given => Run(given.GetValue(only) is { Length: > 0 } chosen ? chosen : [.. Parts.Keys]));
        return command;
    }

    private static int Run(string[] parts)
    {
        // The spread drives the lazy parts to their end here, before anything is printed.
        List<Figure> figures = [.. parts.SelectMany(part => Parts[part]())];
        Print(figures);
        return figures.All(figure => figure.Passes) ? 0 : 1;
    }

    private static void Print(List<Figure> figures)
    {
        string[][] rows = [["figure", "measured", "goal", ""], .. figures.Select(figure => new[] { figure.Name, figure.Measured, figure.Goal, figure.Passes ? "pass" : "FAIL" })];
        var widths = Enumerable.Range(0, 4).Select(column => rows.Max(row => row[column].Length)).ToArray();
        foreach (var row in rows)
        {
            Console.WriteLine(string.Join("  ", row.Select((cell, column) => cell.PadRight(widths[column]))).TrimEnd());
        }
    }
}
