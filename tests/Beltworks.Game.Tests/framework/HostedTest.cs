namespace Beltworks.Game.Tests;

/// <summary>The base of tests that run on an empty headless stage.</summary>
public abstract class HostedTest : IDisposable
{
    protected HostedTest() => App = new HeadlessHost(content: Content);

    protected MemoryContent Content { get; } = new();

    protected HeadlessHost App { get; }

    public void Dispose()
    {
        GC.SuppressFinalize(this);
        App.Dispose();
    }

    protected Node Show(params ReadOnlySpan<Component> components) => App.Canvas.AddChild(new Node("Subject").Sized(200).With(components));
}
