namespace Beltworks.Game;

/// <summary>Keeps the children "Icon" and "Text" side by side and centred as a pair.</summary>
public sealed class IconBesideText : Graphic
{
    public const float Gap = 10;

    private Node _icon = null!;
    private Text _text = null!;

    protected override bool StaysInRect => false;

    protected override void OnCreate() => (_icon, _text) = (Node.Find("Icon"), Node.Find<Text>("Text"));

    /// <summary>Measuring needs the text's layout, so it waits until the pair is about to be seen.</summary>
    protected override void Draw(Painter painter, SkiaSharp.SKRect rect)
    {
        _icon.Nudge = new(-(_text.Extent.X + Gap) / 2, 0);
        _text.Node.Nudge = new((_icon.Size.X + Gap) / 2, 0);
    }
}
