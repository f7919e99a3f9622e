/*
 * Checks the order in which components are created, enabled, started, updated and destroyed, also
 * across errors and scene changes. Probes write their name and the callback into one shared list,
 * and Take joins that list into a string and empties it. A test can therefore call Take early to
 * drop the calls that it does not care about.
 */
namespace Beltworks.Engine.Tests;

public sealed class LifecycleTests : StageTest
{
    private readonly List<string> _heard = [];

    [Fact]
    public void A_tree_is_created_parents_first_and_started_only_when_all_of_it_exists()
    {
        Show(Spy("a").Holding(Spy("b"), Spy("hidden").Inactive()));
        Step();
        // The node that is inactive from the beginning leaves no entry, not even for its creation.
        Assert.Equal("a.create a.enable b.create b.enable a.start b.start a.update b.update a.late b.late", Take());
    }

    [Fact]
    public void Showing_a_node_again_enables_it_without_a_second_creation_or_start()
    {
        var node = Show(new Node("Parent").Holding(Spy("a")));
        Step();
        Take();
        node.SetActive(false);
        // This step runs while the parent is inactive and must add no update.
        Step();
        node.SetActive(true);
        Step();
        node.Destroy();
        Step();
        Assert.Equal("a.disable a.enable a.update a.late a.disable a.destroy", Take());
    }

    [Fact]
    public void A_step_that_destroys_a_neighbour_or_throws_disturbs_no_other()
    {
        var doomed = Spy("doomed");
        // Both probes on the box update before its children: one destroys the first child, the
        // other throws. Their own entries go to throwaway lists.
        Show(Box(0, new Probe("", [], doomed.Destroy), new Probe("", [], () => throw new InvalidOperationException("boom"))).Holding(doomed, Spy("a")));
        Step();
        // The destroyed child gets no update, while its neighbour goes on as usual in the same
        // frame.
        Assert.EndsWith("doomed.disable doomed.destroy a.update a.late", Take());
        Assert.Equal(["boom"], Errors);
        Errors.Clear();
    }

    [Fact]
    public void Fixed_steps_come_fifty_times_a_second()
    {
        var probe = Show(Spy("a")).Get<Probe>();
        // 120 frames are two seconds, so 100 fixed steps are due, fewer than one a frame.
        Step(120);
        Assert.Equal(100, probe.FixedSteps);
    }

    [Fact]
    public void A_held_back_scene_waits_and_then_replaces_all_but_the_persistent_nodes_which_hear_last()
    {
        // This node is added to the root before the game scene exists, yet it must hear the quit
        // last.
        var kept = Stage.Root.AddChild(Spy("kept").Set(node => node.IsPersistent = true));
        Stage.Scenes.Add("Game", () => [Spy("game")]);
        var load = Stage.Scenes.Load(0);
        load.AllowActivation = false;
        // However many frames pass, the load stays at Ready and the old screen lives until
        // activation is allowed.
        Step(3);
        Assert.Equal((SceneLoad.Ready, false), (load.Progress, Screen.IsDestroyed));

        load.AllowActivation = true;
        Step();
        Assert.Equal(("Game", true, false), (Stage.Scenes.CurrentName, Screen.IsDestroyed, kept.IsDestroyed));
        Take();
        Stage.NotifyQuit();
        Assert.Equal("game.quit kept.quit", Take());
    }

    private Node Spy(string name) => new Node(name).With(new Probe(name, _heard));

    private string Take()
    {
        var heard = string.Join(' ', _heard);
        _heard.Clear();
        return heard;
    }

    /// <summary>
    /// Logs its callbacks, except for fixed steps: those are counted, so they do not turn up in the
    /// expected strings. The optional action runs after the update has been logged.
    /// </summary>
    private sealed class Probe(string name, List<string> heard, Action? update = null) : Component
    {
        public int FixedSteps { get; private set; }

        protected override void OnCreate() => heard.Add($"{name}.create");

        protected override void OnEnable() => heard.Add($"{name}.enable");

        protected override void OnStart() => heard.Add($"{name}.start");

        protected override void OnFixedUpdate() => FixedSteps++;

        protected override void OnUpdate()
        {
            heard.Add($"{name}.update");
            update?.Invoke();
        }

        protected override void OnLateUpdate() => heard.Add($"{name}.late");

        protected override void OnDisable() => heard.Add($"{name}.disable");

        protected override void OnDestroy() => heard.Add($"{name}.destroy");

        protected override void OnQuit() => heard.Add($"{name}.quit");
    }
}
