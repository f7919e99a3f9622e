/*
 * Draws small scenes, captures the stage as an image and compares single pixels with the expected
 * colours. Most tests show nodes and then call Pixels, which reads points measured from the middle
 * of the view with y pointing up. Points that nothing covers come out black.
 */
using SkiaSharp;

namespace Beltworks.Engine.Tests;

public sealed class RenderingTests : StageTest
{
    /// <summary>
    /// A blue middle of 10 by 10 within a red border; data-slice marks that border as 10 wide on
    /// the four sides.
    /// </summary>
    private const string FramedSvg = """
        <svg xmlns="http://www.w3.org/2000/svg" width="30" height="30" data-slice="10 10 10 10">
        <rect width="30" height="30" fill="#F00"/><rect x="10" y="10" width="10" height="10" fill="#00F"/></svg>
        """;

    private static readonly Color Red = new(1, 0, 0);
    private static readonly Color Blue = new(0, 0, 1);

    [Fact]
    public void A_nine_sliced_sprite_keeps_its_border_at_any_size()
    {
        Content.Files["art/frame.svg"] = FramedSvg;
        Show(Box(600, new Image { Sprite = Stage.Resources.LoadSprite("frame") }));
        // The box ends at 300, so 305 is outside and 295 is in the border. Plain scaling by 20
        // would make the border 200 wide and colour 250 red instead of blue.
        Assert.Equal([SKColors.Black, SKColors.Red, SKColors.Blue], Pixels((305, 0), (295, 0), (250, 0)));
    }

    [Fact]
    public void Materials_grey_an_image_or_cut_a_spotlight_into_it_and_opacity_is_inherited()
    {
        var spotlight = new Material(new SpotlightShader("Spot", "centre", "radius"));
        // The centre is relative to the image, which lies at -300, so the hole is around (-300,
        // 50) while (-300, -50) stays red.
        spotlight.SetVector("centre", new(0, 50, 0, 0));
        spotlight.SetFloat("radius", 30);
        Show(Box(200, new Image { Color = Red, Material = spotlight }).At(-300, 0));
        Show(Box(100, new Image { Color = Red, Material = new(new GreyShader("Grey")) }));
        // The parent draws nothing itself; its opacity of 0.5 turns the child's red over black
        // into 128.
        Show(Box(0).Faded(0.5f).Holding(Square(Red).At(300, 0)));
        var pixels = Pixels((0, 0), (300, 0), (-300, 50), (-300, -50));
        Assert.True(pixels[0].Red > 50 && Math.Abs(pixels[0].Red - pixels[0].Green) < 10);
        Assert.Equal([new SKColor(128, 0, 0), SKColors.Black, SKColors.Red], pixels[1..]);
    }

    [Fact]
    public void A_mask_clips_its_children_but_neither_a_lifted_one_nor_later_siblings()
    {
        // The mask reaches from -50 to 50, so the wide child is seen at 40 but not at 60. The
        // lifted child escapes the mask and also covers the later blue square at x = 25, where the
        // two overlap.
        Show(Box(100, new Mask()).Holding(Square(Red).Sized(400), Square(Red).At(0, 300).Lifted(1)));
        Show(Square(Blue).At(50, 300));
        Assert.Equal([SKColors.Red, SKColors.Black, SKColors.Red, SKColors.Blue], Pixels((40, 0), (60, 0), (25, 300), (75, 300)));
    }

    [Fact]
    public void What_is_parked_inactive_or_out_of_sight_is_not_drawn()
    {
        Counter[] counters = [new(), new(), new(), new()];
        // The offsets cancel out, so this counter would be in the middle of the view; it is left
        // out because its parent is parked far away.
        Show(Box(0).At(5000, 5000).Holding(Box(10, counters[0]).At(-5000, -5000)));
        Show(Box(10, counters[1]).Inactive());
        Show(Box(10, counters[2]).At(900, 0));
        Show(Box(10, counters[3]));
        // No points are needed: the capture alone makes the graphics draw.
        Pixels();
        Assert.Equal([0, 0, 0, 1], counters.Select(counter => counter.Draws));
    }

    [Fact]
    public void A_wide_window_shows_the_canvas_in_its_middle_and_nothing_beside_it()
    {
        Show(Square(Red).Sized(4000));
        using var image = Stage.Capture(400, 192);
        using var bitmap = SKBitmap.FromImage(image);
        // The canvas takes 108 of the 400 columns, a shape of 9 to 16 at height 192, so it runs
        // from column 146 to column 253.
        Assert.Equal([SKColors.Black, SKColors.Red, SKColors.Red, SKColors.Black], new[] { 145, 146, 253, 254 }.Select(x => bitmap.GetPixel(x, 96)));
    }

    [Fact]
    public void A_mesh_fills_its_triangles_and_a_trail_marks_the_way_for_a_while()
    {
        // The long side is where x + y = 200, so (50, 50) is inside and (150, 150) is outside.
        Show(Box(0, new MeshRenderer { Color = Red, Mesh = new() { Vertices = [new(0, 0, 0), new(200, 0, 0), new(0, 200, 0)], Triangles = [0, 1, 2] } }));
        Show(Box(0, new Trail { Color = Blue }).At(0, -300)).TweenAnchoredPosition(new(200, -300), 0.1f);
        // Six frames are the tween's 0.1 seconds, so the trail has passed x = 150; half a second
        // later its mark must be gone.
        Step(6);
        Assert.Equal([SKColors.Red, SKColors.Black, SKColors.Blue], Pixels((50, 50), (150, 150), (150, -300)));
        Step(30);
        Assert.Equal([SKColors.Black], Pixels((150, -300)));
    }

    [Fact]
    public void Particles_fly_their_way_and_are_gone_after_their_life()
    {
        // Without spread the particles fly straight up, so nothing may appear below the emitter.
        var emitter = new ParticleEmitter(new(null) { Spread = 0, Count = 30, Reach = 400, Colors = [Red] });
        Show(Box(0, emitter));
        emitter.Play();
        Step(18);
        Assert.Equal([SKColors.Red, SKColors.Black], Pixels((0, 250), (0, -250)));
        Step(20);
        Assert.Equal((false, SKColors.Black), (emitter.IsPlaying, Pixels((0, 250))[0]));
    }

    [Theory]
    [InlineData("→", true)]
    [InlineData("：", true)]
    [InlineData("工", false)]
    public void The_signs_that_the_font_lacks_are_drawn_and_any_other_is_reported(string sign, bool canDraw)
    {
        Show(Box(200, new Text { Value = sign, FontSize = 150, Color = Red, OutlineColor = Blue, OutlineWidth = 6 }));
        // Where the strokes fall depends on the glyph, so the whole box of 200 by 200 is searched
        // for both colours.
        var pixels = Pixels([.. from x in Enumerable.Range(-100, 200) from y in Enumerable.Range(-100, 200) select (x, y)]);
        Assert.True(!canDraw || (pixels.Contains(SKColors.Red) && pixels.Contains(SKColors.Blue)));
        Assert.Equal(canDraw, Errors.Count == 0);
        // The undrawable sign has logged an error, which would fail the test in Dispose if it
        // stayed.
        Errors.Clear();
    }

    private static Node Square(Color color) => Box(100, new Image { Color = color });

    private SKColor[] Pixels(params (int X, int Y)[] viewPoints)
    {
        using var image = Stage.Capture();
        using var bitmap = SKBitmap.FromImage(image);
        // Bitmap rows count downward, so y is subtracted: (0, 50) is read 50 rows above the
        // middle.
        return [.. viewPoints.Select(point => bitmap.GetPixel((bitmap.Width / 2) + point.X, (bitmap.Height / 2) - point.Y))];
    }

    private sealed class Counter : Graphic
    {
        public int Draws { get; private set; }

        protected override void Draw(Painter painter, SKRect rect) => Draws++;
    }
}
