using static Beltworks.Game.GameDataUtils;

namespace Beltworks.Game;

/// <summary>The row of a manager for hire.</summary>
public sealed class UIManagersItem : BaseCell<ProductionManagers>
{
    private ProductionManagers m_ItemData;

    public Image P_BuyButtonImage => Node.Find<Image>("BuyButton");

    public Vector2 PortraitPosition => Node.Find("ManagersIcon").Position;

    public override void UpdateContent(ProductionManagers item)
    {
        m_ItemData = item;
        var price = Price.Of(item);
        Node.Find<Image>("ManagersIcon").Sprite = Controller.m_ManagerIcon[item.m_ID];
        Node.Find<Image>("Line/Product_Image").Sprite = Controller.m_ProductionIcon[item.m_ProductID + 1];
        Node.Find<Text>("ExplainTitle").Value = Localize($"Manage_{item.m_ID}").TrimStart();
        Node.Find<Text>("ExplainContent").Value = Localize($"Manager_{item.m_ID}_discribe");
        Node.Find<PriceTag>("Price").Show(price, price.InAngels ? "   " : "$");
        Node.Find("Lock").SetActive(m_ProductionData[item.m_ProductID].m_IsLock);

        // The tutorial points at the first manager, who then costs nothing.
        var isTutorialHire = item.m_ID == 0 && m_TotalClaims <= 0 && CapitalScene == 0;
        P_BuyButtonImage.Node.SetGrey(!isTutorialHire && !Hiring.CanHire(item));
    }

    public void BuyOnClick()
    {
        // The row may show someone else by the time that a warning is answered.
        var (list, manager) = ((UIManagersController)_mController, m_ItemData);
        if (!list.IsAnimPlaying && Hiring.CanHire(manager))
        {
            Price.Of(manager).Confirm(() => list.BuyManagers(manager));
        }
    }

    protected override void OnCreate() => Node.OnTap("BuyButton", BuyOnClick, Sounds.Upgrade);
}
