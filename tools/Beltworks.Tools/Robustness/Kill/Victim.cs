/*
 * Puts one save folder through a series of launches and kills, and measures what each kill cost.
 * Suffer takes moments from the shared queue; for each one the save is read, the game launched and
 * struck down, and the save read again for comparison. Damage done by one kill shows when a later
 * launch reads the folder, so runs depend on the ones before them. Any exception ends the series
 * and becomes the victim's fault.
 */
using System.Collections.Concurrent;
using System.Text.Json;
using System.Text.Json.Nodes;
using static Beltworks.Tools.Trials;

namespace Beltworks.Tools;

/// <summary>One data folder whose game is killed over and over, each run starting from whatever the last one left.</summary>
internal sealed class Victim
{
    private const double LongestLaunch = 3;
    private const double LongestPlay = 40;
    private const double LongestPlayBeforeQuit = 8;

    /// <summary>Any older, and the next launch might offer offline earnings, which nobody is there to collect.</summary>
    private static readonly TimeSpan OldestSave = TimeSpan.FromSeconds(60);

    private readonly SaveFolder _folder = new();
    private readonly string _display;

    public Victim(string display)
    {
        _display = display;
        _folder.Write(Saves.MidGame);
    }

    public List<Kill> Kills { get; } = [];

    /// <summary>Why the kills had to stop. The folder is then left for a look.</summary>
    public string? Fault { get; private set; }

    private string TemporaryPath => _folder.SavePath + ".tmp";

    /// <summary>
    /// Goes by the last digit, so any ten kills in a row hold one autosave, three quits, one launch
    /// and five kills in play. Kill 14, for example, gives 4 and strikes while saving to quit.
    /// </summary>
    public static KillMoment MomentOf(int kill) => (kill % 10) switch
    {
        0 => KillMoment.Autosaving,
        1 or 4 or 7 => KillMoment.SavingToQuit,
        5 => KillMoment.Launching,
        _ => KillMoment.Playing,
    };

    public void Suffer(ConcurrentQueue<KillMoment> moments)
    {
        try
        {
            while (moments.TryDequeue(out var moment))
            {
                if (DateTimeOffset.UtcNow - ReadSave().At > OldestSave)
                {
                    PlayAndQuit();
                }

                // Added only once the checks have passed, so a kill that ends in a fault is not
                // counted.
                Kills.Add(PlayAndDie(moment));
            }

            // The last kill has no successor to reveal its damage, so one more run is made before
            // the folder is deleted.
            PlayAndQuit();
            _folder.Dispose();
        }
        catch (Exception exception)
        {
            Fault = $"{exception.Message} See {_folder.Path}";
        }
    }

    /// <summary>The moment that the save shows, cut to whole seconds, and what had been earned by then.</summary>
    private (DateTimeOffset At, BigInteger Earnings) ReadSave()
    {
        var save = JsonNode.Parse(File.ReadAllBytes(_folder.SavePath))!;
        // The user's data is JSON text held in a string inside the outer JSON, hence the second
        // parse.
        var earnings = JsonNode.Parse($"{save[SaveKeys.User]}")!["m_LifetimeEarnings"];
        return (DateTimeOffset.FromUnixTimeSeconds(long.Parse($"{save[GameController.GatherKey(0)]}")), BigInteger.Parse($"{earnings}"));
    }

    private void PlayAndQuit()
    {
        using var game = new GameProcess(_folder.Path, _display);
        game.WaitForPlay();
        game.Wait(1);
        game.Quit();
        CheckAfter(game);
    }

    private Kill PlayAndDie(KillMoment moment)
    {
        var (before, launchedAt) = (ReadSave(), DateTime.UtcNow);
        using var game = new GameProcess(_folder.Path, _display);
        var killedAt = Strike(game, moment);
        CheckAfter(game);
        var after = ReadSave();
        // A later save must have earned strictly more; otherwise time and earnings must both be
        // unchanged. A save that went back in time fails too.
        Require(after.At > before.At ? after.Earnings > before.Earnings : after == before, "The save has lost earnings.");

        // The file's own time is the finer one; the time inside it must bear it out.
        var writtenAt = File.GetLastWriteTimeUtc(_folder.SavePath);
        // A time inside of 12:00:05 covers everything up to 12:00:06. A file written at 5.4 s is
        // taken at its word, but one written at 9 s is capped at 6 s.
        var savedAt = writtenAt < after.At.AddSeconds(1) ? writtenAt : after.At.AddSeconds(1);
        // Counts from the later of save and start of play: with a save at 10 s, play from 15 s and
        // a kill at 40 s, 25 s are lost. A game killed before play began loses nothing.
        var lost = game.PlayingSince is { } since ? killedAt - (savedAt > since ? savedAt : since) : TimeSpan.Zero;
        // A missing file reports a time in 1601, so it counts as no save, as does a leftover from
        // before this launch. The loss is held at 0 because a save may finish just after killedAt
        // was taken.
        return new(moment, File.GetLastWriteTimeUtc(TemporaryPath) > launchedAt, Math.Max(0, lost.TotalSeconds));
    }

    private DateTimeOffset Strike(GameProcess game, KillMoment moment)
    {
        if (moment != KillMoment.Launching)
        {
            game.WaitForPlay();
        }

        // Play lasts up to 40 s, longer than the 30 s between saves, so a kill can fall anywhere
        // in that interval. Autosaving shares the short limit, as it goes on to wait for the next
        // save anyway.
        game.Wait(Random.Shared.NextDouble() * moment switch { KillMoment.Launching => LongestLaunch, KillMoment.Playing => LongestPlay, _ => LongestPlayBeforeQuit });
        if (moment is KillMoment.Launching or KillMoment.Playing)
        {
            var killedAt = DateTimeOffset.UtcNow;
            game.Kill();
            game.WaitForEnd();
            return killedAt;
        }

        var savingBegan = new TaskCompletionSource<DateTimeOffset>();
        using var watcher = new FileSystemWatcher(_folder.Path, Path.GetFileName(TemporaryPath));
        FileSystemEventHandler onWrite = (_, _) =>
        {
            // One save can raise several events; only the first sets the time and kills. This runs
            // on another thread while Strike waits for the process to end.
            if (savingBegan.TrySetResult(DateTimeOffset.UtcNow))
            {
                game.Kill();
            }
        };
        watcher.Created += onWrite;
        watcher.Changed += onWrite;
        // Watching has to begin before the game is asked to quit, or the write could pass unseen.
        watcher.EnableRaisingEvents = true;
        if (moment == KillMoment.SavingToQuit)
        {
            game.Quit();
        }

        game.WaitForEnd();
        // The process may be gone before the event is delivered, so the event gets a few more
        // seconds.
        Require(savingBegan.Task.Wait(TimeSpan.FromSeconds(LongestLaunch)), "The game ended without saving.");
        return savingBegan.Task.Result;
    }

    private void CheckAfter(GameProcess game)
    {
        Require(game.Complaint is null, $"The game logged: {game.Complaint}");
        Require(_folder.DamagedCopies.Length == 0, "The game found its save damaged.");
    }
}
