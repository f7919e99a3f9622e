using System.Diagnostics;

namespace Beltworks.Tools;

/// <summary>The game's logic alone, on the late-game save with every line running: how much faster than real time it plays, and what a step allocates.</summary>
internal static class LogicBench
{
    private const double LeastSpeed = 200;
    private const int WarmUpSeconds = 60;
    private const int MeasuredSeconds = 600;

    public static IEnumerable<Figure> Run()
    {
        using var game = HeadlessGame.Start(Saves.LateGame);
        game.Wait(WarmUpSeconds);
        var frames = MeasuredSeconds * Stage.FramesPerSecond;
        var started = Stopwatch.GetTimestamp();
        game.Step(frames);
        var speed = MeasuredSeconds / Stopwatch.GetElapsedTime(started).TotalSeconds;

        var allocations = Enumerable.Range(0, frames).Select(_ => (double)Timing.Allocated(() => game.Step())).ToArray();
        var median = Timing.Median(allocations);
        yield return new("logic alone, headless", $"{speed:0} x real time", $">= {LeastSpeed} x", speed >= LeastSpeed);
        yield return new("allocated by the median step", $"{median:0} B (mean {allocations.Average():0} B)", "0 B", median == 0);
    }
}
