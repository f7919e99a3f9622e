/*
 * Plays a one-second clip that moves a node from 0 to 60 and raises three named events on the way.
 * The tests step the stage frame by frame, then compare the node's position and the events that a
 * listener on the same node has joined into one string.
 */
namespace Beltworks.Engine.Tests;

public sealed class ClipTests : StageTest
{
    private readonly Listener _listener = new();

    [Theory]
    [InlineData(0, 1, 15, 60, "start middle end ", false)]
    [InlineData(1, -1, 45, 0, "end middle start ", false)]
    [InlineData(0.5f, 0, 30, 30, "", true)]
    public void A_clip_runs_forward_or_backward_or_is_held(float time, float speed, float early, float late, string events, bool isCurrent)
    {
        var player = Player(loops: false);
        (player.Default.Time, player.Default.Speed) = (time, speed);
        player.Play();
        // 15 frames are a quarter of a second: forward from 0 gives 15, backward from 60 gives 45,
        // and speed 0 stays at 30.
        Step(15);
        AssertNear(new(early, 0), player.Node.AnchoredPosition);
        Step(45);
        AssertNear(new(late, 0), player.Node.AnchoredPosition);
        Assert.Equal((events, false, isCurrent), (_listener.Heard, player.IsPlaying, player.Current is not null));
    }

    [Fact]
    public void A_loop_raises_its_events_in_every_round_until_its_node_is_deactivated()
    {
        var player = Player(loops: true);
        player.Play();
        // 100 frames are 1.67 rounds, which ends after the second "middle". Reactivating the node
        // must not resume the clip.
        Step(100);
        player.Node.SetActive(false);
        player.Node.SetActive(true);
        Step(100);
        Assert.Equal("start middle end start middle ", _listener.Heard);
    }

    private ClipPlayer Player(bool loops)
    {
        var clip = new Clip("slide", 1) { Loops = loops }.X("", (0, 0), (1, 60, Ease.Linear)).Event(0, "start").Event(0.5f, "middle").Event(1, "end");
        return Show(Box(10, new ClipPlayer(clip), _listener)).Get<ClipPlayer>();
    }

    private sealed class Listener : Component, IClipListener
    {
        public string Heard { get; private set; } = "";

        public void OnClipEvent(string eventName) => Heard += eventName + " ";
    }
}
