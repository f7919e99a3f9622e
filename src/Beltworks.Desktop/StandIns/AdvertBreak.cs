namespace Beltworks.Desktop;

/// <summary>Counts down the card that stands in for a video, and takes it away when it is watched or skipped.</summary>
public sealed class AdvertBreak(Action watched, Action skipped) : Component
{
    private const int Frames = 3 * Stage.FramesPerSecond;

    /// <summary>Skipping starts this late, so that the second half of a double click cannot throw the reward away.</summary>
    private const int FramesBeforeSkip = Stage.FramesPerSecond / 2;

    private Slider _progress = null!;
    private Text _countdown = null!;
    private Button _skip = null!;
    private int _shown;

    /// <summary>Puts up the card for the advert that a native layer is showing.</summary>
    public static Node Show(NativeStandIn adverts) =>
        Stage.Current.Root.AddChild(AdvertBreakTemplate.Build(Theme.Current).With(new AdvertBreak(adverts.Watch, adverts.Skip)));

    protected override void OnCreate()
    {
        var screen = Node.Find(AdvertBreakTemplate.Screen);
        _progress = screen.Find<Slider>("Card/Progress");
        _countdown = screen.Find<Text>("Card/Progress/Countdown");
        _skip = screen.OnTap("Card/SkipButton", () => End(skipped));
        screen.Get<ClipPlayer>().Restart();
        Redraw();
    }

    protected override void OnUpdate()
    {
        _shown++;
        Redraw();
        if (_shown == Frames)
        {
            End(watched);
        }
    }

    private void Redraw()
    {
        _progress.Value = (float)_shown / Frames;
        _countdown.Value = $"Your reward in {Math.Ceiling((double)(Frames - _shown) / Stage.FramesPerSecond)}";
        _skip.Interactable = _shown >= FramesBeforeSkip;
    }

    private void End(Action report)
    {
        Node.Destroy();
        report();
    }
}
