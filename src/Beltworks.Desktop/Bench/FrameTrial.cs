using System.Diagnostics;
using SkiaSharp;

namespace Beltworks.Desktop;

/// <summary>Times drawn frames of the stage, then as many frames that draw nothing but one picture the size of the window.</summary>
internal sealed class FrameTrial(int frames) : IDisposable
{
    private readonly List<double> _stageFrames = [];
    private readonly List<double> _pictureFrames = [];
    private SKImage? _picture;

    /// <summary>Draws one frame; true when the trial is over.</summary>
    public bool Present(GameWindow window, Stage stage)
    {
        if (_stageFrames.Count < frames)
        {
            _stageFrames.Add(Milliseconds(() => window.Present(stage.Draw)));
            return false;
        }

        var (width, height) = window.PixelSize;
        _picture ??= stage.Capture(width, height);
        _pictureFrames.Add(Milliseconds(() => window.Present((canvas, _, _) => canvas.DrawImage(_picture, 0, 0, new SKSamplingOptions(SKFilterMode.Nearest)))));
        return _pictureFrames.Count == frames;
    }

    public override string ToString() => $"Bench frames: the stage {Median(_stageFrames):0.000} ms, one picture {Median(_pictureFrames):0.000} ms";

    public void Dispose() => _picture?.Dispose();

    private static double Median(List<double> times) => times.Order().ElementAt(times.Count / 2);

    private static double Milliseconds(Action draw)
    {
        var started = Stopwatch.GetTimestamp();
        draw();
        return Stopwatch.GetElapsedTime(started).TotalMilliseconds;
    }
}
