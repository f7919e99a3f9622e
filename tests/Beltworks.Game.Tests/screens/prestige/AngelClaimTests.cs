/*
 * Checks the prestige claim, which trades progress for angels, from the choice between reset and
 * keeping the factory to the conversion screen. The constructor starts a game and earns 120 angels
 * for every test. Choose stops at the offer, where a test can pick its way out or cut the claim
 * short, while ClaimPrestige goes through the whole claim. Angels are stored in thousandths, and a
 * first claim adds 500 whole ones.
 */
using static Beltworks.Game.GameDataUtils;

namespace Beltworks.Game.Tests;

public sealed class AngelClaimTests : IDisposable
{
    private const string CloseButton = "UIGetAngelPanel/BackGroup/Banner/CloseButton";
    private const string AdvertButton = "UIGetAngelPanel/BackGroup/ResetGamePanel/PlayADSButton";
    private const string GoldButton = "UIGetAngelPanel/BackGroup/ResetGamePanel/DontResetButton";

    private readonly HeadlessGame _game = HeadlessGame.Start(Saves.MidGame);

    public AngelClaimTests() => _game.EarnAngels(120);

    /// <summary>
    /// Whole angels, with the fraction cut off.
    /// </summary>
    private static int Angels => (int)(m_CurrentAngel / intshift);

    private static int OpenLines => m_ProductionData.Count(cell => cell.IsLine && !cell.m_IsLock);

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// A first claim gives 500 + 120 = 620, and the advert makes it 620 * 1.4 = 868. A later claim
    /// has no extra 500, so gold gives 120 * 1.4 = 168 for 10 bars.
    /// </summary>
    [Theory]
    [InlineData(0, CloseButton, 620, 125)]
    [InlineData(0, AdvertButton, 868, 125)]
    [InlineData(1, GoldButton, 168, 115)]
    public void EveryWayOutClaimsOnce(int claims, string way, int angels, int bars)
    {
        m_TotalClaims = claims;
        Choose();

        var button = _game.ViewPoint(_game.Find(way));
        _game.TapAt(button);
        _game.TapAt(button);
        if (way == AdvertButton)
        {
            _game.Adverts.Watch();
            _game.Step();
        }

        _game.FinishConversion();

        // The last figure is the profit from angels at 2 per cent each: 620 / 50 = 12 after
        // whole-number division.
        Assert.Equal((angels, bars, claims + 1, angels / 50), (Angels, (int)m_CurrentBrick, m_TotalClaims, (int)m_AngelProfits));
        Assert.Equal((m_CurrentAngel, m_CurrentAngel), (m_StartAngel, m_TotalAngel));
        Assert.False(_game.Controller.CanClaimAngels);
    }

    [Fact]
    public void AResetLeavesOneLineThatEarnsWithTheAngelsAndSurvivesARestart()
    {
        // Raised above the usual 0.02, so the test can see the reset put it back.
        m_AngelPercentage = 0.05f;

        _game.ClaimPrestige();
        var income = _game.Controller.AllProductionPirce();
        Assert.Equal((0, 1, 0.02f, 1), ((int)m_CurrentMoney, OpenLines, m_AngelPercentage, (int)m_AllProductionProfits));
        // 620 angels at 2 per cent give a factor of 12, which must already be in the line's price.
        Assert.Equal(12 * m_ProductionData[0].m_StartPrice, m_ProductionData[0].m_CurrentPrice);

        _game.Relaunch();
        Assert.Equal((620, 1, false, income), (Angels, OpenLines, m_ProductionData[0].m_IsAuto, _game.Controller.AllProductionPirce()));
    }

    [Fact]
    public void KeepingTheFactoryCostsTenBarsAndHoldsForOneClaim()
    {
        (m_CurrentBrick, m_AngelPercentage) = (10, 0.05f);
        var money = m_CurrentMoney;

        _game.ClaimPrestige(keepProgress: true);
        // The raised percentage survives here, as 620 * 0.05 = 31, unlike after a reset.
        Assert.Equal((6, 31, true), (OpenLines, (int)m_AngelProfits, m_CurrentMoney > money));
        _game.EarnAngels(5000);
        // This claim does not ask to keep anything, so the earlier choice must no longer count and
        // one line is left.
        _game.ClaimPrestige();
        _game.Relaunch();

        Assert.Equal((1, 0), (OpenLines, (int)m_CurrentBrick));
    }

    [Theory]
    [InlineData("quit")]
    [InlineData("crash")]
    [InlineData("map change")]
    public void AClaimThatIsCutShortCostsNothingAndKeepsNothing(string ending)
    {
        Choose(keepProgress: true);
        // The 10 bars are taken at the choice, before the claim is complete, which is why a broken
        // claim has to give them back.
        Assert.Equal(115, m_CurrentBrick);

        switch (ending)
        {
            case "quit":
                _game.Relaunch();
                break;
            case "crash":
                _game.Wait(31);
                _game.Launch();
                break;
            default:
                _game.Visit(1);
                _game.Visit(0);
                break;
        }

        Assert.Equal((125, 0), ((int)m_CurrentBrick, m_TotalClaims));
        // An ordinary claim follows. Ending with one line shows that the paid choice to keep the
        // factory was dropped with the refund.
        _game.ClaimPrestige();
        _game.Relaunch();
        Assert.Equal((125, 1), ((int)m_CurrentBrick, OpenLines));
    }

    [Fact]
    public void AnAbsenceDuringTheAdvertCountsTowardsAKeptClaim()
    {
        Choose(keepProgress: true);
        _game.Tap(AdvertButton);

        _game.Away(TimeSpan.FromDays(300));
        // Read after the absence and before the claim, so it includes what was earned during the
        // advert.
        var earned = GetAngelCount();
        _game.Adverts.Watch();
        _game.Step();

        // The 120,000 from the constructor could not reach this, so the absence did count.
        Assert.True(earned > 200_000);
        // (500,000 + earned) * 1.4, where the first claim's 500 whole angels give the 700,000.
        Assert.Equal((700_000 + (earned * 14 / 10), 6, 115), (m_CurrentAngel, OpenLines, (int)m_CurrentBrick));
    }

    [Fact]
    public void AClaimNeverLowersTheAngelsHeld()
    {
        m_TotalClaims = 1;
        Choose();
        // 900 whole angels are far more than this claim offers, so they must remain as they are.
        _game.Controller.ADDAngel(900_000);

        _game.Tap(CloseButton);

        Assert.Equal((900, 900_000), (Angels, (int)m_TotalAngel));
    }

    [Fact]
    public void TheConversionShowsOldAndNewAndCannotBeTappedAwayEarly()
    {
        // Seven whole angels, to be shown as the old amount beside the new 620.
        m_CurrentAngel = 7000;
        Choose();
        _game.Tap(CloseButton);

        _game.Tap("UI_StockAnimPanel/Conversion/Button");
        _game.Wait(5);

        Assert.Equal(UIStockAnimPanel.ScreenName, _game.TopScreen);
        Assert.Equal("7", _game.TextAt("UI_StockAnimPanel/Conversion/Conversion_1/LastAngel"));
        Assert.StartsWith("620", _game.TextAt("UI_StockAnimPanel/Conversion/Conversion_1/CurrentAngel"));
    }

    /// <summary>
    /// Opens the prestige screen and picks reset or keep, leaving the angel offer open with nothing
    /// claimed yet.
    /// </summary>
    private void Choose(bool keepProgress = false)
    {
        _game.OpenPrestige();
        _game.ChoosePrestige(keepProgress);
    }
}
