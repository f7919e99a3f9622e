/*
 * Checks that the career screen ticks as many of its ten tiers as stars were won, and refreshes
 * its totals while it is open.
 */
using static Beltworks.Game.GameDataUtils;

namespace Beltworks.Game.Tests;

public sealed class CareerTests
{
    [Fact]
    public void TheCareerScreenMarksTheStarsWonAndFollowsTheTotalsWhileOpen()
    {
        using var game = HeadlessGame.Start(Saves.MidGame);
        game.TapCareer();
        Assert.Equal(Enumerable.Range(0, 10).Select(tier => tier < m_StarCount), game.Top.All<UICareerExItem>().Select(tier => tier.Node.Find("CompleteIcon").IsShown));

        var spent = game.Top.Find<UICareerItem>("Title/Counters/LifetimeAngelsSacrificesItem").m_Content;
        m_ConsumerAngel = 1_234_000;
        game.Wait(1);
        Assert.Equal("1.234K", spent.Value);

        game.Controller.ClosePopups();
        m_ConsumerAngel = 0;
        game.Wait(2);
        // Still the old text although the total is now 0, as a closed screen must not go on
        // refreshing.
        Assert.Equal("1.234K", spent.Value);
    }
}
