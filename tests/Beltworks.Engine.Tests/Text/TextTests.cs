/*
 * Builds labels in a 300 by 100 node on the stage from the base class and checks what layout makes
 * of them: the fitted font size, the extent, and the place and colour of the vertices.
 */
namespace Beltworks.Engine.Tests;

public sealed class TextTests : StageTest
{
    [Theory]
    [InlineData("Short", false, false)]
    [InlineData("Far too long for one line", false, true)]
    [InlineData("Far too long for one line", true, false)]
    [InlineData("Unbreakable_and_far_too_long_for_the_whole_of_the_box_that_it_is_in", true, true)]
    public void A_text_shrinks_only_as_needed_and_stays_in_its_box(string value, bool wraps, bool shrinks)
    {
        // Wrapping spares a long text from shrinking only if it has spaces to break at, so the
        // unbreakable word shrinks even with wrapping on.
        var text = Label(value);
        text.Wraps = wraps;
        Assert.Equal(shrinks, text.FittedSize < text.FontSize);
        Assert.All(text.BuildVertices(), vertex => Assert.True(text.Node.Rect.Contains(vertex.Position)));
    }

    [Fact]
    public void Digits_are_equally_wide_and_a_changed_text_is_laid_out_again()
    {
        var text = Label("111");
        var narrow = text.Extent.X;
        // The extent is read before and after the change, so a layout kept from "111" would fail;
        // six digits must measure twice as wide as three.
        text.Value = "808808";
        Assert.Equal(2 * narrow, text.Extent.X, 0.01f);
    }

    [Fact]
    public void A_colour_tag_tints_its_letters_and_a_malformed_one_is_plain_text()
    {
        // A letter is six vertices in a row, so the first vertex of each chunk of six gives one
        // colour per letter.
        var letters = Label("a<color=#FF0000>b</color>c").BuildVertices().Chunk(6).Select(quad => quad[0].Color);
        Assert.Equal([Color.White, new(1, 0, 0), Color.White], letters);
        Assert.Equal("<color=#F>b</color>".Length * 6, Label("<color=#F>b</color>").BuildVertices().Count);
    }

    private Text Label(string value) => Show(new Node("Label").Sized(300, 100)).Add(new Text { Value = value });
}
