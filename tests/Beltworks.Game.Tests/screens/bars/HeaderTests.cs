/*
 * Checks the header: the money label, the resource pills and the career stars. The tests write the
 * static game data directly, let the game run for a set time and read the labels, so the waits are
 * part of what is tested. Money is stored in thousandths, so 1,500,000 reads as $1.5K.
 */
using static Beltworks.Game.GameDataUtils;

namespace Beltworks.Game.Tests;

public sealed class HeaderTests
{
    private const string UserInfo = "UIMainFactory/UserInfoNavigation/UserInfoItem";

    [Fact]
    public void TheMoneyHoldsStillWhileBanknotesFlyAndIsRewrittenOnlyWhenItChanges()
    {
        using var game = HeadlessGame.Start(Saves.AfterTutorial);
        // Stops the first line, so that no income disturbs the amounts set below.
        m_ProductionData[0] = m_ProductionData[0] with { m_IsAuto = false, m_IsClickIng = false };
        // 999 thousandths are less than one whole unit, hence the $0.
        m_CurrentMoney = 999;
        game.Wait(0.3);
        Assert.Equal("$0", game.TextAt($"{UserInfo}/MonyText"));

        m_CurrentMoney = 1_500_000;
        game.Controller.PlayMoneyAnim(default, new() { _Money = 1_200_000 });
        game.Wait(0.4);
        Assert.Equal("$0", game.TextAt($"{UserInfo}/MonyText"));

        game.Wait(0.6);
        var shown = game.TextAt($"{UserInfo}/MonyText");
        Assert.Equal(("$1.5K", "+1.2K"), (shown, game.TextAt($"{UserInfo}/AddMoneyText")));

        game.Wait(1);
        // Compares the string object and not its text: a label that was rewritten with an equal
        // amount would fail.
        Assert.Same(shown, game.TextAt($"{UserInfo}/MonyText"));
        Assert.Equal("", game.TextAt($"{UserInfo}/AddMoneyText"));
    }

    [Fact]
    public void ThePillsFollowTheWallet()
    {
        using var game = HeadlessGame.Start(Saves.MidGame);
        game.Controller.RemoveBrick(25);
        Rewards.Grant(RewardKind.Coupons, 3);
        // A plain field write tells nobody, so the event has to be raised for the pill to follow.
        m_AllProfits = 27;
        Shorthand.Raise(EventKeys.UpdateResourcesAllProfit);
        game.Wait(2);
        Assert.Equal(["100", "15", "x27"], game.Find("UIMainFactory/ResourcesNavigation").All<Text>().Select(text => text.Value));
    }

    [Fact]
    public void OnlyTheNewestStarFliesAndItsScreenClosesNoOther()
    {
        using var game = HeadlessGame.Start(Saves.MidGame);
        int LitStars() => game.Find(UserInfo).All<UIStar>().Count(star => star.P_StarRect.IsShown);
        var before = m_StarCount;
        Assert.Equal((GameController.MainScreen, before), (game.TopScreen, LitStars()));

        m_StarCount += 2;
        game.WaitUntil(() => game.TopScreen == UIGetStarAnimPanel.ScreenName);
        // Of the two stars won at once the older is lit straight away, while the newest stays dark
        // until its flight ends.
        Assert.Equal(before + 1, LitStars());

        game.Controller.OpenCareerPanel();
        // Long enough for the star screen to close itself beneath the career screen, which must
        // stay on top.
        game.Wait(2.2);
        Assert.Equal((UICareerPanel.ScreenName, before + 2), (game.TopScreen, LitStars()));
        Assert.False(game.Find(UIGetStarAnimPanel.ScreenName).IsShown);
    }
}
