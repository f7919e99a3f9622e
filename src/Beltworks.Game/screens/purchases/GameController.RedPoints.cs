using static Beltworks.Game.GameDataUtils;

namespace Beltworks.Game;

// The notice on the Upgrades tab: it is lit by what is affordable and has not been seen to be so.
public sealed partial class GameController
{
    // The ids of the managers, money upgrades and angel upgrades that were affordable while their list was shown.
    public readonly HashSet<int> pointIdList = [];
    public readonly HashSet<int> pointUpgradeIdList = [];
    public readonly HashSet<int> pointUpgradeAngleIdList = [];

    public readonly CEventObj upgradePoint = new();

    /// <summary>The tab that has something new, which the upgrades screen opens on.</summary>
    public UpgradeTab UpgradeToggleIndex { get; private set; }

    public static IEnumerable<int> AffordableManagers() =>
        m_ProductionManagersData.Where(Hiring.IsAvailable).TakeWhile(manager => Price.Of(manager).IsCovered).Select(manager => manager.m_ID);

    public static IEnumerable<int> AffordableMoneyUpgrades() => Affordable(m_UpgradesData);

    public static IEnumerable<int> AffordableAngelUpgrades() => Affordable(m_AngelPayUpgradesData);

    public void CheckUpgradsCanUnlock()
    {
        (upgradePoint.RedPointOpen, UpgradeToggleIndex) = (false, UpgradeTab.None);
        NoticeUnseen(AffordableAngelUpgrades(), pointUpgradeAngleIdList, UpgradeTab.Angels);
        NoticeUnseen(AffordableMoneyUpgrades(), pointUpgradeIdList, UpgradeTab.Money);
        CheckManagersCanUnlock();
        Raise(EventKeys.OpenUpgreadsRedTips, upgradePoint);
    }

    public void CheckManagersCanUnlock()
    {
        if (NoticeUnseen(AffordableManagers(), pointIdList, UpgradeTab.Managers))
        {
            TempManagersCroll?.UpdateCellData();
        }
    }

    public void InitRedPointData(int index = 0) => upgradePoint.RedPointOpen = false;

    public void InitRedPointItemID()
    {
        pointIdList.Clear();
        pointUpgradeIdList.Clear();
    }

    private static IEnumerable<int> Affordable(List<UpgradesData> upgrades) =>
        upgrades.Where(upgrade => !upgrade.m_IsBuy).TakeWhile(upgrade => Price.Of(upgrade).IsCovered).Select(upgrade => upgrade.m_ID);

    private bool NoticeUnseen(IEnumerable<int> affordable, HashSet<int> seen, UpgradeTab tab)
    {
        if (seen.IsSupersetOf(affordable))
        {
            return false;
        }

        (upgradePoint.RedPointOpen, UpgradeToggleIndex) = (true, tab);
        return true;
    }
}
