/*
 * Tests how the game copes with broken saves. A few sound saves are made once; each trial then
 * picks one, has a Vandal harm it, writes it to a folder of its own and lets a Monkey play on from
 * it. Every choice in a trial is drawn from one Random made from its seed, so adding or moving a
 * draw changes what a given seed does. Trials counts the failures, and any failure makes the exit
 * code 1.
 */
using System.CommandLine;

namespace Beltworks.Tools;

/// <summary>Damages saves on disk and plays on from each: the game must neither crash nor hang, nor overwrite the damage without a copy.</summary>
internal static class DamageCommand
{
    private const int ActionsAtLaunch = 60;
    private const int ActionsOnOtherMaps = 20;

    public static Command Create()
    {
        var seed = new Option<int>("--seed") { Description = "The same seed does the same damage.", DefaultValueFactory = _ => 1 };
        var saves = new Option<int>("--saves") { Description = "How many saves to damage.", DefaultValueFactory = _ => 1000 };
        var command = new Command("damage", "Launches and plays randomly damaged saves.") { seed, saves };
        command.SetAction(given => Run(given.GetValue(seed), given.GetValue(saves)));
        return command;
    }

    private static int Run(int firstSeed, int saves)
    {
        SoundSave[] originals = [new(Saves.AfterTutorial, []), new(Saves.MidGame, [1]), new(Saves.LateGame, [1, 2, 3, 4]), new(Saves.Rich, [2, 3])];
        var (trials, figures, kinds) = (new Trials(firstSeed), new MonkeyFigures(), new Tally());
        while (trials.Count < saves)
        {
            trials.Run(seed => $"damage --seed {seed} --saves 1", (seed, trail) =>
            {
                var random = new Random(seed);
                var original = random.Pick(originals);
                var harm = new Vandal(random).Harm(original.Save);
                kinds.Add(harm.Kind);
                PlayOn(original, harm, random, trail, figures);
            });
        }

        Console.WriteLine($"Damage: {kinds}\nSeen: {figures.Seen}");
        Console.WriteLine($"{trials.Count} damaged saves and {figures.Actions} actions on them, {trials.Failures} failed.");
        return trials.Failures == 0 ? 0 : 1;
    }

    private static void PlayOn(SoundSave original, Harm harm, Random random, Trail trail, MonkeyFigures figures)
    {
        using var folder = new SaveFolder();
        File.WriteAllBytes(folder.SavePath, harm.Bytes);
        // With "damaged alike" both files hold the same harmed bytes, so the backup offers no
        // sound state to fall back on.
        var backup = random.Pick("sound", "missing", "damaged alike");
        if (backup != "missing")
        {
            File.WriteAllBytes(folder.BackupPath, backup == "sound" ? original.Backup : harm.Bytes);
        }

        trail.Start = $"{harm.Kind}: {harm.Detail}; the backup is {backup}";
        // The clock starts from the moment the save was made, not from the real time, plus a
        // random number of seconds bounded by a day.
        using var game = new HeadlessGame(random.Next()) { Clock = { UtcNow = original.SavedAt.AddSeconds(random.UpTo(TimeSpan.SecondsPerDay)) } };
        game.Store = folder.Open(game.Clock);
        game.Launch();
        var monkey = new Monkey(game, random, trail, figures) { IsSaveDamaged = true, ReopenStore = () => folder.Open(game.Clock) };
        monkey.Play(ActionsAtLaunch);
        monkey.Draw();
        // Damage inside another map's entry can only show once that map is visited, so each one
        // the save was played on gets a turn.
        foreach (var map in original.OtherMaps)
        {
            monkey.TravelTo(map);
            monkey.Play(ActionsOnOtherMaps);
        }

        monkey.Relaunch(isCrash: false);
        monkey.GoHome();
        game.Quit();

        var hasCopy = folder.DamagedCopies.Any(harm.IsKeptIn);
        // Checked after quitting, so that the last write counts too. A copy is demanded only when
        // the damage is certain and gone from the save file: a flipped bit that leaves valid JSON
        // passes without one.
        Trials.Require(hasCopy || !harm.IsCertain || harm.IsKeptIn(folder.SavePath), "The damage was overwritten without a copy.");
        figures.Seen.Add(hasCopy ? "copies of the damaged file" : "saves that were still playable as they stood");
    }
}
