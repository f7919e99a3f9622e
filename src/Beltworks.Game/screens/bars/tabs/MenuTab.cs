namespace Beltworks.Game;

/// <summary>One tab of the bottom bar: at rest, selected or locked.</summary>
public sealed class MenuTab(string name, string screen) : Component
{
    public const float RestY = -20;
    public const float RaisedY = 20;
    private const float RiseTime = 0.15f;

    private Sprite? _restSprite;
    private Tween? _rise;

    public string Name => name;

    /// <summary>The name of the screen that the tab opens.</summary>
    public string Screen => screen;

    public Image Image => Node.Get<Image>();

    public bool IsLocked => !Node.Get<Button>().Interactable;

    /// <summary>The burst of being selected. A tab without one changes only its picture, and does not rise either.</summary>
    public ClipPlayer? Effect { get; init; }

    public void SetLocked(bool locked)
    {
        Node.Get<Button>().Interactable = !locked;
        Node.Find("Mask").SetActive(locked);
    }

    public void SetSelected(bool selected)
    {
        Image.Sprite = selected ? Controller.menuToggleSprite : _restSprite;
        _rise?.Stop();
        _rise = Node.TweenAnchoredPosition(Node.AnchoredPosition with { Y = selected && Effect is not null ? RaisedY : RestY }, RiseTime);
    }

    protected override void OnCreate() => _restSprite = Image.Sprite;
}
