/*
 * Checks how the current challenge is shown, completed, claimed and saved, both in the banner and
 * on the card of the challenge screen. Each test starts a headless game from a saved state, and
 * those that need a certain challenge use SetChallenge to put it into the static list and make it
 * current. The game data are static members of GameDataUtils, so the tests write to them after the
 * game has started. Reach then raises the level or counter that a challenge type depends on, and
 * CardTexts reads the card back for comparison.
 */
using static Beltworks.Game.GameDataUtils;

namespace Beltworks.Game.Tests;

/// <summary>Reaching and claiming challenges.</summary>
public sealed class ChallengeTests
{
    [Theory]
    [InlineData("Unlock", 0, 2, "Unlock Alarm Clocks", "0/1")]
    [InlineData("Expand", 0, 20, "Buy more levels: 20", "0/20")]
    [InlineData("Reset", 0, 1, "Claim angel stocks", "0/1")]
    [InlineData("Allexpand", 0, 5, "All lines to level 5", "0/5")]
    [InlineData("Hire", 0, 1, "Hire Otis Wick", "0/1")]
    [InlineData("Lineexpand", 1, 25, "Desk Lamps to level 25", "1/25")]
    [InlineData("Usecashexpress", 0, 1, "Use a Cash Express", "0/1")]
    public void EachTypeIsShownAndPaysOnlyOnceReached(string type, int line, int value, string text, string progress)
    {
        using var game = HeadlessGame.Start(Saves.AfterTutorial);
        (NotGuideQuest, NotOpenedDoubleCash) = (false, false);
        // Rewards are listed by position and medals come first, so [2] pays two medals.
        SetChallenge(game, 1, new() { m_UnlockType = type, m_Unlock_ID = line, m_UnlockValue = value, m_Reward = [2] });
        Assert.Equal((text, progress), (game.ChallengeBanner.Find<Text>("TextBackGroup/Text").Value, game.ChallengeBanner.Find<Text>("Slider/SliderText").Value));
        game.OpenChallenges();
        Assert.Equal((text, progress), CardTexts(game));
        // A claim before the goal is reached must pay nothing; otherwise the claim after Reach
        // would prove little.
        Assert.Empty(game.Claim(game.Challenges.Challenge));

        Reach(game, type, line, value);
        // Reach changes the numbers alone. The game needs this time to notice them and mark the
        // challenge complete.
        game.Wait(2);

        Assert.Equal(["Medals: Get x 2"], game.Claim(game.Challenges.Challenge));
        // The claim moves the index from 1 to 2, and the medals equal the reward because the save
        // holds none.
        Assert.Equal((2, 2), (m_MedalCount, m_ChallengeIndex));
        // The counters are back at zero after a claim, so progress made for one challenge is not
        // carried into the next.
        Assert.Equal((0, 0, 0), (m_CurrentExpandCount, game.Controller.m_CurrentReSetCount, game.Controller.m_CurrentUseCashCount));
        Assert.Single(game.Analytics.DesignEvents, id => id.EndsWith("Challenge_ToBeRich1_Success", StringComparison.Ordinal));
    }

    /// <summary>
    /// The test makes no reset of its own, so a completed challenge can only come from what the
    /// late save already holds. The old prestige still counts at index 8 and no longer at index 9.
    /// </summary>
    [Theory]
    [InlineData(8, true)]
    [InlineData(9, false)]
    public void AnOldPrestigeCountsOnlyEarlyInTheList(int index, bool counts)
    {
        using var game = HeadlessGame.Start(Saves.LateGame);
        SetChallenge(game, index, new() { m_UnlockType = "Reset", m_UnlockValue = 1 });
        Assert.Equal(counts, game.Controller.m_ChallengeIsComplete);
    }

    [Fact]
    public void RewardsArePaidAtOnceShownLastFirstAndKept()
    {
        using var game = HeadlessGame.Start(Saves.MidGame);
        // Position 0 pays one medal, position 1 five gold bars and position 4 two day skips. The
        // zeros must not produce a reward popup.
        SetChallenge(game, 0, m_ChallengeData[0] with { m_Reward = [1, 5, 0, 0, 2, 0, 0] });
        game.OpenChallenges();

        // A bare tap leaves the reward popups open, so the next lines can see what is paid before
        // they are collected.
        game.Tap(game.Challenges.Challenge.Node.Find(GoalCard.ClaimButton));
        // The save holds 125 gold bars, and 125 + 5 = 130 is reached while the popups are still
        // waiting.
        Assert.Equal((1, 130), (m_MedalCount, (int)m_CurrentBrick));
        // The medal bar lags behind the medal count on purpose here: it stays at 0/3 until the
        // rewards are collected and then shows 1/3.
        Assert.Equal("0/3", game.Challenges.MedalChest.Node.Find<Text>("ProgressBar/MedalSlider/SliderText").Value);
        Assert.Equal(["Skip 1 Day: Get x 2", "Gold Bars: Get x 5", "Medals: Get x 1"], game.CollectRewards());
        Assert.Equal("1/3", game.Challenges.MedalChest.Node.Find<Text>("ProgressBar/MedalSlider/SliderText").Value);
        Assert.Equal(UIChallengePanel.ScreenName, game.TopScreen);

        game.Relaunch();
        Assert.Equal((1, 1, 130), (m_ChallengeIndex, m_MedalCount, (int)m_CurrentBrick));
    }

    [Fact]
    public void TheLastClaimEndsTheCardAndTheBanner()
    {
        using var game = HeadlessGame.Start(Saves.MidGame);
        // The first challenge is already met in this save, so a copy of it in the last place can
        // be claimed without further play.
        SetChallenge(game, m_ChallengeData.Count - 1, m_ChallengeData[0]);
        game.OpenChallenges();
        Assert.NotEmpty(game.Claim(game.Challenges.Challenge));
        game.Wait(2);

        // With no challenge left the card shows the closing text and 0/0, and another claim pays
        // nothing.
        Assert.Equal((GetUnitLanguageStr("AllChallengeIsCompleted"), "0/0"), CardTexts(game));
        Assert.Empty(game.Claim(game.Challenges.Challenge));
        Assert.False(game.ChallengeBanner.IsShown);
    }

    [Fact]
    public void TheTutorialsLastPressClaimsOnceAndLeavesThePopupUp()
    {
        using var game = HeadlessGame.Start(Saves.AfterTutorial);
        var gold = m_CurrentBrick;
        IsinGuidance = true;
        game.Wait(1);
        Assert.False(game.ChallengeBanner.IsShown);
        // The banner is hidden during the tutorial, so the screen is opened through the
        // controller.
        game.Controller.OpenChallengPanel();
        game.Settle();
        // The point is kept because the same place is pressed twice: before the tutorial event,
        // when it must do nothing, and after it, when it must claim.
        var claim = game.ViewPoint(game.Challenges.Challenge.Node.Find(GoalCard.ClaimButton));
        game.TapAt(claim);
        game.TapAt(game.ViewPoint(game.Top.Find("BackGroup/Banner/CloseButton")));
        // Neither the claim button nor the close button has reacted, as the index and the top
        // screen are unchanged.
        Assert.Equal((0, UIChallengePanel.ScreenName), (m_ChallengeIndex, game.TopScreen));

        // This event is what lets the next press through. That press both ends the guidance and
        // claims the challenge.
        Shorthand.Raise(EventKeys.GuideGetChallengesReward);
        game.Wait(1);
        game.TapAt(claim);

        Assert.False(IsinGuidance);
        Assert.Equal((1, gold + 5, UIChallengePanel.ScreenName), (m_ChallengeIndex, m_CurrentBrick, game.TopScreen));
        Assert.Equal(["Gold Bars: Get x 5", "Medals: Get x 1"], game.CollectRewards());
        game.CloseChallenges();
        Assert.True(game.ChallengeBanner.IsShown);
    }

    private static (string, string) CardTexts(HeadlessGame game)
    {
        var card = game.Challenges.Challenge.Node;
        return (card.Find<Text>("ChallengeTipsWindow/ChallengeTipsText").Value, card.Find<Text>("ChallengeSlider/SliderText").Value);
    }

    /// <summary>
    /// Puts the challenge at the index and makes the list agree with it: with index 2, entries 0
    /// and 1 become completed and entry 3 onwards open. The given challenge keeps its own completed
    /// flag. Purchases counted so far and an earlier completion are cleared, and the wait lets the
    /// game judge and show the new challenge.
    /// </summary>
    private static void SetChallenge(HeadlessGame game, int index, ChallengeData challenge)
    {
        m_ChallengeData = [.. m_ChallengeData.Select((other, i) => i == index ? challenge : other with { m_IsCompleted = i < index })];
        (m_ChallengeIndex, m_CurrentExpandCount, game.Controller.m_ChallengeIsComplete) = (index, 0, false);
        game.Wait(2);
    }

    /// <summary>
    /// Brings the game to the goal of a challenge type. The line matters for Lineexpand alone,
    /// since Unlock and Hire take theirs from the value. Types without an arm of their own, here
    /// Usecashexpress, fall to the last one.
    /// </summary>
    private static void Reach(HeadlessGame game, string type, int line, int value)
    {
        Action reach = type switch
        {
            "Unlock" => () => game.RaiseLine(value, 1),
            "Expand" => () => m_CurrentExpandCount = value,
            "Reset" => () => m_TotalClaims = game.Controller.m_CurrentReSetCount = value,
            "Allexpand" => () => Enumerable.Range(0, LineCount).ToList().ForEach(each => game.RaiseLine(each, value)),
            "Hire" => () => game.Automate(value),
            "Lineexpand" => () => game.RaiseLine(line, value),
            _ => () => game.Controller.m_CurrentUseCashCount = value,
        };
        reach();
    }
}
