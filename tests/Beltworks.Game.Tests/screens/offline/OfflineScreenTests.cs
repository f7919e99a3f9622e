/*
 * Checks the offer shown after an absence: gold for five times the income, an advert for double,
 * or a plain close. The factory counts what was paid in seconds of income, so the sums are exact.
 * ComeBack creates the absence and must run before any tap on the offer. The test runner builds a
 * new instance, and with it a new factory, for every test case.
 */
using static Beltworks.Game.GameDataUtils;

namespace Beltworks.Game.Tests;

public sealed class OfflineScreenTests : IDisposable
{
    /// <summary>
    /// 26 * 3600 = 93,600 seconds, shown as 26:00:00.
    /// </summary>
    private const int Away = 26 * 3600;
    private const string Offer = "UIOfflinePanel/BackGroup/OfflinePanel";
    private const string CloseButton = "UIOfflinePanel/BackGroup/Banner/CloseButton";

    private readonly UnmanagedFactory _factory = new();

    private HeadlessGame Game => _factory.Game;

    public void Dispose() => _factory.Dispose();

    /// <summary>
    /// The price is 10 bars: 9 buy nothing, 10 are just enough, and 25 leave 15 because the second
    /// tap must not charge again.
    /// </summary>
    [Theory]
    [InlineData(9, 9, 0)]
    [InlineData(10, 0, 5)]
    [InlineData(25, 15, 5)]
    public void GoldBarsPayFiveTimesOnce(int bars, int barsLeft, int factor)
    {
        m_CurrentBrick = bars;
        ComeBack();
        Assert.Equal("26:00:00", Game.TextAt($"{Offer}/OfflineTimeText"));

        var button = Game.ViewPoint(Game.Find($"{Offer}/MoreMonyButton"));
        Game.TapAt(button);
        Game.TapAt(button);

        Assert.Equal((barsLeft, factor * Away), ((int)m_CurrentBrick, _factory.PaidSeconds));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(600)]
    public void AnAdvertPaysDoubleEvenWhenTheGameIsMinimisedDuringIt(int minimised)
    {
        ComeBack();
        Game.Tap($"{Offer}/DoubleMonyButton");
        if (minimised > 0)
        {
            // Time away during the advert is paid once and not doubled: 2 * 93,600 + 600 = 187,800
            // seconds.
            _factory.Away(minimised);
        }

        Game.Adverts.Watch();
        Game.Settle();

        Assert.Equal((GameController.MainScreen, (2 * Away) + minimised), (Game.TopScreen, _factory.PaidSeconds));
    }

    [Fact]
    public void ASkippedAdvertLeavesTheOfferStanding()
    {
        ComeBack();
        Game.Tap($"{Offer}/DoubleMonyButton");
        Game.Adverts.Skip();
        Game.Tap($"{Offer}/DoubleMonyButton");
        // The second tap comes before a new advert is ready, so the count of requests stays at one
        // and nothing is paid.
        Assert.Equal((1, 0), (Game.Adverts.Requests.Count, _factory.PaidSeconds));

        Game.Tap(CloseButton);

        Assert.Equal(Away, _factory.PaidSeconds);
    }

    [Fact]
    public void WhatWasHeldBackOpensOnceAfterTheClose()
    {
        var opened = 0;
        ComeBack();
        Game.Controller.eventAwardCallback = () => opened++;

        Game.Tap(Game.Find(CloseButton));
        // The callback must wait until the screen has finished closing, not run at the tap.
        Assert.Equal(0, opened);
        Game.Settle();
        // A second absence and close show that the callback is used up after its first run.
        ComeBack();
        Game.Tap(CloseButton);

        Assert.Equal(1, opened);
    }

    [Fact]
    public void ATabScreenBeneathStillClosesByItsTab()
    {
        // The shop lies beneath the offer. Its tab must still count as open, so that the next tap
        // closes it instead of opening it again.
        Game.TapTab("Shop");
        ComeBack();
        Game.Tap(CloseButton);

        Game.TapTab("Shop");

        Assert.Equal(GameController.MainScreen, Game.TopScreen);
    }

    private void ComeBack()
    {
        _factory.Away(Away);
        Game.Settle();
    }
}
