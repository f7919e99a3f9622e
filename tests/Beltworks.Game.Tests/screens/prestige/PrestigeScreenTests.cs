/*
 * Drives the prestige screen by taps in a headless game and checks its preview, its warning and
 * its first-time guide. The tests start a game from the mid-game save, then write the static
 * wallet fields directly, so those writes must follow the start and precede the opening of the
 * screen or the wait that refreshes it. Angels are stored in thousandths, gold bars as whole
 * numbers.
 */
using static Beltworks.Game.GameDataUtils;

namespace Beltworks.Game.Tests;

public class PrestigeScreenTests
{
    private const string Sheet = "UI_ReSetToClaimPanel/BackGroup";

    [Fact]
    public void ThePreviewFollowsTheEarningsAndOffersNothingBelowOneAngel()
    {
        using var game = HeadlessGame.Start(Saves.MidGame);
        // 500_500 is 500.5 angels; the preview below drops the fraction and shows "500".
        m_CurrentAngel = 500_500;
        game.OpenPrestige();
        // Both buttons are tapped while nothing is on offer. The same top screen and the untouched
        // 125 bars show that neither tap claimed or charged.
        game.Tap($"{Sheet}/ReSetButton");
        game.Tap($"{Sheet}/DontReSetButton");
        Assert.Equal((UIReSetToClaimPanel.ScreenName, 125, true), (game.TopScreen, (int)m_CurrentBrick, game.Find($"{Sheet}/ReSetButton").IsGrey()));

        // At 5% per angel the 2500 angels below are worth 2500 * 0.05 = 125, hence "x125".
        m_AngelPercentage = 0.05f;
        game.EarnAngels(2500);
        // The screen stays open, so the new figures must come from its own refresh.
        game.Wait(1);

        string[] paths = ["CurrentAngelItem/CurrentAngelText", "AfterClaimAngelItem/AfterClaimAngelText", "AfterClaimAngelItem/PorfitBackGroup/PorfitText_Pro", "ProfitText"];
        Assert.Equal(["500", "2.5K", "x125", "5%"], paths.Select(path => game.TextAt($"{Sheet}/{path}")));
        Assert.False(game.Find($"{Sheet}/ReSetButton").IsGrey());
    }

    /// <summary>
    /// The rows bracket both limits with 100 angels held: the question comes from the first to the
    /// ninth earlier claim, and only below 125. Without it the tap leads straight to the claim
    /// panel.
    /// </summary>
    [Theory]
    [InlineData(0, 120, false)]
    [InlineData(1, 120, true)]
    [InlineData(9, 124, true)]
    [InlineData(1, 125, false)]
    [InlineData(10, 120, false)]
    public void EarlyClaimsThatGainLittleAreQuestioned(int claims, int angelsAfter, bool warns)
    {
        using var game = Holding100Angels(claims, angelsAfter);

        game.Tap($"{Sheet}/ReSetButton");

        Assert.Equal((warns, !warns), (game.Find(HeadlessGame.PrestigeWarning).IsShown, game.TopScreen == UIGetAngelPanel.ScreenName));
    }

    [Fact]
    public void ACancelledWarningChargesAndRemembersNothing()
    {
        using var game = Holding100Angels(claims: 1, angelsAfter: 120);

        game.Tap($"{Sheet}/DontReSetButton");
        game.Tap($"{HeadlessGame.PrestigeWarning}/TipPanel/CancelButton");
        // The cancelled tap chose to keep progress, this one does not. A remembered choice would
        // show as DontResetGame still being true.
        game.ChoosePrestige(keepProgress: false);

        Assert.Equal((125, false), ((int)m_CurrentBrick, game.Controller.DontResetGame));
    }

    [Fact]
    public void TheFirstClaimIsGuidedFromTheResetButtonToTheNewProfits()
    {
        using var game = HeadlessGame.Start(Saves.MidGame);
        NotOpenedReset = true;
        game.EarnAngels(120);

        game.OpenPrestige();
        PressGuide(game, game.Find($"{Sheet}/Picture"));
        PressGuide(game, game.Find($"{Sheet}/ReSetButton"));
        game.Tap("UIGetAngelPanel/BackGroup/Banner/CloseButton");
        game.FinishConversion();
        PressGuide(game, game.TabBar.GuideResetImage.Node);
        // The guide leaves the prestige screen here, so the next press has to bring it back to the
        // top.
        Assert.Equal(UIGui.ScreenName, game.TopScreen);
        PressGuide(game, game.Controller.TempReSetToClaimPanel!.P_PorfitBackGroupImage.Node);

        Assert.Equal((UIReSetToClaimPanel.ScreenName, 1, 125, false), (game.TopScreen, m_TotalClaims, (int)m_CurrentBrick, NotOpenedReset));
        Assert.Equal("x12", game.TextAt($"{Sheet}/CurrentAngelItem/PorfitBackGroup/PorfitText_Pro"));
    }

    /// <summary>
    /// Waits a second for the guide to reach its step, then taps the point where the target is
    /// drawn and lets the result settle before the next step.
    /// </summary>
    private static void PressGuide(HeadlessGame game, Node target)
    {
        game.Wait(1);
        game.TapAt(game.ViewPoint(target));
        game.Settle();
    }

    /// <summary>
    /// Sets claims and angels before the screen opens, so that it opens on these values. The caller
    /// disposes the game.
    /// </summary>
    private static HeadlessGame Holding100Angels(int claims, int angelsAfter)
    {
        var game = HeadlessGame.Start(Saves.MidGame);
        (m_TotalClaims, m_CurrentAngel) = (claims, 100_000);
        game.EarnAngels(angelsAfter);
        game.OpenPrestige();
        return game;
    }
}
