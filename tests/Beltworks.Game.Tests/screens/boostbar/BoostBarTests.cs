/*
 * Checks which buttons the boost bar shows, when they glow and where rewards fly to. A button
 * comes into view when its flag in the static game data allows it and an event names it, which
 * Reveal raises. Shown and Glows then read the state back from the nodes.
 */
using static Beltworks.Game.GameDataUtils;

namespace Beltworks.Game.Tests;

public sealed class BoostBarTests
{
    [Fact]
    public void ButtonsAppearWithProgressAndRewardsKeepFlyingToThem()
    {
        using var game = HeadlessGame.Start(Saves.AfterTutorial);
        Assert.Equal([BoostId.Challenges, BoostId.Quests], Shown(game));

        NotOpenedSkipButton = NotOpenedCashExpressButton = false;
        turnTableTime = "2030-01-01 00:00:00";
        Reveal(BoostId.Skip);
        var skipBefore = game.Controller.m_SkipEndPos;
        Reveal(BoostId.CashExpress);

        Assert.Equal([BoostId.Challenges, BoostId.Quests, BoostId.CashExpress, BoostId.Skip], Shown(game));
        // Cash express has taken the place where skip stood, pushing skip along.
        Assert.Equal(skipBefore, game.Controller.m_ExpressFlyEndPos);
        // The target for flying rewards must move with the icon, or they would land on the wrong
        // button.
        Assert.Equal(game.Boost(BoostId.Skip).IconImage.Node.Position, game.Controller.m_SkipEndPos);
        Assert.True(Glows(game.Boost(BoostId.CashExpress)));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void AllSevenButtonsCanBeReached(int map)
    {
        using var game = HeadlessGame.Start(Saves.LateGame, map);
        game.WaitUntil(() => Shown(game).Length == 7, 15);
        Assert.All(Shown(game), id => Assert.True(game.CanTap(game.Boost(id).Button)));
    }

    [Fact]
    public void TheFirstUseIsExplainedOnceAndEndsTheGlow()
    {
        using var game = HeadlessGame.Start(Saves.MidGame);
        NotOpenedSpeedUp = true;
        Reveal(BoostId.SpeedUp);
        // The first tap opens the guide instead of the boost's own screen, clears the flag and
        // ends the glow.
        game.TapBoost(BoostId.SpeedUp);
        Assert.Equal((UIGui.ScreenName, false, false), (game.TopScreen, NotOpenedSpeedUp, Glows(game.Boost(BoostId.SpeedUp))));

        game.Wait(1);
        // A tap anywhere ends the guide after a second and leads on to the screen that was asked
        // for.
        game.TapAt(default);
        Assert.Equal("UISpeedUpPanel", game.TopScreen);
    }

    /// <summary>
    /// The limit lies between 10 and 11 upgrades. At 11 the button stays hidden even when an event
    /// asks for it again.
    /// </summary>
    [Theory]
    [InlineData(10, true)]
    [InlineData(11, false)]
    public void TheCouponSwitchGoesForGoodAfterTheLastUpgrade(int upgrades, bool isShown)
    {
        using var game = HeadlessGame.Start(Saves.LateGame);
        game.TapBoost(BoostId.CouponUp);
        // The switch is on when the last upgrade arrives, so hiding the button is tested in that
        // state too.
        Assert.True(game.Controller.P_IsCouponUp);

        m_AllCouponUpCount = upgrades;
        Shorthand.Raise(EventKeys.UpdateCouponButton);
        Reveal(BoostId.CouponUp);
        Assert.Equal(isShown, Shown(game).Contains(BoostId.CouponUp));
    }

    [Fact]
    public void AnEventMapShowsAllButTheWheelAndLeadsHome()
    {
        using var game = HeadlessGame.Start(Saves.AfterTutorial);
        game.Visit(FirstEventMap);
        Assert.Equal([BoostId.Challenges, BoostId.Quests, BoostId.CashExpress, BoostId.SpeedUp, BoostId.Skip, BoostId.CouponUp], Shown(game));
        Assert.DoesNotContain(Shown(game).Select(game.Boost), Glows);

        // On an event map this button travels back to the first story map instead of switching
        // coupon upgrades.
        game.TapBoost(BoostId.CouponUp);
        game.WaitForMap();
        Assert.Equal(0, CapitalScene);
    }

    /// <summary>
    /// Lists the buttons in the order of their enum values, not their order on the screen, so the
    /// expected lists must follow the enum.
    /// </summary>
    private static BoostId[] Shown(HeadlessGame game) => [.. Enum.GetValues<BoostId>().Where(id => game.Boost(id).Node.IsShown)];

    private static bool Glows(UIBoostingItem item) => item.Node.Find("BackGroup_glow").ActiveSelf;

    private static void Reveal(BoostId id) => Shorthand.Raise(EventKeys.UpdateItemShowOrHide, new() { boostItemID = (int)id });
}
