/*
 * Checks how panels open, stack, close and come back, through the shared `PanelManager` and
 * `WindowSwitch` instances. `Open` registers a template under a name and opens it as a `Probe`, a
 * view that counts its taps, re-inits and finished closes. Tests then compare `Shown`, the visible
 * nodes in child order, with `Current`, the top of the stack. The two can differ, because a
 * closing screen leaves the stack before it leaves the display.
 */
namespace Beltworks.Game.Tests;

public sealed class ScreenTests : HostedTest
{
    private const string Home = WindowSwitch.HomeScreen;
    private const float CloseTime = 0.2f;

    private static PanelManager Panels => PanelManager.instance;

    private static string? Current => WindowSwitch.instance.CurPanel?.name;

    private static string Shown => string.Join(' ', Panels.UITransform.Children.Where(node => node.IsShown).Select(node => node.Name));

    [Theory]
    [InlineData(OpenPanelType.Open_Mul, "Z B", "Z A", "A")]
    [InlineData(OpenPanelType.Open_NotDisable, "Z A B", "Z A", "A")]
    [InlineData(OpenPanelType.Open_Single, "B", "", null)]
    [InlineData(OpenPanelType.Open_Single_WithFunction, "Z A B", "Z A", "Z")]
    public void The_open_type_decides_what_stays_and_what_comes_back(OpenPanelType type, string whileOpen, string afterClose, string? current)
    {
        Open("Z");
        Open("A");
        Open("B", type);
        Assert.Equal(whileOpen, Shown);
        Panels.CloseCurrentPanel();
        Assert.Equal((afterClose, current), (Shown, Current));
    }

    [Fact]
    public void The_home_screen_is_never_closed_and_is_current_when_the_stack_runs_empty()
    {
        var home = Open(Home);
        Open("A", OpenPanelType.Open_Single);
        Panels.CloseSomePanel();
        // The first re-init comes from opening and the second from becoming current again.
        Assert.Equal((Home, Home, 2), (Shown, Current, home.ReInits));
        Open("A");
        Open("B");
        Panels.CloseAllPanel();
        Assert.Equal((Home, Home), (Shown, Current));
    }

    [Fact]
    public void A_screen_opened_ahead_is_registered_and_hidden_and_the_one_below_is_current_again()
    {
        var below = Open("A");
        Register("B");
        // Opening ahead gives B its one re-init and then makes A current again, which is A's
        // second. The later normal open must reuse the instance made here.
        var ahead = WindowSwitch.instance.PerOpenWindow<Probe>("B", "B", OpenPanelType.Open_Mul)!;
        Assert.Equal(("A", "A", 2, 1), (Current, Shown, below.ReInits, ahead.ReInits));
        Assert.Same(ahead, Open("B"));
    }

    [Fact]
    public void A_screen_opened_twice_needs_only_one_close()
    {
        Open(Home);
        Open("Mask");
        Open("A");
        Open("Mask");
        Open("Mask");
        // Reopening Mask moves its single stack entry to the top instead of adding more, so one
        // close removes it and the next one reaches A.
        Panels.CloseCurrentPanel();
        Assert.False(Panels.IsOpen("Mask"));
        Panels.CloseCurrentPanel();
        Assert.Equal((Home, Home), (Shown, Current));
    }

    [Fact]
    public void A_delayed_close_takes_its_own_screen_and_no_other()
    {
        Open(Home);
        var mask = Open("Mask");
        Open("A");
        Panels.ClosePanel(mask);
        // The mask is no longer open, so this repeated close must not fall through to A, which is
        // now on top.
        Panels.ClosePanel(mask);
        Assert.Equal(($"{Home} A", "A"), (Shown, Current));
        Panels.CloseCurrentPanel();
        Assert.Equal(Home, Current);
    }

    [Fact]
    public void A_closing_screen_swallows_taps_and_latches_animated_closes_until_it_is_gone()
    {
        var below = Open("A");
        var top = Open("B", exit: view => view.FadeOut());
        Panels.CloseCurrentPanelWithAnim();
        // The first call has already made A current, so without the latch this one would close A
        // as well.
        Panels.CloseCurrentPanelWithAnim();
        // Both screens fill the same area and are still visible, yet neither may count the tap: B
        // is closing and shields A.
        App.TapAt(Vector2.Zero);
        Assert.Equal((0, 0, "A", "A B"), (top.Taps, below.Taps, Current, Shown));
        App.Wait(5);
        Assert.Equal(("A", 1), (Shown, top.CleanUps));
        Panels.CloseCurrentPanelWithAnim();
        Assert.Null(Current);
    }

    [Fact]
    public void A_screen_opened_again_during_its_close_stays_open_and_works()
    {
        var screen = Open("A", exit: view => view.FadeOut());
        Panels.CloseCurrentPanelWithAnim();
        App.Step(3);
        // Three frames are less than the 0.2 s fade, so the close is still pending. Reopening must
        // cancel its end, which is why `CleanUps` stays 0 after the long wait.
        Open("A");
        App.Wait(5);
        App.Tap(screen);
        Assert.Equal(("A", 0, 1), (Shown, screen.CleanUps, screen.Taps));
        Panels.CloseCurrentPanelWithAnim();
        Assert.Null(Current);
    }

    [Fact]
    public void The_latch_clears_for_a_screen_without_a_close_clip_and_for_one_that_never_reports_its_end()
    {
        Open("A");
        Open("Silent", exit: _ => { });
        Open("Plain");
        Panels.CloseCurrentPanelWithAnim();
        // Plain has no close clip and finishes at once, so this second call gets through and
        // closes Silent. Silent never reports its end, and the latch it holds has to run out
        // during the wait below.
        Panels.CloseCurrentPanelWithAnim();
        Assert.Equal("A", Current);
        App.Wait(5);
        Panels.CloseCurrentPanelWithAnim();
        Assert.Equal("", Shown);
    }

    [Fact]
    public void A_pooled_screen_is_found_under_its_maps_name_and_keeps_its_place_if_asked_to()
    {
        // Scene 1 makes the lookup use the suffix "_World2", so asking for "Shop" finds the pooled
        // "Shop_World2".
        GameDataUtils.CapitalScene = 1;
        var pooled = new Probe { rectTransformType = RectTransformType.MOVING, Exiting = view => view.FadeOut() };
        Stage.Current.Root.AddChild(new Node("Shop_World2").Inactive().With(pooled));
        // A node that merely exists in the scene isn't found: the pool is not filled yet and
        // nothing is registered under this name.
        Assert.Null(Panels.OpenPanel<Probe>("Shop", "nowhere", OpenPanelType.Open_Mul));
        WindowSwitch.instance.UIPerfabPool = new() { ["Shop_World2"] = pooled };
        WindowSwitch.instance.AutoHierarchyNameID = ["Shop"];

        Assert.Same(pooled, Open("Shop"));
        Panels.CloseCurrentPanel();
        App.Wait(CloseTime);
        // A MOVING view is parked when closed instead of being deactivated, so its node stays
        // active.
        Assert.True(pooled.Node is { ActiveSelf: true, IsParked: true });
        Open("A");
        Assert.Same(pooled, Open("Shop"));
        // Shop was opened last but still comes before A, because its name is listed in
        // `AutoHierarchyNameID`.
        Assert.Equal("Shop A", Shown);
    }

    private static Probe Open(string name, OpenPanelType type = OpenPanelType.Open_NotDisable, Action<Probe>? exit = null)
    {
        Register(name, exit);
        return Panels.OpenPanel<Probe>(name, name, type)!;
    }

    /// <summary>
    /// The factory builds a new node on each call. Registering a name again doesn't affect a screen
    /// that already exists, so reopening keeps the first exit action.
    /// </summary>
    private static void Register(string name, Action<Probe>? exit = null) =>
        Host.Resources.Register(name, () => new Node("Template").Fill().With(new Button(), new Probe { Exiting = exit }));

    private sealed class Probe : BaseView
    {
        public Action<Probe>? Exiting { get; init; }

        public int Taps { get; private set; }

        public int ReInits { get; private set; }

        public int CleanUps { get; private set; }

        public void FadeOut() => CloseAfter(CloseTime);

        public override void OnReInit() => ReInits++;

        /// <summary>
        /// Without an exit action the base class closes the screen. A test can pass an empty action
        /// to get a screen that never finishes.
        /// </summary>
        public override void OnExit() => (Exiting ?? (_ => base.OnExit()))(this);

        public override void OnAnimationEnd()
        {
            CleanUps++;
            base.OnAnimationEnd();
        }

        /// <summary>
        /// The pooled probe sits on a node without a Button, so the lookup has to allow for none.
        /// </summary>
        protected override void OnCreate() => Node.TryGet<Button>()?.Clicked += () => Taps++;
    }
}
