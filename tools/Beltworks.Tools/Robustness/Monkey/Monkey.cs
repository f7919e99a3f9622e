/*
 * Plays the headless game by weighted random moves and keeps a trail of what was done. For each
 * action Play picks a move, records the current screen, makes the move, lets a few frames pass and
 * checks the state. Frames go through Step, which checks the game after each one, so a broken rule
 * throws close to its cause. Adverts arrive through an event, possibly in the middle of a move,
 * and put up a card that limits where the monkey can tap. The figures object belongs to the caller
 * and collects counts.
 */
using Beltworks.Desktop;

namespace Beltworks.Tools;

/// <summary>A player without a plan, on a machine that cannot be trusted. It throws when the game breaks.</summary>
internal sealed partial class Monkey
{
    private readonly HeadlessGame _game;
    private readonly Random _random;
    private readonly Trail _trail;
    private readonly MonkeyFigures _figures;
    private readonly (string Name, Action Make)[] _moves;
    private Node? _advertCard;
    private int _actions;

    public Monkey(HeadlessGame game, Random random, Trail trail, MonkeyFigures figures)
    {
        (_game, _random, _trail, _figures) = (game, random, trail, figures);
        (int Weight, string Name, Action Make)[] moves =
        [
            (1100, "tap", TapControl),
            (200, "double tap", DoubleTap),
            (120, "two quick taps", TapTwoControls),
            (150, "tap anywhere", TapAnywhere),
            (40, "hold", Hold),
            (120, "drag", Drag),
            (120, "wheel", Wheel),
            (20, "type", Type),
            (80, "wait", Idle),
            (14, "pause", Pause),
            (8, "device clock", SetDeviceClock),
            (5, "network clock", SetNetworkClock),
            (8, "network", ChangeNetwork),
            (3, "advert supply", ChangeAdvertSupply),
            (4, "windfall", Windfall),
            (3, "map change", Travel),
            (2, "relaunch", () => Relaunch(isCrash: false)),
            (2, "crash", () => Relaunch(isCrash: true)),
            (70, "way home", GoHome),
            (1, "draw", Draw),
        ];
        // A move appears as often as its weight, so an even pick from the list follows the
        // weights: of 2070 entries 1100 are "tap", a little over half, and one is "draw".
        _moves = [.. moves.SelectMany(move => Enumerable.Repeat((move.Name, move.Make), move.Weight))];
        game.Adverts.Shown += ShowAdvert;
    }

    /// <summary>The save may hold nonsense, so warnings and odd numbers on screen are to be expected.</summary>
    public bool IsSaveDamaged { get; init; }

    public void Play(int actions)
    {
        for (var i = 0; i < actions; i++)
        {
            var (name, make) = _random.Pick(_moves);
            // Numbers the notes in the trail and runs on over several calls of Play.
            _actions++;
            _figures.Actions++;
            _figures.Moves.Add(name);
            // Read before the move, which may itself finish the tutorial. The map is required
            // before and after, so a state seen while loading does not count.
            var wasInTutorial = GameDataUtils.IsinGuidance && _game.IsOnMap;
            NoteWhereabouts();
            make();
            // Often no frame at all, so the next action can meet the game halfway through a
            // change.
            Step(_random.Pick(0, 0, 1, 2, 5, 14, 14, 26));
            CheckState();
            if (wasInTutorial && _game.IsOnMap && !GameDataUtils.IsinGuidance)
            {
                _figures.Seen.Add("tutorials finished");
            }
        }
    }

    private void Step(int frames)
    {
        for (var i = 0; i < frames; i++)
        {
            _game.Step();
            CheckFrame();
        }

        _figures.Frames += frames;
    }

    /// <summary>
    /// Reads like "41 [loading] wait 7 frames"; map and screen are asked for only when the game is
    /// on a map.
    /// </summary>
    private void Note(string what) => _trail.Note($"{_actions} [{(_game.IsOnMap ? $"map {GameDataUtils.CapitalScene}, {_game.TopScreen}" : "loading")}] {what}");

    private void NoteWhereabouts()
    {
        if (_game.IsOnMap && WindowSwitch.instance.CurPanel?.t is { } screen)
        {
            _figures.Maps.Add($"map {GameDataUtils.CapitalScene}:");
            _figures.Screens.Add(screen.GetType().Name);
        }
    }

    private void ShowAdvert()
    {
        Note("an advert begins");
        _figures.Seen.Add("adverts");
        // A new advert replaces the card of the last one, so two never lie on top of each other.
        _advertCard?.Destroy();
        _advertCard = AdvertBreak.Show(_game.Adverts);
    }
}
