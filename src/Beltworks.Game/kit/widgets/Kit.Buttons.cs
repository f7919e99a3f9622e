namespace Beltworks.Game;

public static partial class Kit
{
    public const float OfferWidth = 380;
    public const float OfferHeight = 172;

    private const float CloseSize = 100;

    /// <summary>Children of a raised button sit this far above its middle, clear of the lip.</summary>
    private const float Lift = 5;

    /// <summary>Makes any node a <see cref="Button"/> that squashes while held and bounces when clicked.</summary>
    public static Node Tappable(this Node node)
    {
        var bounce = node.Add(new ClipPlayer(Clips.Press()));
        node.Add(new Button()).Clicked += () => bounce.Restart();
        return node;
    }

    /// <summary>A button with no look and no motion, covering its parent.</summary>
    public static Node TapArea(string name) => Layer(name).With(new Button { PressedScale = 1 });

    public static Node PushButton(string name, Sprite? look, float width, float height, params IEnumerable<Node?> children) =>
        Plate(name, look, width, height, children).Tappable();

    public static Node TextButton(string name, Sprite? look, string caption, float width, float height, string labelName = "Text") =>
        PushButton(name, look, width, height, Label(labelName, caption, TextStyle.Caption, width - 36).At(0, Lift));

    public static Node CloseButton(string name = "CloseButton") => PushButton(name, Slab.Red, CloseSize, CloseSize, Icon("Icon", "close", 66).At(0, Lift));

    /// <summary>A button that says what it gives ("Caption") above what it costs ("Cost/Icon" and "Cost/Text").</summary>
    public static Node OfferButton(string name, Sprite look, string caption, string costIcon, string cost, float width = OfferWidth, float height = OfferHeight) =>
        PushButton(name, look, width, height,
            Label("Caption", caption, TextStyle.White(44), width - 40).At(0, (height * 0.17f) + Lift),
            IconLabel("Cost", costIcon, cost, TextStyle.White(36), width - 40).At(0, (-height * 0.19f) + Lift));

    /// <summary>An offer for a rewarded video; its <see cref="AdvertOffer"/> greys it while none is ready.</summary>
    public static Node AdvertButton(string name, string caption, float width = OfferWidth, float height = OfferHeight) =>
        OfferButton(name, Slab.Green, caption, "play", "", width, height).With(new AdvertOffer());

    public static Node GoldButton(string name, string caption, int price, float width = OfferWidth, float height = OfferHeight) =>
        OfferButton(name, Slab.Amber, caption, "gold-bar", $"{price}", width, height);

    /// <summary>An "Icon" and a "Text" that stay centred together whatever the text's length.</summary>
    public static Node IconLabel(string name, string icon, string text, TextStyle style, float width)
    {
        var iconSize = style.Size * 1.45f;
        return Group(name, Icon("Icon", icon, iconSize), Label("Text", text, style, width - iconSize - IconBesideText.Gap)).With(new IconBesideText());
    }

    /// <summary>A <see cref="Toggle"/> whose "Checkmark" lights while it is on; it holds a "Label". Its parent needs a <see cref="ToggleGroup"/>.</summary>
    public static Node Tab(string name, string caption, float width, params IEnumerable<Node?> children) =>
        Plate(name, Slab.Grey, width, 104,
            Layer("Checkmark").With(new Image { Sprite = Slab.Amber }),
            Label("Label", caption, TextStyle.White(38), width - 36).At(0, Lift))
        .Holding(children)
        .With(new Toggle { MarkPath = "Checkmark" });
}
