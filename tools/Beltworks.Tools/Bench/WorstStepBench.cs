namespace Beltworks.Tools;

/// <summary>The heaviest single steps of play on the late-game save: buying at most with vast money, saving, and opening a screen that was open before.</summary>
internal static class WorstStepBench
{
    private const double FrameMilliseconds = 1000.0 / Stage.FramesPerSecond;
    private const int VastMoneyPower = 1000;
    private const int Rounds = 3;
    private const int MostCloses = 5;

    /// <summary>How each screen is opened by taps, as a player would.</summary>
    private static readonly (string Name, Action<HeadlessGame> Open)[] Screens =
    [
        ("shop", game => game.TapTab("Shop")),
        ("managers", game => game.TapTab("Manager")),
        ("upgrades", game => game.TapTab("Upgrade")),
        ("prestige", game => game.TapTab("Reset")),
        ("world map", game => game.TapTab("Map")),
        ("challenges", game => game.TapBoost(BoostId.Challenges)),
        ("milestones", game => game.TapBoost(BoostId.Quests)),
        ("cash express", game => game.TapBoost(BoostId.CashExpress)),
        ("speed-up", game => game.TapBoost(BoostId.SpeedUp)),
        ("wheel", game => game.TapBoost(BoostId.Wheel)),
        ("time skip", game => game.TapBoost(BoostId.Skip)),
        ("settings", game => game.TapMenu(0)),
        ("career", game => game.TapCareer()),
        ("gold bars", game => game.TapGoldPill()),
        ("profits", game => game.TapProfitPill()),
    ];

    public static IEnumerable<Figure> Run()
    {
        using var game = HeadlessGame.Start(Saves.LateGame);
        MakeVastlyRich(game);
        yield return Worst("worst step: Max mode with 10^1000 money", Longest(game, () => BuyAtMost(game)));
        yield return Worst("worst step: a save", Longest(game, () => game.Wait(31)));
        var (screen, milliseconds) = Screens.Select(entry => (entry.Name, Milliseconds: ReopenedIn(game, entry.Open))).MaxBy(entry => entry.Milliseconds);
        yield return Worst($"worst step: opening a screen again ({screen})", milliseconds);
    }

    private static Figure Worst(string name, double milliseconds) =>
        new(name, $"{milliseconds:0.0} ms", $"<= {FrameMilliseconds:0.0} ms", milliseconds <= FrameMilliseconds);

    /// <summary>Turns the buy mode round to Max and buys on every line, then waits out what that set going.</summary>
    private static void BuyAtMost(HeadlessGame game)
    {
        game.ChooseBuyMode("x1");
        game.ChooseBuyMode("Max");
        for (var line = 0; line < GameDataUtils.LineCount; line++)
        {
            game.Tap(game.Line(line).ExpandButton);
        }

        game.Wait(2);
        MakeVastlyRich(game);
    }

    /// <summary>The lines' new levels and the sudden wealth bring on fanfares, which are let to end.</summary>
    private static void MakeVastlyRich(HeadlessGame game)
    {
        GameDataUtils.m_CurrentMoney = HeadlessGame.Amount(VastMoneyPower);
        game.WaitUntil(() => game.Controller.IsMainScreenOnTop, 30);
        game.Wait(1);
    }

    private static double ReopenedIn(HeadlessGame game, Action<HeadlessGame> open)
    {
        open(game);
        BackToMainScreen(game);
        return Longest(game, () =>
        {
            open(game);
            BackToMainScreen(game);
        });
    }

    private static void BackToMainScreen(HeadlessGame game)
    {
        for (var closes = 0; !game.Controller.IsMainScreenOnTop; closes++)
        {
            Trials.Require(closes < MostCloses, $"The screen {game.TopScreen} does not close.");
            game.Controller.ClosePanelWithAnim();
            game.Settle();
        }

        game.Wait(1);
    }

    /// <summary>The longest step over a few rounds: the first may be the heaviest, as when Max buys the most levels.</summary>
    private static double Longest(HeadlessGame game, Action round)
    {
        game.LongestStep = TimeSpan.Zero;
        for (var i = 0; i < Rounds; i++)
        {
            round();
        }

        return game.LongestStep.TotalMilliseconds;
    }
}
