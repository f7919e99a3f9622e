namespace Beltworks.Headless;

// Hiring managers and buying upgrades.
public sealed partial class HeadlessGame
{
    public UIUpgradesPanel UpgradesScreen => Find(UIUpgradesPanel.ScreenName).Get<UIUpgradesPanel>();

    public UIUseAngelWarningPanel AngelWarning => UIUseAngelWarningPanel.Instance!;

    /// <summary>Brings up a tab of the upgrades screen, opening the screen if need be.</summary>
    public void OpenUpgrades(UpgradeTab tab)
    {
        if (TopScreen != UIUpgradesPanel.ScreenName)
        {
            TapTab("Upgrade");
        }

        if (UpgradesScreen.Tab != tab)
        {
            Tap(UpgradesScreen.ToggleOf(tab));
            Settle();
        }
    }

    /// <summary>Scrolls to a manager's button: in the managers screen if that is open, else in the upgrades screen.</summary>
    public Node HireButton(int managerId)
    {
        var isOwnScreen = TopScreen == UIManagersPanel.ScreenName;
        if (!isOwnScreen)
        {
            OpenUpgrades(UpgradeTab.Managers);
        }

        return BuyButtonIn(isOwnScreen ? Controller.TempManagersCroll! : UpgradesScreen.ManagersCroll, manager => manager.m_ID == managerId);
    }

    /// <summary>Opens the tab of an upgrade that is on show, and scrolls to its button.</summary>
    public Node UpgradeButton(UpgradesData upgrade)
    {
        OpenUpgrades(upgrade.m_IsMonyPay ? UpgradeTab.Money : UpgradeTab.Angels);
        UpgradeList list = upgrade.m_IsMonyPay ? UpgradesScreen.MoneyUpgradesController : UpgradesScreen.AngelUpgradesController;
        return BuyButtonIn(list, shown => shown.m_ID == upgrade.m_ID);
    }

    /// <summary>Hires a manager, accepting any warning. The screen stays open for more; see <see cref="ClosePurchases"/>.</summary>
    public void Hire(int managerId) => Purchase(HireButton(managerId));

    /// <summary>Buys an upgrade, accepting any warning. The screen stays open for more; see <see cref="ClosePurchases"/>.</summary>
    public void BuyUpgrade(UpgradesData upgrade) => Purchase(UpgradeButton(upgrade));

    public void BuyAllUpgrades(UpgradeTab tab)
    {
        OpenUpgrades(tab);
        Purchase(Top.Find("BackGroup/BayAllPanel/BuyButton"));
    }

    public void AnswerAngelWarning(bool accept)
    {
        Tap(AngelWarning.Node.Find(accept ? "BackGroup/ContinueButton" : "BackGroup/CloseButton"));
        Settle();
    }

    /// <summary>Closes the managers or upgrades screen, and waits for a new manager to land.</summary>
    public void ClosePurchases()
    {
        Tap($"{TopScreen}/BackGroup/Banner/CloseButton");
        WaitUntil(() => TopScreen != UIManagersAnimPanel.ScreenName);
    }

    private Node BuyButtonIn<T>(PurchaseList<T> list, Predicate<T> match) => ScrollTo(list.Node, () => list.RowOf(match)?.Node.Find("BuyButton"));

    private void Purchase(Node button)
    {
        Tap(button);
        Settle();
        if (AngelWarning.IsAsking)
        {
            AnswerAngelWarning(accept: true);
        }
    }
}
