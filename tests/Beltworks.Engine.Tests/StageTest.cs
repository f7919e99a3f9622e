/*
 * Gives each test its own stage with content in memory and a canvas node to show things on. It
 * also receives the log: Write collects messages while the test runs, and Dispose fails the test
 * if some are left.
 */
namespace Beltworks.Engine.Tests;

/// <summary>The base of tests that run on a bare stage with a canvas. A logged error that the test did not take fails it.</summary>
public abstract class StageTest : ILog, IDisposable
{
    protected StageTest()
    {
        // Set before the stage is made, so that errors from its construction are caught too.
        Log.Sink = this;
        Stage = new Stage(Content);
        Screen = Stage.Root.AddChild(new Node("Screen").With(new Canvas()));
    }

    protected MemoryContent Content { get; } = new();

    protected List<string> Errors { get; } = [];

    protected Stage Stage { get; }

    protected Node Screen { get; }

    /// <summary>
    /// The level is not looked at, so even a harmless message counts as an error.
    /// </summary>
    public void Write(LogLevel level, string message, Exception? exception = null) => Errors.Add(message);

    public void Dispose()
    {
        GC.SuppressFinalize(this);
        // Released before the assertion, which may throw and would otherwise leave the sink set.
        Log.Sink = null;
        Assert.Empty(Errors);
    }

    protected static Node Box(float side, params ReadOnlySpan<Component> components) => new Node("Box").Sized(side).With(components);

    protected static void AssertNear(Vector2 expected, Vector2 actual) =>
        Assert.True(Vector2.Distance(expected, actual) < 0.01f, $"{actual} is not {expected}");

    protected Node Show(Node node) => Screen.AddChild(node);

    protected void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            Stage.Step();
        }
    }

    protected void Click(float x = 0, float y = 0)
    {
        Stage.Pointer.Press(new(x, y));
        Stage.Pointer.Release(new(x, y));
        Step(2);
    }
}
