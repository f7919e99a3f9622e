/*
 * Defines the command line and turns a parsed one into DesktopOptions for the run callback, whose
 * result becomes the exit status. Options whose values need checking are built by Text, or by
 * Server, which is Text with an address check. A value that fails its check is a parse error, so
 * run is not called. Server addresses, key and store page reach GameSettings as empty strings when
 * they are left out.
 */
using System.CommandLine;

namespace Beltworks.Desktop;

/// <summary>The game's command line.</summary>
public static class GameCommand
{
    private const int AnalyticsKeyLength = 24;

    public static RootCommand Create(Func<DesktopOptions, int> run)
    {
        var dataDirectory = Text("--data-dir", "FOLDER", "The folder of the save and the log.", path => !string.IsNullOrWhiteSpace(path), "a folder");
        dataDirectory.DefaultValueFactory = _ => DefaultDataDirectory();
        var timeServer = Server("--time-server", "A web site whose date header is the clock for chests, wheel and events. Without one, this computer's clock serves.");
        var testTimeServer = Server("--test-time-server", "Takes the place of --time-server in a test build.");
        var analyticsKey = Text("--analytics-key", "KEY", "The application key for analytics, which go only to the local log.", IsAnalyticsKey, "24 lowercase hexadecimal digits");
        var storeUrl = new Option<string>("--store-url") { HelpName = "URL", Description = "The http or https page that the rating prompt opens." };
        var testBuild = new Option<bool>("--test-build") { Description = "Play as a test build, with the developers' cheats." };
        var bench = new Option<bool>("--bench")
        {
            Description = "For developers' measurements: reads \"frames N\" (time N drawn frames) and \"map N\" (travel to map N) from standard input, and logs the findings.",
        };

        var command = new RootCommand("Beltworks, an idle factory game.") { dataDirectory, timeServer, testTimeServer, storeUrl, analyticsKey, testBuild, bench };
        // The folder is made absolute here: "saves" asked for from /games becomes /games/saves,
        // whatever the current directory is later.
        command.SetAction(result => run(new DesktopOptions(
            Path.GetFullPath(result.GetRequiredValue(dataDirectory)),
            result.GetValue(testBuild),
            new GameSettings
            {
                TimeServer = result.GetValue(timeServer) ?? "",
                TestTimeServer = result.GetValue(testTimeServer) ?? "",
                AnalyticsKey = result.GetValue(analyticsKey) ?? "",
                StoreUrl = result.GetValue(storeUrl) ?? "",
            },
            result.GetValue(bench))));
        return command;
    }

    /// <summary>
    /// DoNotVerify gives the path even if the system folder does not exist yet. Without it the
    /// result would be empty, and the data would land in a folder relative to the current
    /// directory.
    /// </summary>
    private static string DefaultDataDirectory() =>
        Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify), "Beltworks");

    private static bool IsAnalyticsKey(string key) => key.Length == AnalyticsKeyLength && key.All(char.IsAsciiHexDigitLower);

    /// <summary>
    /// OfServer reads a name without a scheme as http, so a bare "localhost" passes, while an
    /// address with an ftp scheme gives null and is refused.
    /// </summary>
    private static Option<string> Server(string name, string description) =>
        Text(name, "ADDRESS", description, address => WebAddress.OfServer(address) is not null, "a host name, or an http or https address");

    /// <summary>A text option. Its error does not repeat the value, which may be a secret.</summary>
    private static Option<string> Text(string name, string helpName, string description, Func<string, bool> isValid, string expected)
    {
        var option = new Option<string>(name) { HelpName = helpName, Description = description };
        option.Validators.Add(result =>
        {
            // Only what was typed has tokens, so an option left out, or filled by its default,
            // passes unchecked.
            if (result.Tokens.Any(token => !isValid(token.Value)))
            {
                result.AddError($"{name} takes {expected}.");
            }
        });
        return option;
    }
}
