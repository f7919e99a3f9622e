namespace Beltworks.Game;

/// <summary>The row of an upgrade for sale, or on offer for an advert.</summary>
public sealed class UIUpgradesItem : BaseCell<UpgradesData>
{
    private UpgradesData m_Item;

    /// <summary>The face that the player sees, which is what a tap acts on.</summary>
    public bool OffersAdvert { get; private set; }

    public override void UpdateContent(UpgradesData item)
    {
        m_Item = item;
        var price = Price.Of(item);
        Node.Find<Image>("UpgradesIconBackGroup/UpgradesIcon").Sprite = Upgrading.IconOf(item);
        Node.Find<Text>("ExplainTitle").Value = Upgrading.TitleOf(item);
        Node.Find<PriceTag>("Price").Show(price, price.InAngels ? "    " : "$ ");

        // An offer stays on while no advert is ready, and must not then keep the player from paying.
        OffersAdvert = item.m_IsMonyPay && Controller.P_OpenUpgradesADS && Controller.P_UpgradesADSItemID == item.m_ID && (IsAdvertReady || !price.IsCovered);
        var button = Node.Find("BuyButton");
        button.Get<Image>().Sprite = OffersAdvert ? Slab.Plum : Slab.Green;
        button.Find<Text>("Text").Value = OffersAdvert ? "" : "Buy";
        button.Find("ADSIcon").SetActive(OffersAdvert);
        button.SetGrey(!OffersAdvert && !price.IsCovered);
    }

    public void BuyOnClick()
    {
        // The row may show another upgrade by the time that an advert ends or a warning is answered.
        var (list, upgrade) = ((UpgradeList)_mController, m_Item);
        if (OffersAdvert && IsAdvertReady)
        {
            list.WatchAdvertFor(upgrade);
        }
        else if (!OffersAdvert && !list.IsAnimPlaying)
        {
            Price.Of(upgrade).Confirm(() => list.BuyUpgrades(upgrade));
        }
    }

    protected override void OnCreate() => Node.OnTap("BuyButton", BuyOnClick);
}
