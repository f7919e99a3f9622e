/*
 * Checks the two limits on logging: FloodGate, which holds back repeats of a message, and FileLog,
 * which bounds what is kept on disk.
 */
namespace Beltworks.Desktop.Tests;

public sealed class LogTests
{
    [Fact]
    public void A_fault_in_every_frame_is_logged_once_a_minute_and_hides_no_other()
    {
        var (clock, written) = (new ManualClock(), new RecordingLog());
        var log = new FloodGate(written, clock);
        // Writes 61 times, at seconds 0 to 60: the first passes, the 59 at seconds 1 to 59 are
        // held, and the one at 60 passes with their count.
        for (var second = 0; second <= 60; second++)
        {
            log.Write(LogLevel.Error, "again");
            clock.Advance(TimeSpan.FromSeconds(1));
        }

        log.Write(LogLevel.Error, "other");

        Assert.Equal(["again", "again (and 59 more times since it was last logged)", "other"], written.Errors);
    }

    [Fact]
    public void The_files_stay_small_and_keep_the_latest_lines()
    {
        const int Limit = 2000;
        var folder = Directory.CreateTempSubdirectory();
        // The block closes the log before its files are read and deleted.
        using (var log = new FileLog(folder.FullName, Limit))
        {
            for (var i = 0; i < 1000; i++)
            {
                log.Write(LogLevel.Info, $"line {{{i}}}");
            }
        }

        var text = string.Concat(folder.GetFiles().Select(file => File.ReadAllText(file.FullName)));
        folder.Delete(recursive: true);
        // The thousand lines hold over 9000 characters, so staying within 6000 requires dropping
        // old ones.
        Assert.InRange(text.Length, 1, 3 * Limit);
        Assert.Contains("line {999}", text);
    }
}
