/*
 * Checks when an upgrade is offered for watching an advert and what the advert then pays out. Each
 * test gets its own game with the money tab open and an advert loaded, and sets its wallet through
 * Hold, which also waits for the offer check to run.
 */
using static Beltworks.Game.GameDataUtils;

namespace Beltworks.Game.Tests;

public sealed class UpgradeOfferTests : IDisposable
{
    private readonly HeadlessGame _game = IdleFactory.Start();
    /// <summary>
    /// Must stay below _game: field initialisers run in order, and the upgrade list is read from
    /// the game that has been started.
    /// </summary>
    private readonly UpgradesData _offered = m_UpgradesData[1];

    public UpgradeOfferTests()
    {
        _game.OpenUpgrades(UpgradeTab.Money);
        _game.WaitUntil(() => Shorthand.IsAdvertReady);
    }

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// For a price of 100 the rows hold 50, 51 and 100, and only 51 brings the offer.
    /// </summary>
    [Theory]
    [InlineData(1, 0, false)]
    [InlineData(1, 1, true)]
    [InlineData(2, 0, false)]
    public void The_offer_needs_more_than_half_of_the_price_and_less_than_all(int halves, int extra, bool isOffered)
    {
        Hold((_offered.m_Cost * halves / 2) + extra);

        Assert.Equal(isOffered, _game.UpgradeButton(_offered).Find("ADSIcon").IsShown);
    }

    [Fact]
    public void The_reward_is_the_upgrade_that_was_offered_even_after_the_screen_has_closed()
    {
        Hold(_offered.m_Cost - 1);
        _game.Tap(_game.UpgradeButton(_offered));
        // Another upgrade is bought while the advert is pending, so a reward that went by list
        // position would hit the wrong one.
        _game.BuyUpgrade(m_UpgradesData[0]);
        _game.ClosePurchases();
        // Read after the paid purchase, so the comparison below shows that the advert's upgrade
        // costs nothing.
        var money = m_CurrentMoney;

        _game.Adverts.Watch();
        _game.Settle();

        Assert.Equal([0, 1], m_MonyPayUpgradesData.Where(upgrade => upgrade.m_IsBuy).Select(upgrade => upgrade.m_ID));
        Assert.Equal(money, m_CurrentMoney);
        // Neither periodic check may outlive the closed screen.
        Assert.False(Shorthand.Scheduler.IsPending("LoopCheckUpgradesADS") || Shorthand.Scheduler.IsPending("LoopRedPoint"));
    }

    [Fact]
    public void A_skipped_advert_gives_nothing_and_the_upgrade_can_be_paid_for_when_no_other_loads()
    {
        Hold(_offered.m_Cost - 1);
        _game.Tap(_game.UpgradeButton(_offered));
        // Adverts run out before the skip, so no replacement can load and the single request below
        // stays single.
        _game.Adverts.Available = false;
        _game.Adverts.Skip();
        // One short of the price, so this purchase has to fail.
        _game.BuyUpgrade(_offered);
        Assert.True(Upgrading.IsForSale(_offered));
        Assert.Single(_game.Adverts.Requests);

        Hold(_offered.m_Cost);
        _game.BuyUpgrade(_offered);

        Assert.False(Upgrading.IsForSale(_offered));
        Assert.Equal(0, m_CurrentMoney);
    }

    private void Hold(BigInteger money)
    {
        m_CurrentMoney = money;
        _game.Wait(1.1);
    }
}
