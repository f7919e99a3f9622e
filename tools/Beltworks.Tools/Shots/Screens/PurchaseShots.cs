/*
 * Poses the manager and upgrade panels, some of them by changing the static GameDataUtils directly
 * so that a rare state needs no long play. Balances and lists are changed just before the step
 * that shows them, and that order matters when a pose is edited.
 */
namespace Beltworks.Tools;

/// <summary>The managers, the upgrades and the warning before a large angel spend.</summary>
internal static class PurchaseShots
{
    [Shot("managers")]
    public static void Managers(HeadlessGame game) => game.TapTab("Manager");

    [Shot("managers-angel", Save = nameof(Saves.LateGame))]
    public static void AngelManagers(HeadlessGame game) => game.HireButton(23);

    [Shot("managers-all-hired")]
    public static void AllHired(HeadlessGame game)
    {
        // The list is emptied before the tab is tapped, so the panel opens with no manager left to
        // offer.
        GameDataUtils.m_ProductionManagersData.Clear();
        game.TapTab("Manager");
    }

    [Shot("managers-fly-in", Save = nameof(Saves.LateGame))]
    public static void FlyIn(HeadlessGame game)
    {
        game.Hire(11);
        game.Tap($"{UIUpgradesPanel.ScreenName}/BackGroup/Banner/CloseButton");
    }

    [Shot("managers-fly-in-far", Save = nameof(Saves.LateGame))]
    public static void FlyInFar(HeadlessGame game)
    {
        game.Hire(18);
        game.Tap($"{UIUpgradesPanel.ScreenName}/BackGroup/Banner/CloseButton");
    }

    [Shot("upgrades-advert", Save = nameof(Saves.AfterTutorial))]
    public static void AdvertOffer(HeadlessGame game)
    {
        game.OpenUpgrades(UpgradeTab.Money);
        game.WaitUntil(() => Shorthand.IsAdvertReady);
        // The balance is overwritten after the wait, so the time the advert takes can't alter it.
        // It is three quarters of the third upgrade's cost: 300 for a cost of 400.
        GameDataUtils.m_CurrentMoney = GameDataUtils.m_UpgradesData[2].m_Cost * 3 / 4;
        game.Wait(1.1);
    }

    [Shot("upgrades-money", Save = nameof(Saves.LateGame))]
    public static void Money(HeadlessGame game)
    {
        game.BuyAllUpgrades(UpgradeTab.Money);
        game.Wait(1);
    }

    [Shot("upgrades-angel", Save = nameof(Saves.LateGame))]
    public static void Angel(HeadlessGame game) => game.OpenUpgrades(UpgradeTab.Angels);

    [Shot("upgrades-all-bought", Save = nameof(Saves.LateGame))]
    public static void AllBought(HeadlessGame game)
    {
        GameDataUtils.m_UpgradesData.Clear();
        game.OpenUpgrades(UpgradeTab.Money);
    }

    [Shot("upgrades-warning", Save = nameof(Saves.LateGame))]
    public static void Warning(HeadlessGame game)
    {
        var upgrade = GameDataUtils.m_AngelUpgradesData[0];
        // Holding one and a half times the cost makes the purchase take two thirds of the angels:
        // 100 of 150, for example.
        GameDataUtils.m_CurrentAngel = upgrade.m_Cost * 3 / 2;
        game.Tap(game.UpgradeButton(upgrade));
        game.Settle();
    }
}
