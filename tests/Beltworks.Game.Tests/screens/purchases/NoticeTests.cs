/*
 * Checks the red notice on the upgrade tab and the hire button it is related to, using a game
 * whose lines earn nothing by themselves. Affordability therefore changes only when a test writes
 * the wallet, and each write is followed by a short wait for the periodic check.
 */
using static Beltworks.Game.GameDataUtils;

namespace Beltworks.Game.Tests;

public sealed class NoticeTests
{
    [Fact]
    public void The_notice_leads_to_each_new_tab_in_turn_until_all_have_been_seen()
    {
        using var game = IdleFactory.Start();
        (m_CurrentMoney, m_CurrentAngel) = (IdleFactory.Manager(10).m_Cost, m_AngelUpgradesData[0].m_Cost);

        // Closing the purchases after each look marks that tab as seen, so the next round must
        // land on the next one.
        foreach (var (tab, title) in new[] { (UpgradeTab.Managers, "Managers"), (UpgradeTab.Money, "Upgrades"), (UpgradeTab.Angels, "Upgrades") })
        {
            game.Wait(1.1);
            Assert.True(game.Controller.upgradePoint.RedPointOpen);
            game.TapTab("Upgrade");
            Assert.Equal((tab, title), (game.UpgradesScreen.Tab, game.TextAt("UIUpgradesPanel/BackGroup/Banner/BannerText")));
            game.ClosePurchases();
        }

        game.Wait(1.1);
        Assert.False(game.Controller.upgradePoint.RedPointOpen);

        // Forgets what has been seen, so the notice starts again at the managers.
        game.Controller.InitRedPointItemID();
        game.Wait(1.1);
        Assert.Equal(UpgradeTab.Managers, game.Controller.UpgradeToggleIndex);
    }

    [Fact]
    public void A_manager_who_has_been_seen_turns_affordable_while_the_screen_is_open()
    {
        using var game = IdleFactory.Start();
        // Manager 10 counts as seen beforehand, so the button has to update without a new notice.
        game.Controller.pointIdList.Add(10);
        game.TapTab("Manager");
        Assert.True(game.HireButton(10).IsGrey());

        m_CurrentMoney = IdleFactory.Manager(10).m_Cost;
        game.Wait(1.1);

        Assert.False(game.HireButton(10).IsGrey());
    }
}
