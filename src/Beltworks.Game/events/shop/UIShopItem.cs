/*
 * Shows one pack and pays it out when tapped. UIShopPanel calls Offer right after creating the
 * item, and OnStart then dresses the card from that id, so Offer has to come first. The callback
 * lets the panel refresh itself after a payout.
 */
namespace Beltworks.Game;

/// <summary>One pack of gold bars.</summary>
public sealed class UIShopItem : Component
{
    /// <summary>
    /// Indexed by m_ShopID, so pack 2 grants 600 bars.
    /// </summary>
    public static readonly IReadOnlyList<int> PackBars = [4500, 1750, 600, 275, 125];

    /// <summary>The packs that wear a ribbon.</summary>
    private const int FeaturedPacks = 3;

    private Callback? m_ClickCallBack;

    public int m_ShopID { get; private set; }

    public void Offer(int id, Callback granted) => (m_ShopID, m_ClickCallBack) = (id, granted);

    public void BuyOnClick()
    {
        PlaySound(Sounds.Upgrade);
        Controller.ADDBrick(PackBars[m_ShopID]);
        Controller.PlayBrickAnim(Node.Position);
        // Comes after ADDBrick, so that the panel rereads the count once the bars are added.
        m_ClickCallBack?.Invoke();
    }

    protected override void OnCreate() => Node.OnTap("BackGroup", BuyOnClick);

    protected override void OnStart()
    {
        var card = Node.Find("BackGroup");
        // Packs 0 to 2 pass, and only they look up a Discount text.
        card.Find("Banner").SetActive(m_ShopID < FeaturedPacks);
        card.Find<Text>("Banner/BannerText").Value = m_ShopID < FeaturedPacks ? Localize($"Discount_{m_ShopID}") : "";
        card.Find<Image>("Icon").Sprite = Controller.m_ShopIcon[m_ShopID];
        card.Find<Text>("TipsText").Value = Localize($"Gold_{m_ShopID}");
        card.Find<Text>("RewardText_Pro").Value = $"x{PackBars[m_ShopID]}";
    }
}
