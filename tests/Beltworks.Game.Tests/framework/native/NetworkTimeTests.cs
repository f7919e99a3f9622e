/*
 * Checks that `WebRequestMonitor` fetches the network time and reports through three callbacks:
 * start at once, then either the time or an error on a later frame. `Ask` makes a request whose
 * callbacks write to `_heard`, and stepping the headless host delivers the answers.
 */
namespace Beltworks.Game.Tests;

public sealed class NetworkTimeTests : IDisposable
{
    private readonly HeadlessHost _host = new();
    private readonly List<string> _heard = [];
    private readonly WebRequestMonitor _monitor;

    public NetworkTimeTests() => _monitor = _host.Canvas.Add(new WebRequestMonitor());

    public void Dispose() => _host.Dispose();

    [Fact]
    public void Each_request_gets_its_own_utc_answer_on_a_later_frame()
    {
        _host.Clock.Zone = TimeZoneInfo.CreateCustomTimeZone("East", TimeSpan.FromHours(5), null, null);
        Ask();
        // The first request is still pending, and its answer must not pick up this offset. The
        // second becomes 20:05:09, written on a twelve-hour clock without padding as 8/5/9. The
        // local zone must not affect either.
        _host.Network.Offset = new TimeSpan(11, 5, 9);
        Ask();
        Assert.Equal(["start", "start"], _heard);

        _host.Step();

        Assert.Equal(["start", "start", "2030/3/4/9/0/0", "2030/3/4/8/5/9"], _heard);
    }

    [Theory]
    [InlineData(false, 0, WebRequestMonitor.NoNetworkError)]
    [InlineData(true, 1, WebRequestMonitor.RequestError)]
    public void A_failure_calls_the_error_callback_and_is_logged(bool reachable, int requests, string logged)
    {
        (_host.Network.IsReachable, _host.Network.Fails) = (reachable, true);
        Ask();
        _host.Step(3);

        Assert.Equal(["start", "error"], _heard);
        Assert.Equal(requests, _host.Network.RequestCount);
        Assert.Equal([logged], _host.Log.Warnings);
    }

    [Fact]
    public void A_request_ends_with_its_scene()
    {
        Ask();
        // The answer is still pending here, and destroying the node must silence both its time and
        // error callbacks.
        _monitor.Node.Destroy();
        _host.Step(3);
        Assert.Equal(["start"], _heard);
    }

    private void Ask() => _monitor.GetGMTUniversalTime(() => _heard.Add("start"), (string time) => _heard.Add(time), () => _heard.Add("error"));
}
