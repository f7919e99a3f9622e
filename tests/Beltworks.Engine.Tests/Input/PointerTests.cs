/*
 * Drives the stage's pointer and keyboard and checks which control answers. Buttons add their name
 * to one string when clicked, so a test reads from it both who was hit and in what order. Click
 * presses and releases within one frame, while Drag spreads its moves over several frames so that
 * scrolling has a speed.
 */
namespace Beltworks.Engine.Tests;

public sealed class PointerTests : StageTest
{
    private string _clicked = "";

    [Fact]
    public void An_instant_click_reaches_the_topmost_button_but_a_release_elsewhere_does_not()
    {
        Show(Button("a"));
        // Shown later, b lies above a. Its child catches the pointer but handles no click, so the
        // click has to go to the button that holds it.
        Show(Button("b").Holding(Box(50, new Image { CatchesPointer = true })));
        Click();
        Stage.Pointer.Press(Vector2.Zero);
        // The buttons reach from -100 to 100, so this release is outside and the press must not
        // count as a click.
        Stage.Pointer.Release(new(300, 0));
        Step(2);
        Assert.Equal("b", _clicked);
    }

    [Theory]
    [InlineData("inactive", "below")]
    [InlineData("parked", "below")]
    [InlineData("passes input", "below")]
    [InlineData("masks", "below")]
    [InlineData("filters", "below")]
    [InlineData("does not react", "")]
    [InlineData("masks a lifted child", "above")]
    public void What_a_click_meets_depends_on_the_cover(string state, string expected)
    {
        Show(Button("below"));
        var above = Button("above");
        var cover = Show(Box(10).Holding(above));
        // The click at x = 50 is on the upper button but outside the cover of 10. A parked cover
        // hides its button although the offsets cancel out, and the mask and the filter both leave
        // x = 50 out. A cover that does not react still blocks the lower button, so nobody hears
        // the click.
        _ = state switch
        {
            "inactive" => cover.Inactive(),
            "parked" => cover.At(5000, 5000).Set(_ => above.At(-5000, -5000)),
            "passes input" => cover.Set(node => node.TakesInput = false),
            "masks" => cover.With(new Mask()),
            "filters" => above.With(new LeftHalfOnly()),
            "does not react" => cover.Set(node => node.Interactable = false),
            _ => cover.With(new Mask()).Set(_ => above.Lifted(1)),
        };
        Click(50, 0);
        Assert.Equal(expected, _clicked);
    }

    [Fact]
    public void A_drag_from_a_button_scrolls_without_a_click_and_coasts_on()
    {
        var view = List();
        Drag(200);
        var released = view.Content.AnchoredPosition.Y;
        Step(30);
        Assert.Equal("", _clicked);
        // The content follows the pointer for the full 200 and then coasts over 100 further in
        // half a second.
        Assert.True(released >= 200 && view.Content.AnchoredPosition.Y > released + 100);
    }

    [Fact]
    public void A_list_springs_back_from_beyond_its_start_and_the_wheel_stops_at_its_end()
    {
        var view = List();
        var reported = Vector2.Zero;
        view.Scrolled += position => reported = position;
        Drag(-200);
        // Beyond the start the content gives way by less than the 200 that the pointer moved.
        Assert.InRange(view.Content.AnchoredPosition.Y, -199, -1);
        Step(90);
        // One vector carries two checks: the content's offset in X and the reported position in Y,
        // which is 1 at the start and 0 at the end.
        AssertNear(new(0, 1), new(view.Content.AnchoredPosition.Y, reported.Y));
        Stage.Pointer.Wheel(Vector2.Zero, -100);
        Step(90);
        // Content of 5000 in a view of 600 can move by 4400.
        AssertNear(new(4400, 0), new(view.Content.AnchoredPosition.Y, reported.Y));
    }

    [Fact]
    public void A_group_turns_the_old_toggle_off_before_the_new_one_reports_and_keeps_one_on()
    {
        Toggle[] toggles = [new() { IsOn = true }, new()];
        Show(Box(0, new ToggleGroup()).Holding(Box(100, toggles[0]).At(-200, 0), Box(100, toggles[1])));
        toggles[0].Changed += isOn => _clicked += $"a{isOn} ";
        toggles[1].Changed += isOn => _clicked += $"b{isOn} ";
        Click();
        // Clicking the toggle that is already on leaves it on, yet it reports true again.
        Click();
        Assert.Equal("aFalse bTrue bTrue ", _clicked);
    }

    [Fact]
    public void A_text_input_takes_typing_only_while_it_has_the_focus()
    {
        var input = new TextInput { MaxLength = 3 };
        Show(Box(200, input).Holding(new Node("Text").With(new Text())));
        Click();
        // The tab is dropped and the limit of 3 cuts the d, which leaves "abc"; Backspace makes it
        // "ab".
        Stage.Keyboard.Type("a\tbcd");
        Stage.Keyboard.Backspace();
        // This click is outside the box of 200 and takes the focus away, so the "x" goes nowhere.
        Click(400, 0);
        Stage.Keyboard.Type("x");
        Assert.Equal("ab", input.Value);
    }

    [Theory]
    [InlineData(0, PointerLook.Hand)]
    [InlineData(300, PointerLook.Text)]
    [InlineData(600, PointerLook.Arrow)]
    [InlineData(-400, PointerLook.Arrow)]
    public void The_cursor_shows_what_a_press_would_reach(float x, PointerLook expected)
    {
        // The images above the button and the text input handle nothing themselves, so the look
        // has to come from the control that holds them.
        Show(Button("a").Holding(Box(50, new Image { CatchesPointer = true })));
        Show(Box(200, new TextInput()).At(300, 0).Holding(new Node("Text").With(new Text()), Box(50, new Image { CatchesPointer = true })));
        Show(Button("off").At(600, 0).Set<Button>(button => button.Interactable = false));
        Stage.Pointer.Move(new(x, 0));
        Step();
        Assert.Equal(expected, Stage.Pointer.Look);
    }

    private Node Button(string name) => Box(200, new Button()).Set<Button>(button => button.Clicked += () => _clicked += name);

    /// <summary>
    /// The content hangs from its top edge, so its Y is 0 at the start and grows while scrolling
    /// on. One button fills it, so a drag always starts on a button.
    /// </summary>
    private ScrollView List() => Show(Box(600, new ScrollView()).Holding(
        new Node("Viewport").Fill().Holding(
            new Node("Content").Sized(600, 5000).Anchored(0.5f, 1).Pivoted(0.5f, 1).Holding(Button("row").Fill())))).Get<ScrollView>();

    private void Drag(float distance)
    {
        Stage.Pointer.Press(Vector2.Zero);
        for (var i = 0; i <= 10; i++)
        {
            // A drag of 200 moves 20 a frame, after a first move to the starting point.
            Stage.Pointer.Move(new(0, distance * i / 10));
            Step();
        }

        Stage.Pointer.Release(new(0, distance));
        Step();
    }

    private sealed class LeftHalfOnly : Component, IHitFilter
    {
        public bool CatchesPoint(Vector2 world) => world.X < 0;
    }
}
