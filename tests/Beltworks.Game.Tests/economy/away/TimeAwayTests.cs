/*
 * Checks that time away is paid once, however the player left: minimised, quit, crashed or between
 * two maps. A story pairs the seconds it should pay with a chain of moves, which All joins into
 * one action on the same game. The tests read PaidSeconds of an UnmanagedFactory, so the expected
 * income can be written as plain time. Where the offline screen has opened, Collect has to close
 * it before the sum is read.
 */
using static Beltworks.Game.GameDataUtils;

namespace Beltworks.Game.Tests;

public class TimeAwayTests
{
    private const int Hour = 3600;
    /// <summary>
    /// Seconds that one Play lasts. Stories add them where the play falls after the last save or on
    /// another map, because the first map then counts them as time away.
    /// </summary>
    private const int Played = 20;

    /// <summary>Loading scenes count as time away too; a story passes through at most this many seconds of them.</summary>
    private const int Loading = 8;

    private static readonly TimeSpan AnHour = TimeSpan.FromHours(1);

    /// <summary>
    /// In the crash with the offline screen open, an hour, two plays of 20 seconds and another hour
    /// follow the save: 3600 + 40 + 3600 = 7240 seconds. After a crash, an hour already collected
    /// is due again, since the save from before it is restored.
    /// </summary>
    private static readonly Dictionary<string, (int SecondsAway, Action<HeadlessGame> Play)> Stories = new()
    {
        ["minimised"] = (Hour, game => game.Away(AnHour)),
        ["minimised again with the offline screen open"] = (2 * Hour, All(Minimise, Play, Minimise)),
        ["focus without a pause"] = (0, game => game.Stage.NotifyFocus(true)),
        ["quit"] = (Hour, game => game.Relaunch(AnHour)),
        ["quit with the offline screen open"] = (2 * Hour, All(Minimise, Play, game => game.Relaunch(AnHour))),
        ["quit while minimised"] = (2 * Hour, All(Pause, PassAnHour, game => game.Relaunch(AnHour))),
        ["quit while the game loads"] = (2 * Hour, All(game => game.Quit(), PassAnHour, game => game.BeginLaunch(), FinishMostOfLoad, game => game.Relaunch(AnHour))),
        ["crash after an autosave"] = (Hour + Played, All(Autosave, game => Crash(game, Play))),
        ["crash after collecting"] = (2 * Hour, All(Pause, game => Crash(game, All(PassAnHour, Resume, Collect)))),
        ["crash with the offline screen open"] = (2 * (Hour + Played), All(Pause, game => Crash(game, All(PassAnHour, Resume, Play, Play)))),
        ["on another map"] = (Played, All(Visit(1), Play, Visit(0))),
        ["map change with the offline screen open"] = (Hour, All(Minimise, Visit(1), Visit(0))),
        ["minimised while leaving"] = (2 * Hour, All(Leave, Minimise, Minimise, game => game.WaitForMap(), Visit(0))),
        ["quit while leaving"] = (Hour, All(Leave, game => game.Relaunch(AnHour))),
        ["minimised early between maps"] = (Hour, All(Leave, game => game.Step(20), Minimise, game => game.WaitForMap(), Visit(0))),
        ["minimised on the way back"] = (Hour, All(Visit(1), game => game.Controller.JumpingScene(0), FinishMostOfLoad, Minimise, game => game.WaitForMap())),
        ["quit on the way back"] = (Hour, All(Visit(1), game => game.Controller.JumpingScene(0), FinishMostOfLoad, game => game.Relaunch(AnHour))),
        ["clock set back"] = (0, game => game.Away(-AnHour)),
    };

    /// <summary>
    /// Things that can fill the screen when the player comes back. The pay must then arrive without
    /// the offline screen covering them.
    /// </summary>
    private static readonly Dictionary<string, Action<HeadlessGame>> Occupations = new()
    {
        ["guide"] = game => game.Controller.OpenGuide_New(dialogue: true, "Guide_Skip", null, null),
        ["rating prompt"] = game => game.Controller.OpenGuidedScorePanel(),
        ["advert"] = _ => Shorthand.ShowAdvert(AdvertPlace.TimedBoost, () => { }),
        ["conversion"] = game => game.Controller.OpenStockAnimPanel(1000),
    };

    /// <summary>
    /// The theory gets plain names, which a test runner can list and run one by one, and the test
    /// looks up the actions by name.
    /// </summary>
    public static TheoryData<string> StoryNames => [.. Stories.Keys];

    public static TheoryData<string> OccupationNames => [.. Occupations.Keys];

    [Theory]
    [MemberData(nameof(StoryNames))]
    public void EverySecondAwayIsPaidOnce(string story)
    {
        using var factory = new UnmanagedFactory();
        var (secondsAway, play) = Stories[story];

        // The last absence has no length. It comes after collecting, so it would show a payment
        // that is made a second time.
        All(Play, play, Play, Collect, game => game.Away(TimeSpan.Zero))(factory.Game);

        Assert.InRange(factory.PaidSeconds, secondsAway, secondsAway + Loading);
    }

    [Theory]
    [MemberData(nameof(OccupationNames))]
    public void ABusyPlayerIsPaidWithoutTheScreen(string occupation)
    {
        using var factory = new UnmanagedFactory();
        Occupations[occupation](factory.Game);
        var top = factory.Game.TopScreen;

        factory.Away(Hour);
        factory.Away(Hour);

        Assert.Equal((top, 2 * Hour), (factory.Game.TopScreen, factory.PaidSeconds));
    }

    /// <summary>
    /// The screen opens from 90 seconds; 89 are paid without it, and Collect then does nothing. An
    /// absence of 730 days is paid as 365.
    /// </summary>
    [Theory]
    [InlineData(89, false, 89)]
    [InlineData(90, true, 90)]
    [InlineData(730 * 24 * Hour, true, 365 * 24 * Hour)]
    public void ShortAbsencesNeedNoScreenAndLongOnesAreCapped(long away, bool opensScreen, long paid)
    {
        using var factory = new UnmanagedFactory();

        factory.Away(away);

        Assert.Equal(opensScreen, factory.Game.TopScreen == UIOfflinePanel.ScreenName);
        Collect(factory.Game);
        Assert.Equal(paid, factory.PaidSeconds);
    }

    /// <summary>
    /// The last three numbers split the 1000 seconds away. With 5000 seconds of speed-up and 50 of
    /// double cash, both run for 50, the speed-up alone for 950 and the cash alone for 0.
    /// </summary>
    [Theory]
    [InlineData(100, 0, 0, 100, 0)]
    [InlineData(0, 5000, 0, 0, 1000)]
    [InlineData(10, 100, 10, 0, 90)]
    [InlineData(5000, 50, 50, 950, 0)]
    public void BuffsCountOnceForTheSecondsThatTheyLasted(int speedUp, int doubleCash, int both, int speedOnly, int cashOnly)
    {
        const int Away = 1000;
        using var factory = new UnmanagedFactory();
        var (speed, cash) = (StartBuff(BuffKeys.SpeedUp, speedUp), StartBuff(BuffKeys.DoubleCash, doubleCash));

        factory.Away(Away);
        // The buff also runs down while away, to 4000 from 5000 for example, and not below 0. One
        // second of play is allowed for.
        Assert.InRange(_AllBuffsList[BuffKeys.SpeedUp].duration, Math.Max(0, speedUp - Away - 1), Math.Max(0, speedUp - Away));
        Collect(factory.Game);

        // Overlapping buffs multiply each other, and seconds without a buff count once. The case
        // of 10 and 100 seconds leaves 900 such seconds.
        Assert.Equal((both * speed * cash) + (speedOnly * speed) + (cashOnly * cash) + (Away - both - speedOnly - cashOnly), factory.PaidSeconds);
    }

    [Theory]
    [InlineData("yesterday", false, true)]
    [InlineData("-5", false, false)]
    [InlineData("99999999999999999999999", false, true)]
    [InlineData("9223372036854775807", false, false)]
    [InlineData("1", true, false)]
    public void ADamagedTimestampBreaksNothing(string stamp, bool pays, bool keepsCopy)
    {
        using var factory = new UnmanagedFactory();
        var game = factory.Game;
        StartBuff(BuffKeys.DoubleCash, Hour);
        game.Quit();
        // The stamp is written after quitting, so that the save on quitting cannot replace it. The
        // texts that do not fit a 64-bit number are the ones that leave a damaged copy.
        game.Store.SetString("GatherImdex", stamp);

        game.Launch();
        Collect(game);

        Assert.Equal(pays, factory.PaidSeconds > 0);
        // A normal hour afterwards has to open the screen again, which shows that the bad stamp
        // did not stay in use.
        game.Relaunch(AnHour);
        Assert.Equal(UIOfflinePanel.ScreenName, game.TopScreen);
        Assert.Equal(keepsCopy, game.Store.HasDamagedCopy);
    }

    [Fact]
    public void TheTutorialEarnsNothingAwayNotEvenAfterwards()
    {
        using var game = HeadlessGame.Start();
        var money = m_CurrentMoney;

        game.Relaunch(AnHour);
        game.Away(AnHour);
        // The tutorial ends with two unpaid hours behind it, and the next focus must not pay them
        // late.
        IsinGuidance = false;
        game.Stage.NotifyFocus(true);

        Assert.Equal(money, m_CurrentMoney);
        Assert.Null(game.Controller.P_TempOfflinePanel);
    }

    /// <summary>
    /// Starts a buff with the given time left and returns its factor from the table. With 0 seconds
    /// nothing starts, but the factor is still returned for the sum in the test.
    /// </summary>
    private static int StartBuff(string key, int seconds)
    {
        if (seconds > 0)
        {
            Shorthand.Controller.m_MapRoot.AddBuff(key);
            Shorthand.Raise(key == BuffKeys.SpeedUp ? EventKeys.ALLProductionSpeedUPBuffUp : EventKeys.ALLProductionPorfitsUP);
            // The duration is set last, over the one that AddBuff has put in the list.
            _AllBuffsList[key] = _AllBuffsList[key] with { duration = seconds };
        }

        return _AllBuffsJsonDic[key].Multi;
    }

    private static Action<HeadlessGame> All(params Action<HeadlessGame>[] moves) => game => Array.ForEach(moves, move => move(game));

    private static Action<HeadlessGame> Visit(int map) => game => game.Visit(map);

    private static void Play(HeadlessGame game) => game.Wait(Played);

    private static void Minimise(HeadlessGame game) => game.Away(AnHour);

    private static void PassAnHour(HeadlessGame game) => game.Clock.Advance(AnHour);

    private static void Pause(HeadlessGame game) => game.Stage.NotifyPause(true);

    private static void Resume(HeadlessGame game) => game.Stage.NotifyFocus(true);

    /// <summary>
    /// Returns while the map change is still going on, so a story can break in on it. The scene is
    /// marked as unlocked before the jump.
    /// </summary>
    private static void Leave(HeadlessGame game)
    {
        UnLockCapitalSceneName.Add(sceneName[1]);
        game.Controller.JumpingScene(1);
    }

    /// <summary>Stops after the progress has been read, but before the map has come up.</summary>
    private static void FinishMostOfLoad(HeadlessGame game) => game.Step(90);

    private static void Autosave(HeadlessGame game)
    {
        // Waits for the commit count to rise, so that what follows starts right after a save.
        var commits = game.Store.Commits;
        game.WaitUntil(() => game.Store.Commits > commits, seconds: 30);
    }

    private static void Collect(HeadlessGame game)
    {
        if (game.TopScreen == UIOfflinePanel.ScreenName)
        {
            game.Settle();
            game.Tap("UIOfflinePanel/BackGroup/Banner/CloseButton");
        }
    }

    /// <summary>From a save just made, plays on without another, dies, and starts again an hour later from that save.</summary>
    private static void Crash(HeadlessGame game, Action<HeadlessGame> untilThen)
    {
        // ToList takes a copy, since the store's own values go on changing during the play that
        // follows.
        var (saved, commits) = (game.Store.Values.ToList(), game.Store.Commits);
        untilThen(game);
        // A commit during the play would make the copy older than the last save, and the expected
        // seconds would be wrong.
        Assert.Equal(commits, game.Store.Commits);
        // Clearing first also removes keys that were added since the save. The game is then
        // launched without Quit, which could save the progress that the crash is meant to lose.
        game.Store.Values.Clear();
        saved.ForEach(entry => game.Store.Values[entry.Key] = entry.Value);
        PassAnHour(game);
        game.Launch();
    }
}
