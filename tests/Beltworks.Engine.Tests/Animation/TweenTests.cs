/*
 * Checks the easing curves as plain functions and then tweens and delayed calls on a running
 * stage. The stage tests count frames of a sixtieth of a second, so a tween of 0.5 seconds ends on
 * its 30th step.
 */
namespace Beltworks.Engine.Tests;

public sealed class TweenTests : StageTest
{
    [Fact]
    public void Every_ease_runs_from_zero_to_one_without_a_jump() => Assert.All(Enum.GetValues<Ease>(), ease =>
    {
        var values = Enumerable.Range(0, 2001).Select(i => ease.At(i / 2000f)).ToArray();
        Assert.Equal((0, 1), (values[0], values[^1]));
        // The curves are sampled 2000 steps apart from 0 to 1, and neighbouring values may differ
        // by at most 0.04.
        Assert.InRange(values.Zip(values.Skip(1), (a, b) => MathF.Abs(a - b)).Max(), 0, 0.04f);
    });

    [Theory]
    [InlineData(Ease.InQuad, 0.25f, 0.0625f)]
    [InlineData(Ease.OutCubic, 0.5f, 0.875f)]
    [InlineData(Ease.InOutQuart, 0.75f, 0.96875f)]
    [InlineData(Ease.OutBack, 0.5f, 1.0877f)]
    [InlineData((Ease)36, 0.3f, 0.3f)]
    public void Eases_have_their_shapes(Ease ease, float time, float expected) => Assert.Equal(expected, ease.At(time), 0.0001f);

    [Fact]
    public void A_tween_starts_from_the_value_at_its_first_run_and_ends_on_its_frame_once()
    {
        var (node, ends) = (Show(Box(1)), 0);
        node.TweenAnchoredPosition(new(100, 0), 0.5f).WithEase(Ease.Linear).OnComplete(() => ends++);
        // The node moves after the tween is made but before it first runs, so the start is 40:
        // after 29 of 30 frames it is at 40 + 60 * 29 / 30 = 98.
        node.At(40, 0);
        Step(29);
        AssertNear(new(98, 0), node.AnchoredPosition);
        Step();
        Assert.Equal((100, 1), (node.AnchoredPosition.X, ends));
        Step(5);
        Assert.Equal(1, ends);
    }

    [Fact]
    public void Tweens_outlast_hiding_but_not_destruction_and_only_real_time_ignores_the_time_scale()
    {
        var (hidden, doomed, heard) = (Show(Box(1)), Show(Box(1)), "");
        hidden.Inactive().After(0.1f, () => heard += "real").OnRealTime();
        hidden.After(0.1f, () => heard += "game");
        doomed.After(0.1f, () => heard += "doomed").OnRealTime();
        doomed.Destroy();
        // Game time now stands still, so the 0.1 seconds pass for real-time calls alone.
        Stage.TimeScale = 0;
        Step(20);
        Assert.Equal("real", heard);
    }

    [Fact]
    public void A_turn_takes_the_shortest_way()
    {
        var node = Show(Box(1).Rotated(10));
        node.TweenRotation(330, 1).WithEase(Ease.Linear);
        Step(30);
        // From 10 to 330 the short way is -40 degrees, and half of that leads to -10.
        Assert.Equal(-10, node.Rotation, 0.01f);
    }
}
