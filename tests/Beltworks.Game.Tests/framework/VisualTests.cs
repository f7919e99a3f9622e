/*
 * Checks the visual helpers: text outlines, grey materials, hex colours, clip and tap callbacks,
 * curved flights, camera shakes, display fitting, self-hiding nodes and particle effects. Most
 * tests show components on a node, advance the simulated clock by frames or seconds and compare
 * what the node or camera then holds. They share no state of their own beyond the host set up by
 * the base class. Expected numbers follow from 60 frames a second.
 */
namespace Beltworks.Game.Tests;

public sealed class VisualTests : HostedTest
{
    [Fact]
    public void An_outline_is_eight_shadows_beneath_the_letter()
    {
        var text = new Text { Value = "A", Color = Color.White.WithAlpha(0.5f) };
        Show(text, new BetterOutline { EffectColor = Color.Black, EffectDistance = new(2, 1) });
        // A letter is one quad of six vertices, so the first vertex of each chunk stands for a
        // copy. The eight shadows come first and the letter last, at index 8, so that it is drawn
        // on top.
        var corners = text.BuildVertices().Chunk(6).Select(quad => quad[0]).ToArray();
        Assert.Equal([.. Enumerable.Repeat(Color.Black.WithAlpha(0.5f), 8), text.Color], corners.Select(corner => corner.Color));
        // Diagonal shadows are pulled in by 1/√2 to lie on the same ellipse as the straight ones:
        // (2,1) becomes (1.414,0.707).
        AssertNear(new(-1.414f, -0.707f), corners[0].Position - corners[8].Position);
        AssertNear(new(0, 1), corners[7].Position - corners[8].Position);
        text.Color = Color.Clear;
        // Fully transparent text gets no shadows, only the six vertices of the letter.
        Assert.Equal(6, text.BuildVertices().Count);
    }

    [Fact]
    public void Grey_images_share_a_material_while_a_custom_image_has_its_own_before_any_draw()
    {
        CustomImage[] images = [new(), new()];
        Array.ForEach(images, ImageGrey.OnImageGrey);
        // This is set before any frame is drawn, so the image's own material must already exist.
        // The value must not show up in the shared grey material or in the second image.
        images[0].CustomMaterial!.SetFloat("_Speed", 3);
        Assert.Same(images[0].Material, images[1].Material);
        Assert.Equal([3, 0], images.Select(image => image.MaterialForDrawing(image.Material)!.GetFloat("_Speed")));
    }

    [Fact]
    public void Colours_go_to_hexadecimal_and_back()
    {
        // Half of 255 is 127.5, which rounds up to 128, or 80 in hexadecimal.
        Assert.Equal("808080FF", HexColor.ColorToHex(new(0.5f, 0.5f, 0.5f)));
        // Reading takes the first eight digits in either case and ignores the rest, while
        // `IsHexColor` accepts only upper case and rejects seven digits.
        Assert.Equal(Color.Hex(0x44486E), HexColor.HexToColor("44486eFF and more"));
        Assert.Equal([true, false, false], new[] { "FF00AAFF", "ff00aaff", "FF00AAF" }.Select(HexColor.IsHexColor));
        Assert.Throws<FormatException>(() => HexColor.HexToColor("FF00AAGG"));
    }

    [Fact]
    public void Taps_and_clip_events_reach_their_callbacks_in_order()
    {
        var heard = "";
        // The first event must reach the second coin callback and not the first, and the last
        // event deactivates the node.
        var clip = new Clip("fly", 1).Event(0.2f, "AnimationCoinCallBack2").Event(0.5f, "OnStartAnimationID").Event(1, "OnRemoveID");
        var node = Show(
            new ButtonFeedback { DownCallBack = () => heard += "down ", UpCallBack = () => heard += "up ", ClickCallBack = () => heard += "click " },
            new ClipPlayer(clip) { PlaysOnEnable = true },
            new AnimationManager { _callCoinback1 = () => heard += "wrong ", _callCoinback2 = () => heard += "coin " },
            new RemoveEffectID { _callback = () => heard += "start" });
        App.Tap(node);
        App.Wait(1);
        Assert.Equal(("down up click coin start", false), (heard, node.ActiveSelf));
    }

    [Fact]
    public void An_animator_is_played_held_and_turned_back()
    {
        var helper = new AnimatorHelper();
        // The clip moves 60 units in one second, so one frame is one unit: 30 frames forward reach
        // 30, stopping holds it there, and 10 frames back give 20.
        var node = Show(new Animator(new Clip("slide", 1).X("", (0, 0), (1, 60, Ease.Linear))) { SpeedParameter = "snSpeed" }, helper);
        (Action Act, int Frames, float X, mAnimationStatue Mode)[] steps =
        [
            (() => helper.AnimationPlay(), 30, 30, mAnimationStatue.PlayForward),
            (helper.AnimatorStopALL, 30, 30, mAnimationStatue.Stop),
            (helper.AnimationPlayBack, 10, 20, mAnimationStatue.PlayBack),
        ];
        foreach (var (act, frames, x, mode) in steps)
        {
            act();
            App.Step(frames);
            Assert.Equal((x, mode), (MathF.Round(node.AnchoredPosition.X), helper.PlayingMode()));
        }
    }

    [Theory]
    [InlineData(0, 4)]
    [InlineData(4, 0)]
    public void A_flight_arcs_upward_either_way_and_its_callback_can_start_the_next(float from, float to)
    {
        var flight = new BezierBase { jumpHeight = 2, MoveSpeed = 2 };
        var node = Show(flight);
        // The callback calls `InitEmit` on the flight that is just ending, so finishing must not
        // overwrite the state of the new flight.
        flight.InitEmit(new(from, 0, 0), new(to, 0, 0), () => flight.InitEmit(new(to, 0, 0), new(9, 9, 0), null, 0.5f));
        App.Wait(1);
        // Four units at speed 2 take 2 s, so this is the midpoint. A quadratic curve rises to half
        // the height of its control point there, so a `jumpHeight` of 2 gives 1.
        AssertNear(new(2, 1), node.LocalPosition);
        App.Wait(2);
        Assert.Equal((new Vector2(9), true), (node.LocalPosition, flight.BezierOver));
    }

    [Fact]
    public void Shakes_leave_the_camera_where_it_was()
    {
        var shaker = Show(new ShakeCamera()).Get<ShakeCamera>();
        shaker.shake(0);
        App.Step(3);
        Assert.NotEqual(Vector2.Zero, App.Stage.Camera.Node.Position);
        // This second shake begins while the camera is displaced. It must not take that position
        // for the resting place, or the camera would end up off zero.
        shaker.shake(0);
        App.Wait(1);
        Assert.Equal(Vector2.Zero, App.Stage.Camera.Node.Position);
    }

    [Theory]
    [InlineData(1440, 2560, 5.2f, ResolutionType.Screen_Large, true)]
    [InlineData(720, 1280, 5f, ResolutionType.Screen_Small, true)]
    [InlineData(2048, 1536, 5f, ResolutionType.Screen_Large_Ipad, false)]
    [InlineData(1136, 640, 5f, ResolutionType.Screen_Small_Ipad, true)]
    public void Displays_are_classified_and_fitted(int width, int height, float cameraSize, ResolutionType type, bool isPhoneClass)
    {
        App.Stage.ScreenSize = App.Stage.DisplaySize = (width, height);
        Show(new UICanvasAdptiveCom());
        App.Step();
        Assert.Equal((cameraSize, type, isPhoneClass), (App.Stage.Camera.OrthographicSize, DeviceUtil.ScreenType(), DeviceUtil.UIResolutionType1136X640()));
    }

    [Fact]
    public void A_self_hiding_node_hides_four_seconds_of_logic_frames_after_it_is_shown()
    {
        // The controller has to be in place before the node is shown, because the node books its
        // hiding with this scheduler. Four seconds at 60 frames make 240, so 239 is the last
        // visible frame.
        var scheduler = (GameController._instance = new GameController()).mLogicScheduler;
        var node = Show(new AutoHide());
        scheduler.OnLoginLoop(239);
        Assert.True(node.ActiveSelf);
        scheduler.OnLoginLoop(240);
        Assert.False(node.ActiveSelf);
    }

    [Fact]
    public void An_effect_plays_the_emitters_that_were_shown_when_it_was_made_and_a_collider_takes_its_rectangles_size()
    {
        ParticleEmitter Emitter() => new(new ParticleStyle(Sprite: null));
        var node = Show(Emitter(), new SelfAdaption(), new BoxCollider()).Holding(new Node("Shown").With(Emitter()), new Node("Hidden").Inactive().With(Emitter()));
        // The effect is added after the children, since it collects its emitters when it is made
        // and passes over those that are hidden then.
        var effect = node.Add(new SingleParticleSysCtrl());
        effect.PlayAllEffect();
        App.Step();

        Assert.Same(node.Get<ParticleEmitter>(), effect.MainParticleSystem);
        Assert.Equal([true, true, false], node.All<ParticleEmitter>().Select(emitter => emitter.IsPlaying));
        Assert.Equal(new Vector2(200), node.Get<BoxCollider>().Size);
    }

    [Theory]
    [InlineData(true, false, ImageGrey.ImageShaderName, "Marker")]
    [InlineData(true, true, "Marker", ImageGrey.TextShaderName)]
    [InlineData(false, false, null, null)]
    public void The_grey_test_greys_its_image_or_its_text_and_else_clears_both_in_every_frame(bool ontest, bool isText, string? imageShader, string? textShader)
    {
        var (image, text) = (new Image(), new Text());
        Show(image, text, new testGrey { ontest = ontest, isText = isText });
        // The markers are set after the component is shown, so only its work in the next frame can
        // replace them. The one that isn't chosen keeps its marker, and with `ontest` off both are
        // cleared.
        image.Material = text.Material = new(new Shader("Marker"));
        App.Step();
        Assert.Equal((imageShader, textShader), (image.Material?.Shader.Name, text.Material?.Shader.Name));
    }

    private static void AssertNear(Vector2 expected, Vector2 actual) => Assert.True(Vector2.Distance(expected, actual) < 0.001f, $"{actual} is not {expected}");
}
