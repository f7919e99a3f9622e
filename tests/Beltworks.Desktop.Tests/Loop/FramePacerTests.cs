/*
 * Checks how FramePacer turns passing time into stage steps of a sixtieth of a second, and what it
 * tells the stage about pauses, sleep and quitting. Device supplies a steady and a calendar clock
 * that tests move by hand, and PlayClock and the pacer run on it. Listener sits on the canvas and
 * notes each notification with the play clock's time, so a test compares both the frame count and
 * the notes.
 */
namespace Beltworks.Desktop.Tests;

public sealed class FramePacerTests : IDisposable
{
    private readonly HeadlessHost _host = new();
    private readonly Device _device = new();
    private readonly Listener _listener;
    private readonly FramePacer _pacer;

    public FramePacerTests()
    {
        var clock = new PlayClock(_device);
        // Shares the pacer's clock, so its notes show the time that game code would read during
        // the notification.
        _listener = _host.Canvas.Add(new Listener(clock));
        _pacer = new FramePacer(_host.Stage, clock, () => { });
    }

    public void Dispose() => _host.Dispose();

    [Theory]
    [InlineData(4)]
    [InlineData(16)]
    [InlineData(40)]
    [InlineData(5000)]
    public void Ten_seconds_are_600_steps_at_any_frame_time(int milliseconds)
    {
        // Each frame time divides 10,000, so exactly ten seconds are played: 625 advances of 16
        // ms, or two of 5000 ms.
        for (var played = 0; played < 10_000; played += milliseconds)
        {
            Play(milliseconds / 1000.0);
        }

        Assert.Equal(600, _host.Stage.Frame);
        // Even a gap of five seconds is caught up by steps and not taken for sleep.
        Assert.Empty(_listener.Heard);
    }

    [Fact]
    public void Waiting_as_long_as_it_says_brings_exactly_one_step()
    {
        for (var frame = 1; frame <= 100; frame++)
        {
            // Reads the wait anew for each frame; a wait that was too short would leave the count
            // behind, and one that drifted long would in time give two steps.
            _device.Pass(_pacer.UntilNextStep);
            _pacer.Advance();
            Assert.Equal(frame, _host.Stage.Frame);
        }
    }

    [Fact]
    public void Time_spent_minimised_is_not_stepped()
    {
        Play(1);
        _pacer.Pause();
        // Repeated calls must not notify twice, and neither must the second Resume.
        _pacer.Pause();
        Play(3);
        _pacer.Resume();
        _pacer.Resume();
        Play(1);

        // One second before and one after the pause give 120 steps; the three between give none,
        // though the play clock has moved on to 4 by the resume.
        Assert.Equal(120, _host.Stage.Frame);
        Assert.Equal(["pause at 1", "resume at 4", "focus at 4"], _listener.Heard);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(3600)]
    public void Sleep_is_a_pause_at_the_last_frame_and_a_return_now(int secondsOnTheSteadyClock)
    {
        Play(1);
        // The steady clock may stand still during sleep or run on with the calendar; both cases
        // must end the same.
        _device.Steady += TimeSpan.FromSeconds(secondsOnTheSteadyClock);
        _device.Calendar += TimeSpan.FromHours(1);
        _pacer.Advance();

        Assert.Equal(60, _host.Stage.Frame);
        // The pause is reported late but carries the last frame's time, 1, and the return carries
        // 1 + 3600.
        Assert.Equal(["pause at 1", "resume at 3601", "focus at 3601"], _listener.Heard);
    }

    [Fact]
    public void Setting_the_clock_back_does_not_stop_play()
    {
        // Only the calendar moves, so the sixty steps must come from the steady clock.
        _device.Calendar -= TimeSpan.FromHours(1);
        Play(1);
        Assert.Equal(60, _host.Stage.Frame);
    }

    [Fact]
    public void Quitting_while_minimised_keeps_the_time_away_for_the_next_launch()
    {
        Play(1);
        _pacer.Pause();
        Play(3600);
        _pacer.Quit();
        // The play clock still reads 1 at the quit, an hour after the pause, so a time saved then
        // leaves that hour to be counted as absence.
        Assert.Equal(["pause at 1", "quit at 1"], _listener.Heard);
    }

    private void Play(double seconds)
    {
        _device.Pass(TimeSpan.FromSeconds(seconds));
        _pacer.Advance();
    }

    private sealed class Device : TimeProvider
    {
        public TimeSpan Steady { get; set; }

        public TimeSpan Calendar { get; set; }

        /// <summary>
        /// One timestamp unit is one tick, so Steady needs no scaling.
        /// </summary>
        public override long TimestampFrequency => TimeSpan.TicksPerSecond;

        public override long GetTimestamp() => Steady.Ticks;

        public override DateTimeOffset GetUtcNow() => DateTimeOffset.UnixEpoch + Calendar;

        /// <summary>
        /// Moves both clocks together, as in normal running; tests set one alone to imitate sleep
        /// or a changed calendar.
        /// </summary>
        public void Pass(TimeSpan time) => (Steady, Calendar) = (Steady + time, Calendar + time);
    }

    private sealed class Listener(TimeProvider clock) : Component
    {
        public List<string> Heard { get; } = [];

        protected override void OnPause(bool paused) => Note(paused ? "pause" : "resume");

        protected override void OnFocus(bool focused) => Note(focused ? "focus" : "blur");

        protected override void OnQuit() => Note("quit");

        private void Note(string what) => Heard.Add($"{what} at {clock.GetUtcNow().ToUnixTimeSeconds()}");
    }
}
