/*
 * Turns random choices into presses, drags, wheel turns and typing. A move gets its point from
 * Aim, which prefers controls a press would reach, or from Anywhere, which ignores them; both
 * write the choice to the trail before it is acted on, so a failure is preceded by its cause.
 * Frames are advanced through Step between press and release, which means the checks also run in
 * the middle of a gesture. The tally of taps by kind is what steers Aim towards less visited
 * controls.
 */
namespace Beltworks.Tools;

// What the monkey does with the pointer and the keyboard.
internal sealed partial class Monkey
{
    private const int ChoicesWeighed = 2;
    private const int LongestHold = 120;
    private const int LongestWait = 20 * Stage.FramesPerSecond;

    /// <summary>
    /// Covers markup, quotes and a format placeholder, control characters, text beyond ASCII, half
    /// of a surrogate pair and a very long word.
    /// </summary>
    private static readonly string[] Typing = ["a", "Great game", "<color=red>", "\"\\{0}", "\n\t", "ü→日本🙂", "\ud83d", new('W', 300)];

    private readonly Tally _taps = new();

    private Pointer Pointer => _game.Stage.Pointer;

    private static void CollectControls(Node node, List<Node> found)
    {
        // Leaves out the whole branch below such a node, not just the node itself.
        if (!node.ActiveSelf || node.IsParked || !node.TakesInput)
        {
            return;
        }

        if (node.TryGet<IPressHandler>() is not null)
        {
            found.Add(node);
        }

        // Goes on below a node that is itself a control, since controls can be nested.
        for (var i = 0; i < node.Children.Count; i++)
        {
            CollectControls(node.Children[i], found);
        }
    }

    /// <summary>
    /// Leaves out higher ancestors, so equally named buttons in the rows of a list share one count.
    /// </summary>
    private static string KindOf(Node control) => $"{control.Parent?.Parent?.Name}/{control.Parent?.Name}/{control.Name}";

    /// <summary>The controls that a press would reach now, in a random order.</summary>
    private IEnumerable<Node> ControlsInReach()
    {
        List<Node> found = [];
        // While an advert card is up, only its controls are offered. A destroyed card may still be
        // referenced, hence the test.
        CollectControls(_advertCard is { IsDestroyed: false } card ? card : _game.Stage.Root, found);
        while (found.Count > 0)
        {
            var index = _random.Next(found.Count);
            var control = found[index];
            found.RemoveAt(index);
            // Tested one at a time as the caller asks, so taking two controls does not test the
            // whole screen.
            if (Canvas.View.Contains(_game.ViewPoint(control)) && _game.CanTap(control))
            {
                yield return control;
            }
        }
    }

    /// <summary>Leans towards what it has tapped least, which takes it deeper into the screens.</summary>
    private Vector2 Aim(string move)
    {
        // In half of the cases the tutorial's highlighted target is taken straight away, which
        // keeps the tutorial moving.
        if (_game.IsOnMap && _game.TopScreen == UIGui.ScreenName && _game.Controller.TempGui!.m_GuideMask is { HasTarget: true } spotlight && _random.OneIn(2))
        {
            Note($"{move} the spotlight");
            return spotlight.Center;
        }

        // Of two random controls the less tapped wins: with counts of 9 and 2, the second. With
        // none in reach MinBy gives null, and any point will do.
        if (ControlsInReach().Take(ChoicesWeighed).MinBy(control => _taps[KindOf(control)]) is not { } target)
        {
            return Anywhere(move);
        }

        _taps.Add(KindOf(target));
        Note($"{move} {target.Path}");
        return _game.ViewPoint(target);
    }

    private Vector2 Anywhere(string move)
    {
        // Reaches slightly past the edges: for a view 1000 wide, x runs from -525 to 525.
        var point = new Vector2(_random.NextSingle() - 0.5f, _random.NextSingle() - 0.5f) * Canvas.View.Size * 1.05f;
        Note($"{move} at {point:0}");
        return point;
    }

    private void TapAt(Vector2 point, int heldFrames = 0)
    {
        Pointer.Press(point);
        // At least one frame passes with the pointer down, so the game sees the press before the
        // release.
        Step(1 + heldFrames);
        Pointer.Release(point);
        Step(1);
    }

    private void TapControl()
    {
        if (_game.Adverts.Pending is not null && _random.OneIn(3))
        {
            Note("watch the advert");
            _figures.Seen.Add("adverts sat through");
            while (_game.Adverts.Pending is not null)
            {
                Step(1);
            }
        }
        else
        {
            TapAt(Aim("tap"));
        }
    }

    private void TapAnywhere() => TapAt(Anywhere("tap"));

    private void DoubleTap()
    {
        // Aimed once, so the second tap falls on whatever the first has put there.
        var point = Aim("double tap");
        TapAt(point);
        Step(_random.Pick(0, 0, 3, 8));
        TapAt(point);
    }

    /// <summary>Both are chosen first, so that the second meets whatever the first has set going.</summary>
    private void TapTwoControls()
    {
        var (first, second) = (Aim("tap"), Aim("and at once"));
        TapAt(first);
        TapAt(second);
    }

    private void Hold() => TapAt(Aim("hold"), _random.Next(LongestHold));

    private void Drag()
    {
        var (from, to) = (_random.OneIn(2) ? Aim("drag") : Anywhere("drag"), Anywhere("let go"));
        var frames = _random.Next(1, 12);
        Pointer.Press(from);
        for (var i = 1; i <= frames; i++)
        {
            Step(1);
            // With 4 frames the pointer stands at 0.25, 0.5, 0.75 and then exactly at the end
            // point, where it is released.
            Pointer.Move(Vector2.Lerp(from, to, (float)i / frames));
        }

        Pointer.Release(to);
        Step(1);
    }

    private void Wheel() => Pointer.Wheel(Anywhere("wheel"), _random.Pick(-30, -5, -3, -1, -0.2f, 1, 3, 30));

    private void Type()
    {
        Note("type");
        if (ControlsInReach().FirstOrDefault(control => control.TryGet<TextInput>() is not null) is { } field)
        {
            _figures.Seen.Add("texts typed into a field");
            TapAt(_game.ViewPoint(field));
        }

        // Sent even when no field was found, so keys also reach screens that expect none.
        _game.Stage.Keyboard.Type(_random.Pick(Typing));
        _game.Stage.Keyboard.Backspace();
    }

    private void Idle()
    {
        // UpTo starts at 1, so there is at least one frame; short waits are as likely as long
        // ones, by order of magnitude.
        var frames = (int)_random.UpTo(LongestWait);
        Note($"wait {frames} frames");
        Step(frames);
    }
}
