/*
 * Finds the methods marked as shots, plays each in a fresh headless game and saves a picture. An
 * ordinary run goes from Create through Run to Take for each matching screen; with --readme,
 * ReadmePictures is given TakeNamed, which reaches the same Take. Take returns its findings as
 * lines of text, and their count decides the exit code.
 */
using System.CommandLine;
using System.Reflection;

namespace Beltworks.Tools;

/// <summary>Renders every screen, and a contact sheet of every atlas, and reports text that had to shrink too far.</summary>
internal static class ShotsCommand
{
    /// <summary>
    /// Built by reflection, so a new shot needs only the attribute, but it must be public and
    /// static and take just a HeadlessGame: a private method is not found, and another signature
    /// makes CreateDelegate throw. Names must be unique, because TakeNamed looks one up with Single
    /// and Run names the file after it.
    /// </summary>
    private static readonly (ShotAttribute Shot, Action<HeadlessGame> Pose)[] All =
    [
        .. from type in typeof(ShotsCommand).Assembly.GetTypes()
           from method in type.GetMethods(BindingFlags.Static | BindingFlags.Public)
           let shot = method.GetCustomAttribute<ShotAttribute>()
           where shot is not null
           orderby shot.Name
           select (shot, method.CreateDelegate<Action<HeadlessGame>>()),
    ];

    public static Command Create()
    {
        var folder = new Argument<string>("dir") { Description = "Where the pictures go." };
        var only = new Option<string>("--only") { Description = "Only the screens whose name starts with this.", DefaultValueFactory = _ => "" };
        var map = new Option<int?>("--map") { Description = "Only the screens of this map, 0 to 4, as they look there." };
        var rich = new Option<bool>("--rich") { Description = "With very large amounts." };
        var readme = new Option<bool>("--readme") { Description = "Only the README's pictures: a few screens side by side." };
        var command = new Command("shots", "Writes a picture of every screen and a contact sheet of every atlas.") { folder, only, map, rich, readme };
        command.SetAction(given => given.GetValue(readme)
            ? Exit(ReadmePictures.Write(given.GetRequiredValue(folder), TakeNamed))
            : Run(given.GetRequiredValue(folder), given.GetRequiredValue(only), given.GetValue(map), given.GetValue(rich)));
        return command;
    }

    /// <summary>
    /// The count is folded to 0 or 1 because some systems keep only the low eight bits of an exit
    /// code, where 256 faults would read as success.
    /// </summary>
    private static int Exit(int faults) => faults == 0 ? 0 : 1;

    private static int TakeNamed(string name, int map, string path)
    {
        var (shot, pose) = All.Single(entry => entry.Shot.Name == name);
        var found = Take(shot, pose, map, rich: false, path);
        found.ForEach(Console.WriteLine);
        return found.Count;
    }

    private static int Run(string folder, string only, int? map, bool rich)
    {
        var faults = 0;
        // An empty prefix, the default, matches every name.
        foreach (var (shot, pose) in All.Where(entry => entry.Shot.Name.StartsWith(only, StringComparison.Ordinal)))
        {
            var onMap = map ?? shot.Maps[0];
            // A screen that lacks the requested map is skipped and is no fault: --map 1 leaves out
            // the tutorial, whose only map is 0.
            if (shot.Maps.Contains(onMap))
            {
                // For example offline.png, or offline-map2-rich.png with both options. The map is
                // named only when it was asked for.
                var path = Path.Combine(folder, $"{shot.Name}{(map is null ? "" : $"-map{map}")}{(rich ? "-rich" : "")}.png");
                var found = Take(shot, pose, onMap, rich, path);
                Console.WriteLine(string.Join("\n  ", found.Prepend(path)));
                faults += found.Count;
            }
        }

        // The atlases don't depend on the screens, so only a full run without filters writes them.
        if (only.Length == 0 && map is null && !rich)
        {
            ContactSheets.Write(Path.Combine(folder, "atlases"));
        }

        return Exit(faults);
    }

    private static List<string> Take(ShotAttribute shot, Action<HeadlessGame> pose, int map, bool rich, string path)
    {
        try
        {
            // The pattern covers both names, so neither save is replaced unless rich is set. A new
            // player and the other saves keep their own start even then.
            var name = rich && shot.Save is nameof(Saves.MidGame) or nameof(Saves.LateGame) ? nameof(Saves.Rich) : shot.Save;
            using var game = HeadlessGame.Start(name is null ? null : (Save?)typeof(Saves).GetProperty(name)!.GetValue(null), map);
            if (map != 0)
            {
                // Loading the map again clears the banners and stale counters that developing it left behind.
                game.Controller.JumpingScene(map);
                game.WaitForMap();
            }

            pose(game);
            // Saved before the checks, so a screen with faults still has a picture to look at.
            // Except also drops repeats, so a warning logged ten times counts once. The list is
            // complete before the game is disposed.
            game.SavePicture(path);
            return
            [
                .. game.Log.Warnings.Except([WebRequestMonitor.RequestError]),
                .. from text in game.Stage.Root.All<Text>()
                   where text.Node.IsShown && text.Value.Length > 0 && text.FittedSize < TextStyle.SmallestLegible
                   select $"\"{text.Value}\" is only {text.FittedSize} high in {text.Node.Path}",
            ];
        }
        catch (Exception exception) when (exception is InvalidOperationException or KeyNotFoundException or TimeoutException)
        {
            // The failure becomes one fault of this screen and the run goes on to the next. Other
            // kinds of exception end the run.
            return [exception.ToString()];
        }
    }
}
