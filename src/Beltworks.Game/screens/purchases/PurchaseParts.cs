namespace Beltworks.Game;

/// <summary>The pieces that the templates of the managers and the upgrades share.</summary>
internal static class PurchaseParts
{
    public const float Margin = 20;
    public const float RowWidth = 928;
    public const float ListWidth = RowWidth + (2 * RowInset);
    public const float RowHeight = 184;

    // The three columns of a row: its picture, the left edge of its texts, and its button.
    public const float PictureX = -366;
    public const float TextX = -270;
    public const float TextWidth = 490;
    public const float ButtonX = 338;

    /// <summary>From the bottom of a sheet up to its list; the wallet lies between.</summary>
    public const float ListBottom = 126;

    private const float PurseWidth = 456;
    private const int RowInset = 12;
    private const float RowPressedScale = 0.985f;

    /// <summary>A list that fills its parent, with what it shows once everything is bought.</summary>
    public static Node List<T>(string name, PurchaseList<T> list, string soldOutText)
    {
        (list.defaultCellSize, list.spacing, list.contentPadding) = (RowHeight, 14, new(RowInset, RowInset, 6, 6));
        return Scroller(name, 0, 0).Fill().With(list).Holding(
            Group("SoldOut",
                Hero("Picture", "podium").At(0, 110),
                Label("Text", soldOutText, TextStyle.Heading, 860).At(0, -160)).Inactive(),
            Particles("Burst", Bursts.Sparkles with { Count = 22, Area = new(RowWidth - 200, 90), Reach = 110, Size = 64, Lifetime = 0.55f }));
    }

    /// <summary>A card that gives a little under the pointer.</summary>
    public static Node Row(params IEnumerable<Node?> children) =>
        Card("Row", RowWidth, RowHeight, children).With(new Button { PressedScale = RowPressedScale });

    public static Node RowTitle(string text = "") => Label("ExplainTitle", text, TextStyle.Ink(40), TextWidth).Left();

    public static Node PriceLabel() =>
        Group("Price",
            Icon("StockIcon", "angel", 54).At(24, 0),
            Label("Text", "", TextStyle.Ink(38), TextWidth - 40).Left())
        .With(new PriceTag());

    public static Node BuyButton(string caption, Sprite look) => TextButton("BuyButton", look, caption, 204, 116).At(ButtonX, 6);

    public static Node Wallet() =>
        Group("Wallet",
            Purse("Money", "money").At((PurseWidth - RowWidth) / 2, 0),
            Purse("Angels", "angel").At((RowWidth - PurseWidth) / 2, 0))
        .FromBottom(0, 68)
        .With(new WalletStrip());

    private static Node Purse(string name, string icon) =>
        Plate(name, Slab.Groove, PurseWidth, 84, IconLabel("Amount", icon, "", TextStyle.White(42), PurseWidth - 50));
}
