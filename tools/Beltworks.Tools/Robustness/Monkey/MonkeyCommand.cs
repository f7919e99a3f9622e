/*
 * Splits a requested number of random actions into rounds and runs each round as one trial of a
 * shared Trials object. A round draws its start, its map and its moves from one Random made from
 * the round's seed, so the command line printed for a failure replays that round alone. The rounds
 * add to one MonkeyFigures, whose action count also tells Run when to stop. The exit code is 1 if
 * a round failed and 0 otherwise.
 */
using System.CommandLine;
using static Beltworks.Game.GameDataUtils;

namespace Beltworks.Tools;

/// <summary>Plays at random, in rounds from different saves, and fails when the game breaks.</summary>
internal static class MonkeyCommand
{
    private const int ActionsPerRound = 2500;
    private const int PlayableMaps = 5;

    private static readonly (string Name, Save? Save)[] Starts =
    [
        ("new", null),
        ("after the tutorial", Saves.AfterTutorial),
        ("mid-game", Saves.MidGame),
        ("late game", Saves.LateGame),
        ("late game with its guides still to come", new(SkipTheGuides)),
        ("very rich", Saves.Rich),
    ];

    public static Command Create()
    {
        var seed = new Option<int>("--seed") { Description = "The same seed plays the same game.", DefaultValueFactory = _ => 1 };
        var actions = new Option<int>("--actions") { Description = "How many things to do.", DefaultValueFactory = _ => 25_000 };
        var picture = new Option<string>("--picture") { Description = "A PNG file for the screen at a failure." };
        var command = new Command("monkey", "Taps, drags, pauses, relaunches and changes the clock at random.") { seed, actions, picture };
        command.SetAction(given => Run(given.GetValue(seed), given.GetValue(actions), given.GetValue(picture)));
        return command;
    }

    /// <summary>
    /// The flags go on top of the developed late game, so Develop has to run before them.
    /// </summary>
    private static void SkipTheGuides(HeadlessGame game)
    {
        Saves.LateGame.Develop(game);
        (m_TotalClaims, isGuideScoreEvaluate) = (1, false);
        NotOpenedDoubleCash = NotOpenedCashExpress = NotClickedSkip = NotOpenedSpeedUp = NotOpenedTurnTable = NotOpenedReset = NotGuideQuest = true;
    }

    private static int Run(int firstSeed, int actions, string? picture)
    {
        var (trials, figures) = (new Trials(firstSeed), new MonkeyFigures());
        // A round can fail before it counts an action, so the number of trials is limited too, or
        // the loop might not end.
        while (figures.Actions < actions && trials.Count < actions)
        {
            // The last round takes what is left: 6000 actions make rounds of 2500, 2500 and 1000
            // if none is cut short.
            var length = Math.Min(ActionsPerRound, actions - figures.Actions);
            trials.Run(seed => $"monkey --seed {seed} --actions {length}", (seed, trail) => PlayRound(seed, length, trail, figures, picture));
            // There is one path for the picture, so a further failure would overwrite the first
            // one's screen.
            if (picture is not null && trials.Failures > 0)
            {
                break;
            }
        }

        Console.WriteLine(figures);
        Console.WriteLine($"{figures.Actions} actions in {trials.Count} rounds, {trials.Failures} failed.");
        return trials.Failures == 0 ? 0 : 1;
    }

    private static void PlayRound(int seed, int length, Trail trail, MonkeyFigures figures, string? picture)
    {
        var random = new Random(seed);
        var (name, save) = random.Pick(Starts);
        // Next gives 0 to 4, so map 0 can come from this draw as well. Adding or moving a draw
        // changes what a seed replays.
        var map = save is null || save == Saves.AfterTutorial || random.OneIn(2) ? 0 : random.Next(PlayableMaps);
        trail.Start = $"start: {name}, map {map}";
        figures.Starts.Add(name);
        using var game = HeadlessGame.Start(save, map, seed, new CrashableStore());
        Shorthand.Sdk._dBManager.SaveData();
        try
        {
            new Monkey(game, random, trail, figures).Play(length);
        }
        catch when (picture is not null)
        {
            // The game is still open here, and is disposed once the exception leaves the method.
            // Rethrowing lets Trials count and print the failure.
            game.SavePicture(picture);
            throw;
        }
    }
}
