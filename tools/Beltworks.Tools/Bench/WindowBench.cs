/*
 * Runs the real game as a process and turns what it shows into figures. Measure first times a few
 * launches that each quit again, then keeps one game open for frame times, memory over many map
 * changes and processor use while minimised. All of them share one display and one save folder,
 * and each figure is added to the list as soon as it is known.
 */
namespace Beltworks.Tools;

/// <summary>The real game in a window on a virtual display, from a save in which every story map is late in the game.</summary>
internal static class WindowBench
{
    private const int Launches = 3;
    private const double LongestLaunch = 3;
    private const double MostFrameRatio = 3;
    private const int TimedFrames = 300;
    private const int MapChanges = 50;
    private const int MapChangesBeforeLevel = 10;
    private const double MostMegabytes = 250;
    private const double MostGrowth = 0.05;
    private const double MinimisedSeconds = 10;
    private const double MostShareOfCore = 0.01;

    /// <summary>
    /// Each map is developed before the next visit, so the last visit only returns to map 0.
    /// </summary>
    private static readonly Save EveryMapLate = new(game =>
    {
        foreach (var map in (int[])[1, 2, 0])
        {
            Saves.LateGame.Develop(game);
            game.Visit(map);
        }
    });

    /// <summary>A figure that cannot be measured is a miss, and ends the measuring.</summary>
    public static List<Figure> Run()
    {
        List<Figure> figures = [];
        try
        {
            // The list is filled as measuring goes, so figures taken before a failure are kept and
            // the miss follows them.
            Measure(figures);
        }
        catch (InvalidOperationException exception)
        {
            figures.Add(Figure.Unmeasured("the window's figures", "all measured", exception.Message));
        }

        return figures;
    }

    private static void Measure(List<Figure> figures)
    {
        using var display = new VirtualDisplay(null, "1280x1024");
        using var folder = new SaveFolder();
        folder.Write(EveryMapLate);
        var launch = Timing.Median(Enumerable.Range(0, Launches).Select(_ => LaunchAndQuit(folder, display)));
        figures.Add(new("launch to the main screen", $"{launch:0.00} s (median of {Launches})", $"<= {LongestLaunch} s", launch <= LongestLaunch));

        using var game = new WatchedGame(folder.Path, display.Name);
        var (stageFrame, pictureFrame) = game.TimeFrames(TimedFrames);
        var ratio = stageFrame / pictureFrame;
        figures.Add(new("a drawn frame of the main screen", $"{stageFrame:0.00} ms, {ratio:0.0} x one picture's {pictureFrame:0.00} ms", $"<= {MostFrameRatio} x", ratio <= MostFrameRatio));

        var afterLaunch = game.ResidentMegabytes;
        // The remainder goes round the maps below FirstEventMap, and ToArray makes all the trips
        // here, before the highest reading is sought.
        var resident = Enumerable.Range(1, MapChanges).Select(change => game.TravelTo(change % GameDataUtils.FirstEventMap)).ToArray();
        var most = resident.Append(afterLaunch).Max();
        figures.Add(new("memory under Xvfb", $"{afterLaunch:0} MB after launch, at most {most:0} MB", $"<= {MostMegabytes} MB", most <= MostMegabytes));

        var (early, late) = (resident[MapChangesBeforeLevel - 1], resident[^1]);
        // Growth is relative to the reading after the tenth change, so what the first ten add is
        // not counted. From 200 MB to 208 MB is 0.04 and passes, to 212 MB is 0.06 and misses;
        // shrinking is negative and passes.
        var growth = (late - early) / early;
        figures.Add(new(
            $"memory over {MapChanges} map changes",
            $"{early:0} MB after {MapChangesBeforeLevel}, {late:0} MB after {MapChanges} ({growth:+0.0%;-0.0%})",
            $"level: <= {MostGrowth:+0%}",
            growth <= MostGrowth));

        // Comes after the frames and the trips, because the window stays minimised from here on.
        var share = game.ShareOfCoreMinimised(MinimisedSeconds);
        figures.Add(new("minimised", $"{share:0.00%} of a core", $"< {MostShareOfCore:0%}", share < MostShareOfCore));
        game.QuitCleanly();
    }

    private static double LaunchAndQuit(SaveFolder folder, VirtualDisplay display)
    {
        using var game = new GameProcess(folder.Path, display.Name);
        game.WaitForPlay();
        // PlayingSince is read only after WaitForPlay has returned, and the wait and the quitting
        // below are not part of the time.
        var seconds = (game.PlayingSince!.Value - game.StartedAt).TotalSeconds;
        game.Wait(1);
        game.Quit();
        Trials.Require(game.Complaint is null, $"The game logged: {game.Complaint}");
        return seconds;
    }
}
