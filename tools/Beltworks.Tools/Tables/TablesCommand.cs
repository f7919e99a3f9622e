/*
 * Defines the "tables" command, with the curves command nested under it. When it runs, it builds
 * all tables in memory and hands them to a TableFolder, which reports the paths that are stale.
 * Check only lists those paths, and Write refreshes them; the number either returns becomes the
 * exit code.
 */
using System.CommandLine;

namespace Beltworks.Tools;

/// <summary>The command that writes the game's tables from the maps' descriptions, or checks that they are up to date.</summary>
public static class TablesCommand
{
    public static Command Create()
    {
        var output = new Option<string>("--output")
        {
            Description = "The folder of the tables.",
            DefaultValueFactory = _ => "content/Configs",
        };
        var check = new Option<bool>("--check") { Description = "Write nothing; fail if a table is out of date." };
        var command = new Command("tables", "Write the game's tables from the descriptions of the maps.") { output, check, CurvesCommand.Create() };
        // The tables are built inside the action, so creating the command or running its
        // subcommand does not pay for them.
        command.SetAction(result =>
        {
            var folder = new TableFolder(result.GetRequiredValue(output), TableSet.Build(MapDesign.All));
            var log = result.InvocationConfiguration.Output;
            return result.GetValue(check) ? Check(folder, log) : Write(folder, log);
        });
        return command;
    }

    /// <summary>
    /// Returns 1 when at least one path is stale, so a script can stop on it.
    /// </summary>
    private static int Check(TableFolder folder, TextWriter log)
    {
        var stale = folder.StalePaths();
        foreach (var path in stale)
        {
            log.WriteLine($"Out of date: {path}");
        }

        log.WriteLine(stale.Count == 0 ? "The tables are up to date." : "Run the tables command and commit what it writes.");
        return stale.Count == 0 ? 0 : 1;
    }

    private static int Write(TableFolder folder, TextWriter log)
    {
        foreach (var path in folder.StalePaths())
        {
            folder.Refresh(path);
            log.WriteLine($"Updated {path}");
        }

        return 0;
    }
}
