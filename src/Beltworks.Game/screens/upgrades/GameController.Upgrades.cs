namespace Beltworks.Game;

// PENDING(upgrades)
public sealed partial class GameController
{
    public void OpenUpgradesPanel(OpenPanelType openType) { }

    public void RemoveUpgradesData(CEventObj payload) { }

    public void RemoveAngelUpgradesData(CEventObj payload) { }

    public void CheckUpgradsCanUnlock() { }

    public void InitRedPointData(int index = 0) { }

    public void InitRedPointItemID() { }
}
