/*
 * Checks when welfare offers appear, which one is drawn and where the two wheels stop. The tests
 * replace the static offer and wheel tables with tiny ones, so the expected order or choice can be
 * worked out by hand. SecondsOfOffers advances the game second by second and notes when
 * WelfareBuffAppear is raised.
 */
using static Beltworks.Game.GameDataUtils;
using static Beltworks.Game.Tests.PlainLine;

namespace Beltworks.Game.Tests;

public class OfferTests
{
    [Fact]
    public void ANewPlayersDrawsBeginWithTheSixthLine()
    {
        using var game = Start();
        // Without trigger offers, what is heard comes from the timed draws alone.
        triggerRandomBuffList.Clear();
        game.Controller.m_MapRoot._buffTime = 45;
        Assert.Empty(SecondsOfOffers(game, 100));

        // Line ids start at 0, so 5 is the sixth line. The 45 seconds count from this unlock, not
        // from the 100 seconds before it.
        Tell(EventKeys.UnLockProduction, 5);
        Assert.Equal([45, 90], SecondsOfOffers(game, 100));
    }

    [Fact]
    public void TheNewestLinesTriggerOffersRepeatInTurn()
    {
        using var game = Start();
        triggerRandomBuffList = [.. Enumerable.Range(0, 3).Select(id => new TriggerRandomBuff { ID = id, Trigger_line = 2, Delay_time = 10 * (id + 1) })];
        triggerRandomBuffList.Add(new TriggerRandomBuff { ID = 3, Trigger_line = 2, Trigger_reset = 1, Delay_time = 5 });
        var hub = game.Controller.m_MapRoot;
        hub.AppearTriggerRandomBuff(2);
        game.Step();
        // The delays 10, 20 and 30 add up to 10, 30 and 60, then the first offer follows 10 later.
        // Each reads one less because the count begins after the step above. Offer 3, with
        // Trigger_reset set, does not come despite its short delay.
        Assert.Equal([9, 29, 59, 69], SecondsOfOffers(game, 80));
        Assert.Equal([0, 1, 2, 0], hub.triggerBuffIndexList.Select(offer => offer.ID));

        hub.AppearTriggerRandomBuff(3);
        Assert.Empty(SecondsOfOffers(game, 60));
    }

    [Theory]
    [InlineData("Lineexpand", 10, 1, true)]
    [InlineData("Lineexpand", 11, 1, false)]
    [InlineData("Lineexpand", 10, 0, false)]
    [InlineData("Allexpand", 10, 1, false)]
    [InlineData(null, 10, 1, false)]
    public void ANearlyFinishedChallengeBoostsTheDrawWhileTheAllowanceLasts(string? type, int goal, int allowance, bool isBoosted)
    {
        using var game = Start(level: 8);
        var hub = game.Controller.m_MapRoot;
        (m_ChallengeData, m_ChallengeIndex) = (type is null ? [] : [new() { m_UnlockType = type, m_UnlockValue = goal }], 0);
        // Level 8 of 10 is 0.8 and passes the 0.75 trigger, while 8 of 11 is about 0.73 and does
        // not. A boosted draw gives the second entry a weight of a million, otherwise just the
        // first has any weight.
        randomBuffList = [new() { Weight = 1, Lineexpand_trigger = 0.75f, Allexpand_trigger = 0.75f }, new() { Lineexpand_weight = 1_000_000, Allexpand_weight = 1_000_000 }];
        hub.currentRecoverRandomBuffRemainTimes = [0, allowance];
        hub.AppearRandomBuff();

        var offer = Assert.Single(hub.triggerBuffIndexList);
        Assert.Equal(isBoosted ? (1, 1, "Special") : (0, 0, ""), (offer.RewardType, offer.RecoverID, offer.Recover));
    }

    [Fact]
    public void EachWheelStopsByItsOwnWeights()
    {
        using var game = Start();
        turnTableInfoList0 = [new() { weight = 750 }, new() { weight = 0 }, new() { weight = 250 }];
        turnTableInfoList1 = [new() { weight = 0 }, new() { weight = 1_000_000 }];
        var stops = Enumerable.Range(0, 1000).Select(_ => game.Controller.m_MapRoot.GainFreeTrunTableAwardIndex()).ToList();

        Assert.DoesNotContain(1, stops);
        // A quarter of 1000 draws is 250 with a deviation of about 14, so the range leaves more
        // than three deviations on either side.
        Assert.InRange(stops.Count(slot => slot == 2), 200, 300);
        Assert.Equal(1, game.Controller.m_MapRoot.GainGoldTrunTableAwardIndex());
    }

    /// <summary>Listens in the main screen's place, so the offers stay queued.</summary>
    private static List<int> SecondsOfOffers(HeadlessGame game, int seconds)
    {
        List<int> offers = [];
        // The counter is declared outside the loop because the listener captures it and records
        // its value at the moment of the event.
        var second = 0;
        EventBus.AddKeyEventListener(EventKeys.WelfareBuffAppear, () => offers.Add(second));
        for (second = 1; second <= seconds; second++)
        {
            game.Wait(1);
        }

        return offers;
    }
}
