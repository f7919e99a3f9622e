namespace Beltworks.Game;

/// <summary>The tip that rises and fades when gold bars or coupons are missing.</summary>
public static class TipWindowTemplate
{
    public const string Name = "BullionTipWindow";

    [Template(Name)]
    public static Node Build(Theme theme) =>
        Group(Name,
            Plate("Image", Slab.Red, 820, 140,
                Icon("Icon", "warning", 84).At(-330, 6),
                Label("Text", "", TextStyle.Caption, 640).At(45, 6)))
        .Lifted(Layers.Tips)
        .Faded(0)
        .Animated(new Clip(Name, 1.6f).Alpha("", (0, 0), (0.12f, 1), (1.3f, 1), (1.6f, 0)).Y("Image", (0, -40), (0.25f, 40, Ease.OutBack), (1.6f, 70)));
}
