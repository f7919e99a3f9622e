/*
 * Runs the game without a display and checks the controller from launch to map change. A test
 * usually starts a HeadlessGame from a named save, moves time on with Step or Wait, and acts by
 * tapping or by calling the controller. It then compares the static GameDataUtils members with the
 * nodes on the stage. Those members are filled by the launch, so a test changes them after Start,
 * and after a Relaunch or a journey they hold what was loaded.
 */
using static Beltworks.Game.GameDataUtils;

namespace Beltworks.Game.Tests;

/// <summary>Start-up, the tick, the wallet, the flights and the map change.</summary>
public sealed class ControllerTests
{
    [Fact]
    public void TheLoaderShowsEveryPercentOnceAndLoadsTheDataAtSixty()
    {
        using var game = new HeadlessGame();
        game.BeginLaunch();
        var shown = new List<(string Text, bool IsLoaded)>();
        game.Step();
        // The loop ends when the loader's label has left the stage, so the list holds one entry
        // per frame in which it was shown.
        while (game.Stage.Root.TryFind("Loading/Slider/Persent") is { } label)
        {
            shown.Add((label.Get<Text>().Value, m_ProductionData.Count > 0));
            game.Step();
        }

        // Distinct merges frames with the same text and load state. Data that arrived while one
        // percentage was on show would leave two entries for it and fail the comparison; at 60% it
        // must already be there.
        Assert.Equal(Enumerable.Range(1, 100).Select(percent => ($"{percent}%", percent >= 60)), shown.Distinct().SkipWhile(frame => frame.Text == "0%"));
        Assert.Equal(1, game.Analytics.WakeUps);
        Assert.Equal((0f, 0f), (game.Sound.MusicVolume, game.Sound.SoundVolume));
    }

    [Fact]
    public void AFaultyTableStopsTheLaunchAndNothingIsSaved()
    {
        // The broken file is laid over the shipped tables, which still supply the rest.
        var content = new MemoryContent(FolderContent.Shipped) { Files = { ["Configs/StatisticsData.json"] = "[{" } };
        using var game = new HeadlessGame(content: content);
        Assert.Contains("StatisticsData", Assert.Throws<InvalidOperationException>(game.Launch).Message);
        // The failed launch gets time to go on and a chance to save on quitting; it must do
        // neither.
        game.Wait(3);
        game.Quit();
        Assert.Equal("LoadingScene", game.Stage.Scenes.CurrentName);
        Assert.False(game.Store.HasKey(SaveKeys.User));
    }

    [Theory]
    [InlineData(299, 0)]
    [InlineData(300, 0)]
    [InlineData(640, 6)]
    [InlineData(1000, 12)]
    public void AnAngelSpendIsGradedByTheShareItTakes(int spend, int tier)
    {
        // Out of 1000 angels, a spend of 299 is 29.9 percent and 300 is exactly 30 percent, and
        // both still give tier 0.
        using var game = HeadlessGame.Start(Saves.AfterTutorial);
        m_CurrentAngel = 1000;
        Assert.Equal(tier, game.Controller.GetUseExcessAngelPercentageIndex(spend));
    }

    [Fact]
    public void TimeTextsKeepOrDropWholeDaysAsTheirFormSays()
    {
        // The argument's type picks the form: the integer drops whole days, so 86,400 seconds read
        // as zero, while the float and the double keep counting hours. 360,001.9 seconds are 100
        // hours and 1 second, with the fraction cut off.
        Assert.Equal(["00:00:00", "24:00:00", "100:00:01"], [GameController.NumToHMS(86_400), GameController.NumToHMS(86_400f), GameController.NumToHMS(360_001.9)]);
        // Parts that are zero are left out but the colon after a shown part stays, so 3600 gives
        // "01:" and 0 gives an empty text.
        Assert.Equal(["01:01:01", "01:", "01:01", ""], new long[] { 3661, 3600, 61, 0 }.Select(GameController.NumToHMS_NotZore));
        Assert.Equal("48:0:9", GameController.CountdownText(172_809));
    }

    [Fact]
    public void CareerStarsComeOneASecondHoweverManyThresholdsArePassedAtOnce()
    {
        using var game = HeadlessGame.Start(Saves.AfterTutorial);
        var before = m_StarCount;
        // Reaching the last threshold passes all the others in the same moment, yet the stars
        // still have to come one a second.
        m_LifetimeEarnings = m_CareerData[^1];
        game.Wait(1);
        Assert.Equal(before + 1, m_StarCount);
        game.Wait(2);
        Assert.Equal(before + 3, m_StarCount);
        game.Wait(m_CareerData.Count);
        Assert.Equal(m_CareerData.Count, m_StarCount);
    }

    [Fact]
    public void TheResetTabOpensOnceTheLastLineIsUnlockedAndThereIsAnAngelToClaim()
    {
        using var game = HeadlessGame.Start(Saves.AfterTutorial);
        game.EarnAngels(5);
        Assert.True(game.Tab("Reset").IsLocked);

        game.RaiseLine(LineCount - 1, 1);
        // The last line is open by now but there is nothing to claim, so the tab stays locked. The
        // factor after a claim is then 1, which changes nothing.
        game.EarnAngels(0);
        Assert.Equal((true, 0, 1), (game.Tab("Reset").IsLocked, game.Controller.m_AfterClaimAngel, game.Controller.m_AfterClaimPorfit));
        game.EarnAngels(5);
        Assert.False(game.Tab("Reset").IsLocked);
    }

    [Fact]
    public void RewardsWaitForTheMainScreenAndTheirTapMaskAlwaysComesDown()
    {
        using var game = HeadlessGame.Start(Saves.MidGame);
        game.TapCareer();
        Rewards.Grant(RewardKind.GoldBars, 5);
        Rewards.Grant(RewardKind.CashExpress, 1);
        game.Wait(3);
        Assert.True(game.Controller.m_WaitPlayBirckFlyEffect);

        game.Controller.ClosePanelWithAnim();
        // Once the mask is on top, the waiting rewards have begun to play. Opening another panel
        // at this point must not leave the mask behind.
        game.WaitUntil(() => game.TopScreen == UIGuideNotClickMask.ScreenName);
        game.Controller.OpenIncomeBoostPanel();
        game.Wait(2);
        Assert.Equal(UIIncomeBoost.ScreenName, game.TopScreen);
        Assert.False(PanelManager.instance.IsOpen(UIGuideNotClickMask.ScreenName));
        Assert.Contains(game.Find(GameController.MainScreen).All<Text>(), text => text.Value == "130");
    }

    [Theory]
    [InlineData(FlightKind.Burst, 12)]
    [InlineData(FlightKind.Stream, 6)]
    public void AFlightCompletesAtItsFirstArrivalAndChimesForEachIcon(FlightKind kind, int icons)
    {
        using var game = HeadlessGame.Start(Saves.MidGame);
        var flight = game.Stage.Root.All<GatherAnimationController>().First();
        var chimesAtCompletion = new List<int>();
        flight.Node.Position = Vector2.Zero;
        // The callback notes how many chimes have sounded when it runs. The expected single 0
        // shows that it runs once, and before the first chime.
        flight.PlayCoinAnimation(game.Controller.m_MoneyFlyEndPos, game.Controller.m_MoneyEffect, kind, () => chimesAtCompletion.Add(Chimes()));
        game.Wait(2);
        Assert.Equal([0], chimesAtCompletion);
        Assert.Equal(icons, Chimes());
        Assert.DoesNotContain(flight.Node.All<Image>(), icon => icon.Node.IsShown);

        int Chimes() => game.Sound.Played.Count(sound => sound == Sounds.Award);
    }

    [Theory]
    [InlineData(UIMenuNavigation.HintClip)]
    [InlineData(UIMenuNavigation.ArrivalClip)]
    public void AStoppedClipIsRewoundAndHeldAndThePlayerGoesBackToItsDefault(string clip)
    {
        using var game = HeadlessGame.Start(Saves.AfterTutorial);
        var icon = game.Tab("Reset").Node.Find<ClipPlayer>("ResetIcon");
        icon.Restart(clip);
        // Some frames have to pass first, or the clip would still be at time 0 and the rewind
        // would prove nothing.
        game.Step(10);
        game.Controller.StopAnimation(icon, clip);
        Assert.Equal((0f, 0f, icon.Default), (icon[clip].Time, icon[clip].Speed, icon.Current));
    }

    [Fact]
    public void TheNumberRollCopesWithUnitsOfSeveralLetters()
    {
        using var game = HeadlessGame.Start(Saves.AfterTutorial);
        // The label begins with a currency sign and a unit of two letters, and the roll has to end
        // on "4aa".
        var label = game.Canvas.AddChild(Kit.Label("Money", "$1.5aa", TextStyle.Amount, 400)).Get<Text>();
        game.Controller.GatherNumAnimation(HeadlessGame.Amount(15) * 4, label);
        game.WaitUntil(() => !game.Controller.isPlaying);
        Assert.Equal("4aa", label.Value);
    }

    [Fact]
    public void AMapIsPaidForOnceAndKeepsItsOwnProgress()
    {
        using var game = HeadlessGame.Start(Saves.MidGame);
        game.TapTab("Map");
        game.Tap(game.MapTile(2));
        Assert.False(game.Controller.IsLeavingMap);
        game.TapTab("Map");

        // One coupon more than the price is given, so the 1 that is left shows a single payment.
        // It is still 1 after the second journey, which must be free.
        m_CurrentCoupon = condition[2].cost + 1;
        game.TravelTo(2);
        Assert.Equal((2, 1, true), (CapitalScene, m_CurrentCoupon, m_ProductionData[1].m_IsLock));
        game.RaiseLine(1, 7);
        game.TravelTo(0);
        Assert.Equal(67, m_ProductionData[1].m_ProductionLevel);

        game.Relaunch();
        game.TravelTo(2);
        Assert.Equal((1, 7), (m_CurrentCoupon, m_ProductionData[1].m_ProductionLevel));
    }

    [Fact]
    public void AMapThatBecomesAffordableWhileTheWorldMapIsOpenStaysLockedUntilItIsShownAgain()
    {
        using var game = HeadlessGame.Start(Saves.MidGame);
        m_CurrentCoupon = condition[2].cost - 1;
        game.TapTab("Map");
        // The money arrives after the tiles were drawn, so the tile keeps its lock and the tap
        // neither travels nor pays.
        m_CurrentCoupon = condition[2].cost;
        game.Tap(game.MapTile(2));
        game.Wait(1);
        Assert.Equal((0, false, condition[2].cost, true), (CapitalScene, game.Controller.IsLeavingMap, m_CurrentCoupon, game.MapTile(2).Node.Find("Lock").IsShown));

        game.TapTab("Map");
        game.TravelTo(2);
        Assert.Equal((2, 0), (CapitalScene, m_CurrentCoupon));
    }

    [Theory]
    [InlineData(1, CostType.Money)]
    [InlineData(1, CostType.Bullion)]
    [InlineData(2, CostType.Coupon)]
    public void ATileDrawnOpenNeitherTravelsNorPaysOnceTheWalletFallsShort(int map, CostType kind)
    {
        using var game = HeadlessGame.Start(Saves.MidGame);
        condition[map].costType = kind;
        // The ref local stands for the static field itself. Assignments reach the game at once and
        // later reads see what the game did, whereas a plain variable would hold a copy.
        ref var wallet = ref WalletOf(kind);
        var (price, shortOfIt) = (condition[map].cost, condition[map].cost / 2);
        wallet = price;
        game.TapTab("Map");
        wallet = shortOfIt;
        game.Tap(game.MapTile(map));
        game.Wait(1);
        Assert.Equal((0, false), (CapitalScene, game.Controller.IsLeavingMap));
        // Income may raise the wallet during the wait, so a range is checked: not below what was
        // left, and still short of the price.
        Assert.InRange(wallet, shortOfIt, price - 1);

        wallet = price;
        game.Tap(game.MapTile(map));
        game.WaitForMap();
        Assert.Equal(map, CapitalScene);
    }

    [Theory]
    [InlineData(2)]
    [InlineData(30)]
    [InlineData(80)]
    public void QuittingInTheMiddleOfAMapChangeMixesNoSaves(int frames)
    {
        using var game = HeadlessGame.Start(Saves.MidGame);
        m_CurrentMoney = condition[1].cost;
        game.Controller.JumpingScene(1);
        // The frame counts stop the change at different stages. After the relaunch the first map
        // must have its level 142, and map 1 must start fresh with its second line locked.
        game.Step(frames);
        game.Relaunch();
        Assert.Equal(142, m_ProductionData[0].m_ProductionLevel);
        game.TravelTo(1);
        Assert.Equal((1, true), (CapitalScene, m_ProductionData[1].m_IsLock));
    }

    /// <summary>
    /// Returns a reference to the wallet field, so that callers can write through it. Kinds other
    /// than Money and Bullion lead to the coupons.
    /// </summary>
    private static ref BigInteger WalletOf(CostType kind)
    {
        switch (kind)
        {
            case CostType.Money:
                return ref m_CurrentMoney;
            case CostType.Bullion:
                return ref m_CurrentBrick;
            default:
                return ref m_CurrentCoupon;
        }
    }
}
