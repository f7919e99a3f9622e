/*
 * Checks where nodes end up: margins, world positions, grid cells and slider fills. The tests
 * build a small tree and read the positions and sizes directly, without stepping the stage.
 */
namespace Beltworks.Engine.Tests;

public sealed class LayoutTests : StageTest
{
    [Fact]
    public void A_stretched_node_keeps_its_margins_when_its_parent_is_resized()
    {
        var parent = Show(Box(100).Pivoted(0, 0));
        var child = parent.AddChild(new Node("Child").Fill(10, 20, 30, 40));
        parent.Sized(400, 200);
        // The margins are left, top, right and bottom: 400 - 10 - 30 = 360 wide and 200 - 20 - 40
        // = 140 high.
        Assert.Equal(new Rect(new(10, 40), new(360, 140)), child.Rect with { Min = child.LocalPosition + child.Rect.Min });
    }

    [Fact]
    public void World_positions_are_in_camera_units_and_pass_through_scale_and_rotation()
    {
        var child = Show(Box(100).Anchored(0.5f, 1).Scaled(2).Rotated(90)).AddChild(Box(10).At(96, 0));
        // The parent sits at the top edge, at height 5. Its scale makes 96 into 192 canvas units,
        // which are one camera unit, and its quarter turn points them upward, giving 6.
        AssertNear(new(0, 6), child.Position);
        child.Position = new(1, 5);
        AssertNear(new(0, -96), child.AnchoredPosition);
    }

    [Fact]
    public void A_grid_closes_the_gap_that_a_hidden_child_leaves_and_centres_a_short_last_row()
    {
        var grid = Show(Box(400, new GridLayout { Cell = new(100), Columns = 2 }).Holding(Box(80), Box(80), Box(80), Box(80)));
        grid.Children[1].SetActive(false);
        // Three children remain visible, so the third stands alone in its row and is centred at x
        // = 0.
        Assert.Equal([new(-50, 50), new(50, 50), new(0, -50)], grid.Children.Where(child => child.ActiveSelf).Select(child => child.LocalPosition));
    }

    /// <summary>
    /// A value of 7 is held to the full track, and NaN leaves the fill empty.
    /// </summary>
    [Theory]
    [InlineData(0.25f, 50)]
    [InlineData(7, 200)]
    [InlineData(float.NaN, 0)]
    public void A_slider_stretches_its_fill_within_its_track(float value, float width)
    {
        var slider = Show(Box(200, new Slider { FillPath = "Fill", Value = value }).Holding(new Node("Fill").Fill()));
        Assert.Equal(width, slider.Find("Fill").Size.X);
    }

    [Fact]
    public void A_missing_child_is_reported_with_its_whole_path() =>
        Assert.Contains("Screen/Box/Title/Text", Assert.Throws<KeyNotFoundException>(() => Show(Box(1)).Find("Title/Text")).Message);
}
