/*
 * Checks hiring: the price, the refusals, the sliding rows, the angel warning, the fly-in screen
 * and the tutorial's free manager. Most tests start from IdleFactory, where money changes by
 * purchases alone, so exact sums can be compared. A hire takes the manager out of the static list
 * of those for hire and adds its id to the line's icons, and both the manager screen and the
 * upgrades screen must follow. Several tests interrupt the row's slide or tap during it.
 */
using static Beltworks.Game.GameDataUtils;

namespace Beltworks.Game.Tests;

public sealed class HiringTests
{
    /// <summary>
    /// Costs money and turns on the first line's m_IsCostReduction10.
    /// </summary>
    private const int Trimmer = 10;
    /// <summary>
    /// Costs angels, so its hire passes through a warning first, and turns on m_IsCostReduction99.
    /// </summary>
    private const int Slasher = 20;

    [Fact]
    public void A_hire_is_paid_once_and_shows_in_both_lists()
    {
        using var game = IdleFactory.Start();
        // Both screens are opened first, so that each has built its list before the hire.
        game.OpenUpgrades(UpgradeTab.Managers);
        game.TapTab("Manager");
        var price = IdleFactory.Manager(Trimmer).m_Cost;
        // Enough for many hires, so a second one would not be stopped by lack of money.
        m_CurrentMoney = 100 * price;

        // Keeps the place and not the button: 0.16 seconds later the rows are sliding, and the
        // second tap must not hire whoever has moved there.
        var point = game.ViewPoint(game.HireButton(Trimmer));
        game.TapAt(point);
        game.Wait(0.16);
        game.TapAt(point);
        game.Settle();

        Assert.Equal(99 * price, m_CurrentMoney);
        Assert.True(m_ProductionData[0].m_IsCostReduction10);
        foreach (var list in new[] { game.Controller.TempManagersCroll!, game.UpgradesScreen.ManagersCroll })
        {
            Assert.Null(list.RowOf(manager => manager.m_ID == Trimmer));
            Assert.NotNull(list.RowOf(manager => manager.m_ID == Trimmer + 1));
        }
    }

    /// <summary>
    /// The first case is one short of the price. The second has the exact price, but the manager's
    /// line is still locked.
    /// </summary>
    [Theory]
    [InlineData(Trimmer, -1)]
    [InlineData(9, 0)]
    public void Too_little_money_or_a_locked_line_hires_no_one(int id, int beyondPrice)
    {
        using var game = IdleFactory.Start();
        var money = m_CurrentMoney = IdleFactory.Manager(id).m_Cost + beyondPrice;

        game.Hire(id);

        Assert.True(game.HireButton(id).IsGrey());
        Assert.Equal(money, m_CurrentMoney);
    }

    [Fact]
    public void A_quit_during_the_slide_keeps_the_whole_hire()
    {
        using var game = IdleFactory.Start();
        m_CurrentMoney = IdleFactory.Manager(Trimmer).m_Cost;

        game.Tap(game.HireButton(Trimmer));
        // Makes sure that the relaunch really falls in the middle of the slide.
        Assert.True(game.UpgradesScreen.ManagersCroll.IsAnimPlaying);
        game.Relaunch();

        Assert.False(IdleFactory.IsForHire(Trimmer));
        Assert.Equal([0, Trimmer], m_ProductionData[0].m_ManagersIconID);
    }

    [Fact]
    public void With_everyone_hired_the_list_stays_empty_after_a_relaunch()
    {
        using var game = HeadlessGame.Start(Saves.LateGame);
        // ForEach throws if its list changes during the loop, so Employ must not remove the
        // manager from it.
        m_ProductionManagersData.ForEach(manager => Hiring.Employ(manager));
        game.Relaunch();

        Assert.Empty(m_ProductionManagersData);
        // An empty list is a valid save and must not be taken for a damaged one.
        Assert.False(game.Store.HasDamagedCopy);
    }

    [Fact]
    public void The_warning_hires_who_was_tapped_even_if_the_row_has_changed()
    {
        using var game = IdleFactory.Start();
        m_CurrentAngel = IdleFactory.Manager(Slasher).m_Cost;
        game.Tap(game.HireButton(Slasher));
        // Shifts the rows while the warning is open. The answer must still go to the manager who
        // was tapped, not to the row's new occupant.
        m_ProductionManagersData.RemoveAt(0);
        game.Wait(1.1);

        game.AnswerAngelWarning(accept: true);

        Assert.False(IdleFactory.IsForHire(Slasher));
        Assert.True(m_ProductionData[0].m_IsCostReduction99);
        Assert.Equal(0, m_CurrentAngel);
    }

    [Fact]
    public void The_fly_in_closes_itself_and_not_what_opened_over_it()
    {
        using var game = IdleFactory.Start();
        m_CurrentMoney = IdleFactory.Manager(Trimmer).m_Cost;
        game.Hire(Trimmer);
        // Closing the upgrades screen leaves the fly-in on top, ready to be covered by the next
        // screen.
        game.Tap("UIUpgradesPanel/BackGroup/Banner/CloseButton");
        Assert.Equal(UIManagersAnimPanel.ScreenName, game.TopScreen);

        game.Controller.OpenManagersPanel(OpenPanelType.Open_NotDisable);
        game.Wait(1);

        Assert.Equal(UIManagersPanel.ScreenName, game.TopScreen);
        Assert.False(game.Find(UIManagersAnimPanel.ScreenName).IsShown);
        // The waiting manager must be cleared even though the fly-in ended beneath another screen.
        Assert.Equal(GameController.NoManager, game.Controller.m_WaitManagersID);
    }

    [Fact]
    public void The_tutorial_gives_one_manager_away_however_wildly_the_player_taps()
    {
        using var game = HeadlessGame.Start(new Save(_ => { }));
        game.RaiseLine(1, 1);
        // Pays for the next manager or the first upgrade, so a stray purchase during the guide
        // would be possible and would show in the final sum.
        var money = m_CurrentMoney = IdleFactory.Manager(1).m_Cost + m_UpgradesData[0].m_Cost;
        var managers = m_ProductionManagersData.Count;
        game.Controller.pointIdList.UnionWith([0, 1]);
        game.Wait(1.1);
        Assert.Equal(UpgradeTab.Money, game.Controller.UpgradeToggleIndex);
        IsinGuidance = true;

        game.Tap(game.Tab("Upgrade"));
        // The limit of 60 taps makes a stuck guide fail in the checks below instead of looping for
        // ever.
        for (var taps = 0; taps < 60 && IdleFactory.IsForHire(0); taps++)
        {
            game.TapAt(game.ViewPoint(game.UpgradesScreen.ManagersCroll.GetGuideCell().P_BuyButtonImage.Node));
        }

        Assert.Equal(managers - 1, m_ProductionManagersData.Count);
        Assert.Equal([0], m_ProductionData[0].m_ManagersIconID);
        Assert.Equal(money, m_CurrentMoney);
        Assert.True(m_ProductionData[0].m_IsAuto && game.Controller.GuideCanCheckUnLock);
        Assert.Equal(UIManagersAnimPanel.ScreenName, game.TopScreen);
    }
}
