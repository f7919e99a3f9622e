using static Beltworks.Game.GameDataUtils;

namespace Beltworks.Game;

// What keeps up with the wallet while the screen is open: the rows, the tabs' red points and the advert offer.
public sealed partial class UIUpgradesPanel
{
    private const float OfferInterval = 3;
    private const int OfferCandidates = 5;
    private const int NoUpgrade = -1;

    /// <summary>Whether the player holds more than half of a price, but not all of it.</summary>
    public static bool CheckCostADS(BigInteger cost) => m_CurrentMoney > cost / 2 && m_CurrentMoney < cost;

    public void LoopRedPoint() => Scheduler.Repeat(nameof(LoopRedPoint), 1, () =>
    {
        LoopCheckUpgradesADS();
        ShowRedPoint(UpgradeTab.Managers, m_ProductionManagersData.Exists(Hiring.CanHire));
        ShowRedPoint(UpgradeTab.Money, MoneyUpgradesController.CanAffordFirst || (m_UpgradesData.Count > 0 && Controller.P_OpenUpgradesADS));
        ShowRedPoint(UpgradeTab.Angels, AngelUpgradesController.CanAffordFirst);
        ManagersCroll.UpdateCellData();
        Upgrades.Refresh();
    });

    public void LoopCheckUpgradesADS()
    {
        UpdateLoopCheckUpgradesADSTime();
        if (!IsAdvertReady)
        {
            return;
        }

        foreach (var upgrade in m_UpgradesData.Take(OfferCandidates))
        {
            if (CheckCostADS(upgrade.m_Cost))
            {
                Offer(upgrade.m_ID);
                return;
            }

            Controller.P_OpenUpgradesADS = false;
        }
    }

    /// <summary>An advert's reward can arrive after the close, and must not start the check again then.</summary>
    public void UpdateLoopCheckUpgradesADSTime()
    {
        if (IsOpen)
        {
            Scheduler.Schedule(LoopCheckUpgradesADS, OfferInterval, nameof(LoopCheckUpgradesADS));
        }
    }

    protected override void OnClosing()
    {
        Scheduler.UnSchedule(nameof(LoopRedPoint));
        Scheduler.UnSchedule(nameof(LoopCheckUpgradesADS));
        (Controller.P_OpenUpgradesADS, Controller.P_UpgradesADSItemID) = (false, NoUpgrade);
    }

    private static void Offer(int id)
    {
        if (!Controller.P_OpenUpgradesADS && Controller.P_UpgradesADSItemID != id)
        {
            Report("ADS_Upgrade_Appear");
        }

        (Controller.P_OpenUpgradesADS, Controller.P_UpgradesADSItemID) = (true, id);
    }

    private void ShowRedPoint(UpgradeTab tab, bool lit) => ToggleOf(tab).Node.Find("RedPoint").SetShown(lit);
}
