namespace Beltworks.Desktop;

/// <summary>Steps a stage sixty times a second whatever the display does, and turns minimising and sleep into a phone's pause and return.</summary>
public sealed class FramePacer(Stage stage, PlayClock clock, Action betweenFrames)
{
    private static readonly TimeSpan SleepGap = TimeSpan.FromSeconds(5);

    private long _lastTimestamp = clock.Device.GetTimestamp();
    private DateTimeOffset _lastFrameTime = clock.Device.GetUtcNow();

    // Time not yet stepped, in ticks times the frame rate: a step costs one second's ticks, so nothing is lost to rounding.
    private long _credit;

    /// <summary>Raised with true after the stage has heard of a pause, and with false before it hears of the return.</summary>
    public event Action<bool>? PauseChanged;

    public bool IsPaused => clock.HeldAt is not null;

    public TimeSpan UntilNextStep =>
        TimeSpan.FromTicks(Math.Max(0, ((TimeSpan.TicksPerSecond - _credit) / Stage.FramesPerSecond) + 1 - SinceLastFrame.Ticks));

    private TimeSpan SinceLastFrame => clock.Device.GetElapsedTime(_lastTimestamp);

    // Some systems stop their steady clock while asleep, so the calendar clock is asked as well.
    private bool HasSlept => SinceLastFrame > SleepGap || clock.Device.GetUtcNow() - _lastFrameTime > SleepGap;

    /// <summary>Runs the steps that are due.</summary>
    public void Advance()
    {
        if (IsPaused)
        {
            return;
        }

        if (HasSlept)
        {
            Pause();
            Resume();
        }

        _credit += MarkFrame().Ticks * Stage.FramesPerSecond;
        for (; _credit >= TimeSpan.TicksPerSecond; _credit -= TimeSpan.TicksPerSecond)
        {
            betweenFrames();
            stage.Step();
        }
    }

    public void Pause()
    {
        if (!IsPaused)
        {
            clock.HeldAt = _lastFrameTime;
            stage.Pointer.Cancel();
            stage.NotifyPause(true);
            PauseChanged?.Invoke(true);
        }
    }

    public void Resume()
    {
        if (IsPaused)
        {
            clock.HeldAt = null;
            MarkFrame();
            PauseChanged?.Invoke(false);
            stage.NotifyPause(false);
            stage.NotifyFocus(true);
        }
    }

    /// <summary>Quits as of the last frame played, even when that was before a pause or a sleep.</summary>
    public void Quit()
    {
        clock.HeldAt = _lastFrameTime;
        stage.NotifyQuit();
    }

    private TimeSpan MarkFrame()
    {
        var previous = _lastTimestamp;
        (_lastTimestamp, _lastFrameTime) = (clock.Device.GetTimestamp(), clock.Device.GetUtcNow());
        return clock.Device.GetElapsedTime(previous, _lastTimestamp);
    }
}
