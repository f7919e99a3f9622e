using System.Diagnostics;
using System.Runtime.CompilerServices;
using SkiaSharp;

namespace Beltworks.Headless;

/// <summary>A stage on a manual clock, a seeded random source and a memory store. Any logged error throws from the step that met it.</summary>
public partial class HeadlessHost : IDisposable
{
    public HeadlessHost(int seed = 1, IContentSource? content = null)
    {
        Random = new Random(seed);
        Content = content ?? FolderContent.Shipped;
        Network = new ScriptedNetwork(Clock);
        Stage = GameApp.CreateStage(Services);
    }

    public IContentSource Content { get; }

    public ManualClock Clock { get; } = new();

    public Random Random { get; }

    /// <summary>The store of the next launch.</summary>
    public MemoryStore Store { get; set; } = new();

    public RecordingSound Sound { get; } = new();

    public ScriptedAdverts Adverts { get; } = new();

    public RecordingAnalytics Analytics { get; } = new();

    public ScriptedNetwork Network { get; }

    public List<string> OpenedAddresses { get; } = [];

    /// <summary>The settings of the next launch.</summary>
    public GameSettings Settings { get; set; } = new() { StoreUrl = "https://store.example/beltworks" };

    public RecordingLog Log { get; } = new();

    public Stage Stage { get; protected set; }

    /// <summary>The longest that one step of the stage has taken since this was last set; for measuring.</summary>
    public TimeSpan LongestStep { get; set; }

    /// <summary>A canvas for trying out nodes on their own.</summary>
    public Node Canvas => Stage.Root.TryFind("Canvas") ?? Stage.Root.AddChild(new Node("Canvas").With(new Canvas()));

    protected HostServices Services => new()
    {
        Content = Content,
        Clock = Clock,
        Random = Random,
        Store = Store,
        Sound = Sound,
        Native = Adverts,
        DesignAnalytics = Analytics,
        PlayerAnalytics = Analytics,
        Web = Network,
        OpenAddress = OpenedAddresses.Add,
        Settings = Settings,
        Log = Log,
    };

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            // Whole ticks of every frame's share, so that sixty frames are exactly one second.
            Clock.Advance(TimeSpan.FromTicks((TimeSpan.TicksPerSecond + (Stage.Frame % Stage.FramesPerSecond)) / Stage.FramesPerSecond));
            Adverts.BetweenFrames();
            var started = Stopwatch.GetTimestamp();
            Stage.Step();
            var took = Stopwatch.GetElapsedTime(started);
            LongestStep = took > LongestStep ? took : LongestStep;
            Log.ThrowIfErrors();
        }
    }

    public void Wait(double seconds) => Step((int)Math.Ceiling(seconds * Stage.FramesPerSecond));

    /// <summary>Steps until something is so; throws when it still is not after the given game time.</summary>
    public void WaitUntil(Func<bool> condition, double seconds = 10, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (var frames = 0; !condition(); frames++)
        {
            if (frames > seconds * Stage.FramesPerSecond)
            {
                throw new TimeoutException($"After {seconds} s of play, still not: {what}");
            }

            Step();
        }
    }

    public void SavePicture(string path, int width = 720, int height = 1280)
    {
        using var image = Stage.Capture(width, height);
        using var png = image.Encode(SKEncodedImageFormat.Png, 100);
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        File.WriteAllBytes(path, png.ToArray());
        Log.ThrowIfErrors();
    }

    public void Dispose()
    {
        GC.SuppressFinalize(this);
        Stage.Resources.ReleaseRasters();
        Log.ThrowIfErrors();
    }
}
