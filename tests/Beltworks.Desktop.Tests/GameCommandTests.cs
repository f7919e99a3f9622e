/*
 * Checks that the command line turns into the right DesktopOptions, or into an error that does not
 * echo the bad value. Run parses a line with a callback that only stores the options, so no game
 * starts.
 */
using System.CommandLine;

namespace Beltworks.Desktop.Tests;

public sealed class GameCommandTests
{
    private const string Key = "0123456789abcdef01234567";

    private readonly StringWriter _output = new();
    private DesktopOptions? _options;

    [Fact]
    public void Every_option_reaches_the_game_and_the_key_is_never_printed()
    {
        Assert.Equal(0, Run($"--data-dir saves --test-build --time-server a.example --test-time-server https://b.example --store-url https://c.example --analytics-key {Key} --bench"));

        var settings = new GameSettings { TimeServer = "a.example", TestTimeServer = "https://b.example", StoreUrl = "https://c.example", AnalyticsKey = Key };
        // Compares the whole result, so an option that is parsed but not passed on fails here.
        Assert.Equal(new DesktopOptions(Path.GetFullPath("saves"), true, settings, TakesBenchCommands: true), _options);

        // Created first, because LoggedAnalytics is given no log and its line is expected in this
        // host's.
        using var host = new HeadlessHost();
        new LoggedAnalytics().Start(Key, "Android");
        // Joining _options to the text calls its ToString, so one check covers both.
        Assert.DoesNotContain(Key, Assert.Single(host.Log.Infos) + _options);
    }

    [Theory]
    [InlineData("--analytics-key", "secret")]
    [InlineData("--time-server", "ftp://a.example")]
    public void A_bad_value_is_refused_without_being_repeated(string option, string value)
    {
        Assert.NotEqual(0, Run($"{option} {value}"));
        // Still null, so the callback never ran.
        Assert.Null(_options);
        Assert.Contains($"{option} takes", _output.ToString());
        Assert.DoesNotContain(value, _output.ToString());
    }

    private int Run(string line) => GameCommand.Create(options =>
    {
        _options = options;
        return 0;
    }).Parse(line).Invoke(new InvocationConfiguration { Output = _output, Error = _output });
}
