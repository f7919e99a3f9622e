namespace Beltworks.Game;

/// <summary>The price in a row, with the angel mark before a price in angels.</summary>
public sealed class PriceTag : Component
{
    /// <summary>The blanks that lead an angel price are narrower than the mark by this much.</summary>
    private const float MarkOverhang = 34;

    public void Show(Price price, string prefix)
    {
        var text = Node.Find<Text>("Text");
        text.Value = prefix + AmountText(price.Amount);
        text.Color = price.InAngels ? Palette.PlumLip : Palette.GreenLip;
        text.Node.Nudge = new(price.InAngels ? MarkOverhang : 0, 0);
        Node.Find("StockIcon").SetActive(price.InAngels);
    }
}
