namespace Beltworks.Game;

/// <summary>The upgrades on show in one currency, and the ways to get them.</summary>
/// <param name="rebuildKey">The event on which the rows are made anew.</param>
public abstract class UpgradeList(string rebuildKey) : PurchaseList<UpgradesData>
{
    public bool CanAffordFirst => Records is [var first, ..] && Price.Of(first).IsCovered;

    protected override string RowTemplate => UpgradesTemplate.RowName;

    /// <summary>Pays for an upgrade and gets it; does nothing when that is not possible.</summary>
    public void BuyUpgrades(UpgradesData upgrade)
    {
        if (Upgrading.IsForSale(upgrade) && Price.Of(upgrade).TryPay())
        {
            GetUpgrades(upgrade);
        }
    }

    public void WatchAdvertFor(UpgradesData upgrade)
    {
        Report("ADS_Upgrade_Click");
        ShowAdvert(AdvertPlace.UpgradeOffer, () =>
        {
            if (!IsDestroyed && Upgrading.IsForSale(upgrade))
            {
                Report("ADS_Upgrade_ADS", "2");
                Controller.P_OpenUpgradesADS = false;
                GetUpgrades(upgrade);
            }
        });
    }

    /// <summary>Buys from the top until the wallet runs short. Upgrades that come on show meanwhile wait for the next time.</summary>
    public void BuyAllOnClick()
    {
        foreach (var upgrade in Records.ToArray())
        {
            if (!Price.Of(upgrade).TryPay())
            {
                break;
            }

            Upgrading.Grant(upgrade);
            Celebrate(Node);
        }

        Raise(EventKeys.UpgradesCellDataUpdate);
        Raise(EventKeys.AngelUpgradesCellDataUpdate);
        Raise(EventKeys.UpdateProductionCellData);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        EventBus.AddEventListener(rebuildKey, Rebuild);
    }

    private void GetUpgrades(UpgradesData upgrade)
    {
        Upgrading.Grant(upgrade);
        SlideOut(shown => shown.m_ID == upgrade.m_ID, () => Raise(rebuildKey));
        Raise(EventKeys.UpdateProductionCellData);
        Raise(EventKeys.UpdateLoopCheckUpgradesADSTime);
    }
}

/// <summary>The upgrades that are paid with money.</summary>
public sealed class UIUpgradesController() : UpgradeList(EventKeys.UpgradesCellDataUpdate)
{
    public override List<UpgradesData> Records => GameDataUtils.m_UpgradesData;

    public override void CheckCanBuyItemID() => Controller.pointUpgradeIdList.UnionWith(GameController.AffordableMoneyUpgrades());
}

/// <summary>The upgrades that are paid with angels.</summary>
public sealed class UIAngelUpgradesController() : UpgradeList(EventKeys.AngelUpgradesCellDataUpdate)
{
    public override List<UpgradesData> Records => GameDataUtils.m_AngelUpgradesData;

    public override void CheckCanBuyItemID() => Controller.pointUpgradeAngleIdList.UnionWith(GameController.AffordableAngelUpgrades());
}
