/*
 * Plays a rewarded advert on a headless host and checks when the game takes input again and which
 * messages reach the receiver. The constructor puts a tappable game node on the canvas and then
 * starts the advert, so both tests begin with it showing.
 */
namespace Beltworks.Desktop.Tests;

public sealed class AdvertBreakTests : IDisposable
{
    private const string Reward = """{"function":"receivedAdMsg","msgType":1,"adType":2,"reward":1}""";
    private const string Closed = """{"function":"receivedAdMsg","msgType":2,"adType":2,"adPlayStatus":0}""";

    private readonly HeadlessHost _host = new();
    private readonly List<string> _messages = [];
    private readonly DesktopAdverts _adverts;
    private readonly Node _game;

    public AdvertBreakTests()
    {
        _host.Canvas.Add(new CommonWorkFlow.SoundManager.MSoundManager());
        _game = _host.Canvas.AddChild(Kit.TapArea("Game").Lifted(Layers.Tips));
        _adverts = new DesktopAdverts { Receiver = _messages.Add };
        _adverts.FetchSdk().Call("cc", """{"adType":2,"adPlace":4}""");
    }

    public void Dispose() => _host.Dispose();

    [Fact]
    public void The_card_takes_all_input_for_three_seconds_and_then_pays_once()
    {
        // 179 frames are one short of three seconds at 60 a second, so the game must still be
        // blocked and nothing reported.
        Play(179);
        Assert.False(_host.CanTap(_game));
        Assert.Empty(_messages);

        Play(60);
        Assert.True(_host.CanTap(_game));
        Assert.Equal([Reward, Closed], _messages);
    }

    [Fact]
    public void Skipping_only_closes_and_a_double_click_does_not_skip()
    {
        var skip = _host.Stage.Root.All<Button>().Single(button => button.Node.Name == "SkipButton");
        Play(10);
        // The first tap must report nothing within 60 frames. The second leads to the closing
        // message without the reward.
        _host.Tap(skip);
        Play(60);
        Assert.Empty(_messages);

        _host.Tap(skip);
        Play(150);
        Assert.True(_host.CanTap(_game));
        Assert.Equal([Closed], _messages);
    }

    private void Play(int frames)
    {
        for (var i = 0; i < frames; i++)
        {
            _adverts.BetweenFrames();
            _host.Step();
        }
    }
}
