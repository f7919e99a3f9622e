/*
 * Checks the tween components by showing them on a node, letting simulated time pass and reading
 * the node's position, scale, colour or rotation. Tweens start by themselves when shown unless
 * `IsStartRun` is false, and the tests can then play them by hand in either direction. Several
 * cases pin down differences between components that look alike, so a change to shared tween code
 * can break one while the others still pass.
 */
namespace Beltworks.Game.Tests;

public sealed class TweenComponentTests : HostedTest
{
    [Theory]
    [InlineData(ValueTweener.Style.Once, 25, 100, 100, 1)]
    [InlineData(ValueTweener.Style.Loop, 25, 25, 25, 0)]
    [InlineData(ValueTweener.Style.Repeatedly, 25, 75, 0, 0)]
    [InlineData(ValueTweener.Style.PingPong, 55, 75, 25, 0)]
    [InlineData((ValueTweener.Style)4, 40, 40, 40, 0)]
    public void Each_style_goes_its_own_way(ValueTweener.Style style, float firstLeg, float secondLeg, float thirdLeg, int completions)
    {
        var calls = 0;
        var node = Show(new ZoTweenRectTranPosition { To = new(100, 0, 0), style = style, OnCompleted = { Configured = { () => calls++ } } }).At(40, 0);
        App.Wait(0.25);
        foreach (var expected in new[] { firstLeg, secondLeg, thirdLeg })
        {
            Assert.Equal(expected, node.AnchoredPosition.X, 0.01f);
            App.Wait(1);
        }

        Assert.Equal(completions, calls);
    }

    [Theory]
    [InlineData(false, 0.25f)]
    [InlineData(true, 0.5f)]
    public void A_loop_reads_its_duration_again_for_every_cycle_except_in_a_fade_of_a_sprite(bool isFade, float expected)
    {
        var scale = new ZoTweenScale { formScale = Vector3.Zero, toScale = Vector3.One, style = ValueTweener.Style.Loop };
        var fade = new ZoTweenSpriteAlpha { StartAlpha = 0, EndAlpha = 1, style = ValueTweener.Style.Loop };
        var node = isFade ? Show(new SpriteRenderer(), fade) : Show(scale);
        App.Wait(0.5);
        (scale.animTime, fade.durtion) = (2, 2);
        // This ends 0.5 s into the second cycle. With the new duration of 2 that is 0.25, while
        // the sprite fade keeps its old duration of 1 and stands at 0.5.
        App.Wait(1);
        Assert.Equal(expected, isFade ? node.Get<SpriteRenderer>().Color.A : node.LocalScale.X, 0.02f);
    }

    [Fact]
    public void The_completion_is_read_when_the_play_ends_and_replaces_the_event()
    {
        var heard = "";
        var tween = new ZoTweenScale { toScale = new(2), IsStartRun = false, OnCompleted = { Configured = { () => heard += "event" } } };
        var node = Show(tween);
        App.Wait(2);
        Assert.Equal(Vector2.One, node.LocalScale);
        tween.PlayReverse();
        // Set after the play has begun, this must still be the callback used, and the configured
        // event must stay silent.
        tween.OnComplete = () => heard += "own";
        App.Wait(2);
        Assert.Equal(("own", Vector2.Zero), (heard, node.LocalScale));
    }

    [Fact]
    public void A_fade_without_an_image_is_handed_to_the_text_and_drives_only_its_alpha()
    {
        var text = new Text();
        var node = Show(text, new ZoTweenAlpha { StartAlpha = 1, EndAlpha = 0.5f });
        App.Wait(0.5);
        // Changing the colour halfway shows that the fade writes only alpha: the red must survive
        // to the end.
        text.Color = new(1, 0, 0);
        App.Wait(1);
        Assert.Equal(new Color(1, 0, 0, 0.5f), text.Color);
        Assert.Null(node.TryGet<ZoTweenAlpha>());
    }

    [Fact]
    public void Of_the_fades_without_a_target_only_the_text_fade_complains()
    {
        foreach (var tween in Show(new ZoTweenSpriteAlpha(), new ZoTweenSpriteColor(), new ZoTweenTextAlpha()).All<ValueTweener>())
        {
            tween.PlayForward();
        }

        Assert.Equal(["当前游戏对象不存在 Text 请检查"], App.Log.TakeErrors());
    }

    [Fact]
    public void A_rotation_plays_forward_only_once_but_always_in_reverse()
    {
        var tween = new ZoTweenLocalRotation { To = new(0, 0, 90) };
        var node = Show(tween);
        App.Wait(1);
        Assert.Equal(90, node.Rotation);
        tween.PlayReverse();
        App.Wait(1);
        // A forward play has already happened, so this does nothing and the node keeps the 0 left
        // by the reverse.
        tween.PlayForward();
        App.Wait(1);
        Assert.Equal(0, node.Rotation);
    }
}
