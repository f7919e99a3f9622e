/*
 * Checks when the medal chest and the time chest can be claimed, what they pay, and when the red
 * point lights up. The tests set the static medal count and countdown directly, then claim through
 * the open challenge screen and let game time pass with Wait or Away. A relaunch or a network
 * failure is added where saved state or network time matters.
 */
using static Beltworks.Game.GameDataUtils;

namespace Beltworks.Game.Tests;

/// <summary>The medal chest, the time chest and the red point that announces them.</summary>
public sealed class ChestTests
{
    [Fact]
    public void MedalChestsCostTheirPriceUntilNoneIsLeft()
    {
        using var game = HeadlessGame.Start(Saves.MidGame);
        // The first chest costs three medals, so two are one short.
        m_MedalCount = 2;
        game.OpenChallenges();
        var chest = game.Challenges.MedalChest;
        Assert.Empty(game.Claim(chest));

        // The sum buys each chest once, and the extra 40 must be left over at the end.
        m_MedalCount = m_ChallengeChestData.Sum(step => step.m_UnlockValue) + 40;
        Assert.Equal(["Gold Bars: Get x 5"], game.Claim(chest));
        // The first chest is already claimed above, hence one fewer claim than there are steps.
        Assert.All(Enumerable.Range(1, m_ChallengeChestData.Count - 1), _ => Assert.NotEmpty(game.Claim(chest)));
        Assert.Empty(game.Claim(chest));
        Assert.Equal("0/0", chest.Node.Find<Text>("ProgressBar/MedalSlider/SliderText").Value);

        game.Relaunch();
        game.Wait(3);
        game.OpenChallenges();
        Assert.Equal(40, m_MedalCount);
        Assert.Equal("0/0", game.Challenges.MedalChest.Node.Find<Text>("ProgressBar/MedalSlider/SliderText").Value);
    }

    [Fact]
    public void TheTimeChestOpensWhenItsCountdownEndsAndRefillsWhileAway()
    {
        using var game = HeadlessGame.Start(Saves.MidGame);
        // The countdown is in seconds, so the wait of 4 below runs past its end.
        m_TimeChestCD = 3;
        game.OpenChallenges();
        var chest = game.Challenges.TimeChest;
        Assert.Empty(game.Claim(chest));
        game.Wait(4);

        Assert.Equal(["Gold Bars: Get x 2"], game.Claim(chest));
        Assert.Equal("04:00:00", chest.Node.Find<Text>("Waiting/Timer/TimeText").Value);
        Assert.Empty(game.Claim(chest));
        // 125 gold bars from the save plus the 2 just claimed.
        Assert.Equal(127, m_CurrentBrick);

        game.Away(TimeSpan.FromHours(1));
        game.Wait(1);
        // One hour away takes the four-hour countdown to three hours, or 10800 seconds. The range
        // allows five seconds for the time that passes in the test itself.
        Assert.InRange(m_TimeChestCD, (3 * 3600) - 5, 3 * 3600);
    }

    [Fact]
    public void WithoutNetworkTimeTheTimeChestStaysShutButTheBonusDayPays()
    {
        // The countdown is at zero, so only the missing network time can keep the chest shut.
        using var game = HeadlessGame.Start(Saves.MidGame);
        (m_TimeChestCD, game.Network.Fails) = (0, true);
        game.OpenChallenges();
        game.Wait(2);
        Assert.Empty(game.Claim(game.Challenges.TimeChest));
        game.Tap("UI_ChallengePanel/BackGroup/ToggleGroup/DailyChallengeToggle");
        Assert.NotEmpty(game.Claim(game.Challenges.BonusPage.Cells[0]));
        game.CloseChallenges();

        game.Network.Fails = false;
        // The screen is opened anew after the network is back, and the same chest then pays.
        game.OpenChallenges();
        Assert.NotEmpty(game.Claim(game.Challenges.TimeChest));
    }

    /// <summary>
    /// In the first row nothing can be claimed. Each further row changes one value: a third medal
    /// meets the chest's price, a countdown of 0 opens the time chest, and a third bonus completes
    /// the daily challenge.
    /// </summary>
    [Theory]
    [InlineData(2, 100, 2, false)]
    [InlineData(3, 100, 2, true)]
    [InlineData(2, 0, 2, true)]
    [InlineData(2, 100, 3, true)]
    public void TheRedPointLightsForAnythingClaimable(int medals, int chestSeconds, int bonusesCaught, bool isLit)
    {
        using var game = HeadlessGame.Start(Saves.AfterTutorial);
        game.OpenChallenges();
        // A claimable challenge would light the red point by itself, so it is claimed first. Its
        // reward changes the medals, which is why they are set afterwards.
        game.Claim(game.Challenges.Challenge);
        (m_MedalCount, m_TimeChestCD, game.Controller.m_CurrentClickBonusCount) = (medals, chestSeconds, bonusesCaught);
        // Null stands for an event that never came, so a missing event is not mistaken for an
        // unlit point.
        bool? heard = null;
        EventBus.AddEventListener(EventKeys.OpenChallengeRedPoint, (CEventObj payload) => heard = payload.RedPointOpen);
        game.Wait(1);
        Assert.Equal(isLit, heard);
    }
}
