/*
 * Gathers the developer tools under one root command and passes the chosen one's result on as the
 * exit code.
 */
using System.CommandLine;
using Beltworks.Tools;

var root = new RootCommand("Developer tools of Beltworks.")
{
    TablesCommand.Create(),
    SoundsCommand.Create(),
    ShotsCommand.Create(),
    MonkeyCommand.Create(),
    DamageCommand.Create(),
    KillCommand.Create(),
    AutoplayCommand.Create(),
    BenchCommand.Create(),
};
return root.Parse(args).Invoke();
