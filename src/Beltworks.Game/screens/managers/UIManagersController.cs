namespace Beltworks.Game;

/// <summary>The list of the managers not yet hired. The managers screen and the upgrades screen each have one.</summary>
public sealed class UIManagersController : PurchaseList<ProductionManagers>
{
    public override List<ProductionManagers> Records => GameDataUtils.m_ProductionManagersData;

    protected override string RowTemplate => ManagersTemplate.RowName;

    public void UpdateCellData() => Refresh();

    public void CheckNullManagers() => ShowWhetherSoldOut();

    public UIManagersItem GetGuideCell() => (UIManagersItem)CurrentCells.First!.Value;

    public override void CheckCanBuyItemID() => Controller.pointIdList.UnionWith(GameController.AffordableManagers());

    /// <summary>Pays and hires; does nothing when that is not possible.</summary>
    public void BuyManagers(ProductionManagers manager)
    {
        if (Hiring.IsAvailable(manager) && Price.Of(manager).TryPay())
        {
            HireForFree(manager);
        }
    }

    public void HireForFree(ProductionManagers manager)
    {
        Predicate<ProductionManagers> isHired = listed => listed.m_ID == manager.m_ID;
        Controller.m_ManagersAnimStartPos = (RowOf(isHired) as UIManagersItem)?.PortraitPosition ?? Vector2.Zero;
        var payload = Hiring.Employ(manager);
        SlideOut(isHired, () => Raise(EventKeys.RemoveManagersItem, payload));
    }

    /// <summary>Both lists hear of every hire, whichever of them it was made in.</summary>
    public void RemoveManagersItem() => Rebuild();

    protected override void OnCreate()
    {
        base.OnCreate();
        Node.Find<Text>("SoldOut/Text").Value = Localize("Manager_out");
        EventBus.AddEventListener(EventKeys.RemoveManagersItem, RemoveManagersItem);
    }
}
