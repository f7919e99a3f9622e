/*
 * Holds the rules that are tested while the monkey plays, and the walk back to the main screen
 * that other moves rely on. CheckFrame runs after each frame that Step advances, on balances and
 * on how long play has gone unsaved; CheckState runs once after each action, on warnings and text.
 * For a damaged save the warning, text and unsaved-time rules are dropped, while the balances must
 * still hold.
 */
using System.Text.RegularExpressions;
using static Beltworks.Game.GameDataUtils;
using static Beltworks.Tools.Trials;

namespace Beltworks.Tools;

// What must hold whatever the monkey does. Exceptions and missing keys, sprites and sounds already throw from the step that meets them.
internal sealed partial class Monkey
{
    private const int MostUnsavedFrames = (30 * Stage.FramesPerSecond) + 2;
    private const int TriesToGetHome = 200;

    /// <summary>
    /// Frames at risk since the last commit that CheckFrame noticed.
    /// </summary>
    private int _unsavedFrames;
    private int _commits;

    /// <summary>
    /// Finds "-12 coins" and "$-5", but lets "-5%" pass, and also "3-5", where the minus follows a
    /// digit.
    /// </summary>
    [GeneratedRegex(@"NaN|Infinity|(^|[\s$x:(])-\d[\d.,]*($|[^\d.,%])")]
    private static partial Regex Nonsense { get; }

    /// <summary>Closes whatever is open, by taps alone.</summary>
    public void GoHome()
    {
        // In the tutorial it is enough to have the main screen on top of a map; the stricter
        // IsHome applies after it.
        for (var tries = 0; !(IsinGuidance ? _game.IsOnMap && _game.Controller.IsMainScreenOnTop : _game.IsHome); tries++)
        {
            Require(tries < TriesToGetHome, "The main screen cannot be reached again.");
            // Passed over one time in eight, so that a close button that changes nothing cannot
            // use up all the tries.
            if (ControlsInReach().FirstOrDefault(control => control.Name == "CloseButton") is { } close && !_random.OneIn(8))
            {
                Note($"heading home, tap {close.Path}");
                TapAt(_game.ViewPoint(close));
            }
            else if (!_game.IsOnMap || !_game.Controller.IsMainScreenOnTop || _random.OneIn(8))
            {
                TapAt(Aim("heading home, tap"));
            }

            Step(Stage.FramesPerSecond / 3);
        }

        Require(IsinGuidance || _game.Controller.TempMainFactory.P_ProductionController.Node.Get<ScrollView>().Vertical, "The production list no longer scrolls.");
        Require(BricksOnDeposit == 0, "Gold bars were taken for something that was never given.");
    }

    public void Draw()
    {
        Note("draw");
        // The picture is thrown away; what matters is that drawing it neither throws nor logs an
        // error.
        _game.Stage.Capture(108, 192).Dispose();
        _game.Log.ThrowIfErrors();
    }

    private void CheckFrame()
    {
        Require(m_CurrentMoney.Sign >= 0, "Money is negative.");
        Require(m_CurrentBrick.Sign >= 0 && BricksOnDeposit >= 0, "Gold bars are negative.");
        Require(m_CurrentCoupon.Sign >= 0, "Coupons are negative.");
        Require(m_CurrentAngel.Sign >= 0, "Angels are negative.");
        Require(m_CashExpressCount >= 0 && m_MedalCount >= 0, "Cash express uses or medals are negative.");
        Require(m_SkipFreeCount.TrueForAll(count => count >= 0), "Skip tickets are negative.");

        // While offline earnings are on offer, the save on disk still owes them and all the time since.
        var isAtRisk = _game.IsOnMap && !IsinGuidance && !_game.Controller.HasUnclaimedOfflineEarnings;
        // A new commit resets the count, and frames without risk only hold it: after 500 frames at
        // risk and 100 of loading it is still 500.
        _unsavedFrames = _commits != _game.Store.Commits ? 0 : _unsavedFrames + (isAtRisk ? 1 : 0);
        _commits = _game.Store.Commits;
        Require(IsSaveDamaged || _unsavedFrames <= MostUnsavedFrames, "More than 30 s of play have not been saved.");
    }

    private void CheckState()
    {
        if (IsSaveDamaged)
        {
            return;
        }

        var warning = _game.Log.Warnings.Find(text => !RecordingLog.IsRoutine(text));
        Require(warning is null, $"The game warned: {warning}");
        // Emptied so that the next action is judged by its own warnings alone.
        _game.Log.Warnings.Clear();
        // The dice come first, as the search walks the whole stage.
        if (_random.OneIn(20) && _game.Stage.Root.All<Text>().FirstOrDefault(text => Nonsense.IsMatch(text.Value) && text.Node.IsShown) is { } label)
        {
            Require(false, $"{label.Node.Path} reads \"{label.Value}\".");
        }
    }
}
