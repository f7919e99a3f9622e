/*
 * Plays the tutorial and the one-time guides as a player, with PlayTutorial and FollowGuide
 * tapping where the spotlight points. Progress is judged by the bubble's text, the log and the
 * static game data, and a relaunch shows what was saved. NotOpened and NotClicked flags mark
 * guides that are still due, and tests set them to bring a guide about. AssertSpotlightIsClear
 * holds the layout rule that the tests share.
 */
using static Beltworks.Game.GameDataUtils;

namespace Beltworks.Game.Tests;

/// <summary>The tutorial and the one-time guides.</summary>
public sealed class TutorialTests
{
    [Fact]
    public void EverySpotlightSitsOnItsTargetClearOfTheBubbleAndTheTutorialEndsInASave()
    {
        using var game = HeadlessGame.Start();
        var started = game.Clock.UtcNow;
        var lines = new List<string>();
        // The callback runs at each point where the guide waits for a tap, so lines gets one entry
        // for each step.
        game.PlayTutorial(() =>
        {
            var bubble = game.Controller.TempGui!.Bubble;
            // A hidden bubble is noted as empty text, so silent steps keep their place in the
            // order.
            lines.Add(bubble.IsShown ? bubble.Find<Text>("TipsContentText").Value : "");

            // A script that plays the window knows where to click from this line alone.
            var spot = game.Spotlight.HasTarget ? FormattableString.Invariant($"at {game.Spotlight.Center.X:0} {game.Spotlight.Center.Y:0}") : "anywhere";
            Assert.Equal($"Guide waits for a tap {spot}", game.Log.Infos.Last(line => line.StartsWith("Guide ", StringComparison.Ordinal)));
            // One log line for each step, with none repeated or missing, keeps the log usable as a
            // script's guide.
            Assert.Equal(lines.Count, game.Log.Infos.Count(line => line.StartsWith("Guide ", StringComparison.Ordinal)));
            // Nothing is saved during the tutorial, so quitting halfway cannot leave a
            // half-finished state to load.
            Assert.False(game.Store.HasKey(SaveKeys.User));
            AssertSpotlightIsClear(game);
        });

        // Each number is a Guide_ text and null is a step without a bubble. The 18 steps hold ten
        // texts and eight silent taps.
        int?[] expected = [0, 1, null, null, null, null, null, 2, null, 3, 4, 5, 6, 7, 8, null, 9, null];
        Assert.Equal(expected.Select(line => line is null ? "" : GetUnitLanguageStr($"Guide_{line}")), lines);
        Assert.True(game.Clock.UtcNow - started < TimeSpan.FromMinutes(3));
        Assert.Contains(game.Adverts.DataEvents, message => message.Contains("trutorial"));

        // The relaunch reads the state back from the save, so the values below show that the end
        // of the tutorial was stored.
        game.Relaunch();
        Assert.Equal((false, 2, true, 1), (IsinGuidance, m_ProductionData[0].m_ProductionLevel, m_ProductionData[0].m_IsAuto, m_ProductionData[1].m_ProductionLevel));
        Assert.Equal(GameController.MainScreen, game.TopScreen);
        Assert.Equal($"Screen {GameController.MainScreen}", game.Log.Infos.Last(line => line.StartsWith("Screen ", StringComparison.Ordinal)));
    }

    [Fact]
    public void EarlyAndStrayPressesDoNothingAndAPressThatSlidesOffStillCounts()
    {
        using var game = HeadlessGame.Start();
        game.FollowGuide();
        game.FollowGuide();
        // This tap follows the guide too soon and the next one lands away from the target. Neither
        // may count as a click.
        game.TapAt(game.Spotlight.Center);
        game.Wait(1);
        game.TapAt(new(0, -700));
        Assert.Equal(0, game.Controller.GuideClickPCount);

        // The upgrades tab opens only through the click that the spotlight lets through.
        while (game.Controller.TempGui!.Bubble.Find<Text>("TipsContentText").Value != GetUnitLanguageStr("Guide_6"))
        {
            game.FollowGuide();
            game.Wait(1.2);
        }

        // The press begins on the target and is released at the centre of the screen, and the
        // tutorial must still be able to run to its end.
        game.Drag(game.Spotlight.Center, Vector2.Zero);
        game.PlayTutorial();
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void NoTapHoldDragOrPauseLeavesTheTutorialStuck(int seed)
    {
        using var game = HeadlessGame.Start(seed: seed);
        // One seed drives both the game and the moves, so a failing case can be played again
        // exactly.
        var random = new Random(seed);
        Vector2 Anywhere() => Canvas.View.Min + (Canvas.View.Size * new Vector2(random.NextSingle(), random.NextSingle()));
        for (var moves = 0; IsinGuidance; moves++)
        {
            Assert.True(moves < 20_000, $"Stuck on {game.TopScreen}.");
            // One move in eight aims at the spotlight while guiding, since blind taps alone would
            // seldom get the tutorial forward.
            var point = game.IsGuiding && random.Next(8) == 0 ? game.Spotlight.Center : Anywhere();
            switch (random.Next(10))
            {
                case 0:
                    game.Drag(point, Anywhere());
                    break;
                case 1:
                    game.Stage.Pointer.Wheel(point, random.Next(-20, 20));
                    break;
                case 2:
                    game.Stage.Pointer.Press(point);
                    game.Step(random.Next(90));
                    game.Stage.Pointer.Release(point);
                    break;
                // A pause comes about once in 200 moves. When the condition fails, the move falls
                // to the default and is an ordinary tap.
                case 3 when random.Next(20) == 0:
                    game.Away(TimeSpan.FromMinutes(random.Next(1, 600)));
                    break;
                default:
                    game.TapAt(point);
                    break;
            }

            game.Step(random.Next(6));
        }

        Assert.True(m_ProductionData[0].m_IsAuto);
    }

    [Fact]
    public void EachOneTimeGuideComesOnceAndLeadsToItsScreen()
    {
        using var game = HeadlessGame.Start(Saves.AfterTutorial);
        game.RaiseLine(2, 25);
        game.WaitForGuide();
        AssertSpotlightIsClear(game);
        game.FollowGuide();
        Assert.Equal("UI_QuestPanel", game.TopScreen);

        game.RaiseLine(3, 1);
        m_CurrentMoney = m_ProductionData[4].m_CurrentCost;
        game.Controller.ClosePanelWithAnim();
        game.Settle();
        game.Tap(game.Line(4).UnlockButton);
        game.WaitForGuide();
        AssertSpotlightIsClear(game);
        game.FollowGuide();
        Assert.Equal(UIDoubleCashPanel.ScreenName, game.TopScreen);

        game.Relaunch();
        // Three seconds give a repeated guide time to open something over the main screen.
        game.Wait(3);
        Assert.Equal(GameController.MainScreen, game.TopScreen);
    }

    [Fact]
    public void AGuideThatWasDueAtQuittingComesAfterTheNextLaunch()
    {
        using var game = HeadlessGame.Start(Saves.MidGame);
        // The flag marks the guide as still due, and the relaunch carries it through the save.
        NotOpenedDoubleCash = true;
        game.Relaunch();
        game.FollowGuide();
        Assert.Equal(UIDoubleCashPanel.ScreenName, game.TopScreen);
    }

    [Theory]
    [InlineData(BoostId.SpeedUp, UISpeedUpPanel.ScreenName)]
    [InlineData(BoostId.Wheel, UITurnTablePanel.ScreenName)]
    [InlineData(BoostId.Skip, GameController.MainScreen)]
    public void ABoostsFirstUseIsExplainedByOneLine(BoostId boost, string screen)
    {
        using var game = HeadlessGame.Start(Saves.LateGame);
        // The flags are set together, so a guide for one boost must not get in the way of another.
        // A single FollowGuide then has to lead to the screen.
        NotOpenedSpeedUp = NotOpenedTurnTable = NotClickedSkip = true;
        game.Wait(11);
        game.TapBoost(boost);
        game.FollowGuide();
        Assert.Equal(screen, game.TopScreen);
    }

    /// <summary>A spotlight is on its target in view, and the mascot's bubble keeps clear of it.</summary>
    private static void AssertSpotlightIsClear(HeadlessGame game)
    {
        var bubble = game.Controller.TempGui!.Bubble;
        // Steps that let the player tap anywhere have no target image and nothing to check.
        if (game.Spotlight.targetImage is not null)
        {
            Assert.True(game.Spotlight.HasTarget);
            // Distance is measured by height alone. With a radius of 100 and a bubble 300 high,
            // the centres must be at least 250 apart, even if the bubble lies to one side.
            Assert.False(bubble.IsShown && MathF.Abs(game.ViewPoint(bubble).Y - game.Spotlight.Center.Y) < game.Spotlight.Radius + (bubble.Size.Y / 2));
        }
    }
}
