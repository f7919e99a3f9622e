/*
 * Checks the frame-based task scheduler and the conversion between local time and epoch seconds.
 * The scheduler reads the current frame through a lambda over `_frame`, and `Run` passes that
 * number to `OnLoginLoop` before raising it. A delay is counted from the frame in which `Schedule`
 * is called, at 60 frames a second. `Note` makes callbacks that record their name and frame in
 * `_ran`, so the assertions cover order and timing at once.
 */
namespace Beltworks.Game.Tests;

public sealed class SchedulerTests : HostedTest
{
    private readonly LogicScheduler _scheduler;
    private readonly List<string> _ran = [];
    private int _frame = 100;

    public SchedulerTests() => _scheduler = new(() => _frame);

    [Theory]
    [InlineData(0f, 100)]
    [InlineData(0.02f, 102)]
    [InlineData(0.1f, 106)]
    [InlineData(0.8f, 148)]
    [InlineData(1f, 160)]
    public void A_task_runs_once_in_the_frame_that_its_delay_rounds_up_to(float delay, int frame)
    {
        // A delay of 0.02 s is 1.2 frames and rounds up to 2, giving frame 102. The 0.1 s case
        // must give exactly 6 frames, without float error pushing it to 7.
        _scheduler.Schedule(Note("a"), delay, "");
        Run(200);
        Assert.Equal([$"a{frame}"], _ran);
    }

    [Fact]
    public void A_keyed_loop_repeats_until_it_is_cancelled()
    {
        void Loop()
        {
            _ran.Add($"{_frame}");
            _scheduler.Schedule(Loop, 1, "loop");
        }

        _scheduler.Schedule(Loop, 1, "loop");
        Run(130);
        _scheduler.UnSchedule("loop");
        // The run at 220 has already queued the loop for 280, which falls within these frames, so
        // only the cancelling keeps it from a third run.
        Run(130);
        Assert.Equal(["160", "220"], _ran);
    }

    [Fact]
    public void A_pending_key_is_retimed_in_its_place_while_anonymous_tasks_add_up()
    {
        _scheduler.Schedule(Note("old"), 0.5f, "key");
        _scheduler.Schedule(Note("a"), 1, "");
        _scheduler.Schedule(Note("b"), 1, "");
        // The key moves from frame 130 to 160 but keeps its first place, so it runs before a and
        // b.
        _scheduler.Schedule(Note("new"), 1, "key");
        // A null callback is ignored and leaves the pending task alone, and cancelling the empty
        // key removes no anonymous task.
        _scheduler.Schedule(null, 0, "key");
        _scheduler.UnSchedule("");
        Run(100);
        Assert.Equal(["new160", "a160", "b160"], _ran);
    }

    [Fact]
    public void A_callback_may_cancel_and_add_tasks_without_another_being_skipped()
    {
        _scheduler.Schedule(Note("earlier"), 1, "earlier");
        // This runs in the middle of a pass and removes one entry before itself and one after it.
        // The pass must still reach "next", leave out "later", and run "added" in the same frame.
        _scheduler.Schedule(Meddle, 0, "");
        _scheduler.Schedule(Note("next"), 0, "");
        _scheduler.Schedule(Note("later"), 0, "later");
        Run(100);
        Assert.Equal(["next100", "added100"], _ran);

        void Meddle()
        {
            _scheduler.UnSchedule("earlier");
            _scheduler.UnSchedule("later");
            _scheduler.Schedule(Note("added"), 0, "");
        }
    }

    [Fact]
    public void A_task_that_throws_is_dropped_and_stops_no_other_but_dropping_all_ends_the_pass()
    {
        _scheduler.Schedule(() => throw new InvalidOperationException("boom"), 0, "bad");
        _scheduler.Schedule(Note("a"), 0, "");
        _scheduler.Schedule(_scheduler.UnScheduleAllFunc, 0.1f, "");
        _scheduler.Schedule(Note("dropped"), 0.1f, "");
        // The 20 frames go well past frame 100, so a failed task that stayed queued would log
        // "boom" more than once.
        Run(20);
        Assert.Equal(["a100"], _ran);
        Assert.Contains("boom", Assert.Single(App.Log.TakeErrors()));
    }

    [Fact]
    public void An_idle_pass_allocates_nothing()
    {
        _scheduler.Schedule(Note("a"), 60, "key");
        // One pass before measuring keeps first-call allocations out of the count. The task is due
        // after 3600 frames, so it stays pending throughout.
        Run(1);
        var before = GC.GetAllocatedBytesForCurrentThread();
        Run(100);
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    [Fact]
    public void Local_times_convert_to_epoch_seconds_and_back()
    {
        App.Clock.Zone = TimeZoneInfo.CreateCustomTimeZone("East", TimeSpan.FromHours(8), null, null);
        var seconds = TimeHelper.ConvertDateTimeInt(TimeHelper.GetCurrentTime());
        Assert.Equal(App.Clock.UtcNow.ToUnixTimeSeconds(), seconds);
        Assert.Equal(TimeHelper.GetCurrentTime(), TimeHelper.GetTime($"{seconds}"));
        // The timestamp is in milliseconds, and a gap of 2999 counts as 2 whole seconds.
        Assert.Equal(2, TimeHelper.CaculateGapTime(TimeHelper.GetTimeStamp() - 2999));
    }

    private Callback Note(string name) => () => _ran.Add($"{name}{_frame}");

    private void Run(int frames)
    {
        for (var i = 0; i < frames; i++)
        {
            _scheduler.OnLoginLoop(_frame);
            _frame++;
        }
    }
}
