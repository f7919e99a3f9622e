using SkiaSharp;

namespace Beltworks.Engine;

/// <summary>One running engine: the scene tree and the frame that drives it. A host steps it, feeds it input and draws it.</summary>
public sealed class Stage
{
    public const int FramesPerSecond = 60;
    public const float FrameTime = 1f / FramesPerSecond;
    public const int FixedStepsPerSecond = 50;
    public const float FixedTime = 1f / FixedStepsPerSecond;

    private readonly Renderer _renderer;
    private int _fixedCredit;

    public Stage(IContentSource content)
    {
        Current = this;
        Resources = new Resources(content);
        Scenes = new SceneLoader(this);
        Pointer = new Pointer(this);
        _renderer = new Renderer(this);
        Root = new Node("Stage") { Stage = this };
        Camera = Root.AddChild(new Node("Camera") { IsPersistent = true }).Add(new Camera());
    }

    /// <summary>The stage made last.</summary>
    public static Stage Current { get; private set; } = null!;

    /// <summary>The parent of every top-level node.</summary>
    public Node Root { get; }

    public Camera Camera { get; }

    public Resources Resources { get; }

    public SceneLoader Scenes { get; }

    public Pointer Pointer { get; }

    public Keyboard Keyboard { get; } = new();

    /// <summary>The colour beneath the scene.</summary>
    public Color Background { get; set; } = Color.Black;

    /// <summary>A tile that fills the parts of the window beside the canvas.</summary>
    public Sprite? Surround { get; set; }

    /// <summary>The window's size in pixels, kept by the host.</summary>
    public (int Width, int Height) ScreenSize { get; set; } = ((int)Canvas.Width, (int)Canvas.Height);

    /// <summary>The display's size in pixels, kept by the host.</summary>
    public (int Width, int Height) DisplaySize { get; set; } = ((int)Canvas.Width, (int)Canvas.Height);

    /// <summary>The most frames a second that the host should draw. Steps always run at <see cref="FramesPerSecond"/>.</summary>
    public int TargetFrameRate { get; set; } = FramesPerSecond;

    public long Frame { get; private set; }

    public float TimeScale { get; set; } = 1;

    /// <summary>The game time that one frame covers, in seconds.</summary>
    public float DeltaTime => FrameTime * TimeScale;

    /// <summary>Game time since the stage was made, in seconds.</summary>
    public double Time { get; private set; }

    internal StepRunner Steps { get; } = new();

    internal TweenRunner Tweens { get; } = new();

    /// <summary>Runs one frame: input, then the components' steps, then tweens and clips.</summary>
    public void Step()
    {
        Frame++;
        Time += DeltaTime;
        Scenes.Advance();
        Steps.StartNewcomers();
        Pointer.Dispatch();
        Steps.StartNewcomers();
        for (_fixedCredit += FixedStepsPerSecond; _fixedCredit >= FramesPerSecond; _fixedCredit -= FramesPerSecond)
        {
            Steps.Fixed.Run();
        }

        Steps.Update.Run();
        Steps.ResumeRoutines();
        Tweens.Advance(DeltaTime);
        Steps.StartNewcomers();
        Steps.Late.Run();
        Steps.StartNewcomers();
    }

    /// <summary>Draws the scene onto a surface of the given size in pixels.</summary>
    public void Draw(SKCanvas canvas, int width, int height) => _renderer.Draw(canvas, new Viewport(width, height));

    /// <summary>Draws the scene into a new picture.</summary>
    public SKImage Capture(int width = (int)Canvas.Width, int height = (int)Canvas.Height)
    {
        using var surface = SKSurface.Create(new SKImageInfo(width, height));
        Draw(surface.Canvas, width, height);
        return surface.Snapshot();
    }

    public void NotifyPause(bool paused) => Broadcast(component => component.OnPause(paused));

    public void NotifyFocus(bool focused) => Broadcast(component => component.OnFocus(focused));

    public void NotifyQuit() => Broadcast(component => component.OnQuit());

    /// <summary>Later nodes hear first, so a scene has had its say before the persistent nodes that store it.</summary>
    private void Broadcast(Action<Component> notify)
    {
        foreach (var component in Root.Children.Reverse().SelectMany(node => node.All<Component>()).ToArray())
        {
            if (component.IsRunning)
            {
                Log.Guard(() => notify(component));
            }
        }
    }
}
