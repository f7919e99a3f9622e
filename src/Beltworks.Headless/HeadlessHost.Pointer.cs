namespace Beltworks.Headless;

public partial class HeadlessHost
{
    private const int DragFrames = 10;
    private const int ScrollTries = 80;

    /// <summary>Whether a press in the middle of a node would reach it.</summary>
    public bool CanTap(Node node) => node.IsShown
        && HitTest.At(Stage, node.WorldCenter) is { } hit
        && HitTest.PressTarget(hit) is { } target
        && target == HitTest.PressTarget(node);

    /// <summary>Presses and releases the middle of a node; throws when it is covered, hidden or off screen.</summary>
    public void Tap(Node node)
    {
        if (!CanTap(node))
        {
            var obstacle = node.IsShown ? $"the pointer meets \"{HitTest.At(Stage, node.WorldCenter)?.Path ?? "nothing"}\"" : "it is hidden";
            throw new InvalidOperationException($"Cannot tap \"{node.Path}\": {obstacle}.");
        }

        TapAt(ViewPoint(node));
    }

    public void Tap(Component component) => Tap(component.Node);

    /// <summary>Taps whatever is at a point, in canvas units from the middle of the view.</summary>
    public void TapAt(Vector2 point)
    {
        Stage.Pointer.Press(point);
        Stage.Pointer.Release(point);
        Step(2);
    }

    public void Drag(Vector2 from, Vector2 to)
    {
        Stage.Pointer.Press(from);
        for (var i = 0; i <= DragFrames; i++)
        {
            Stage.Pointer.Move(Vector2.Lerp(from, to, (float)i / DragFrames));
            Step();
        }

        Stage.Pointer.Release(to);
        Step();
    }

    /// <summary>Turns the wheel over a node and waits for the list to settle; positive notches go to later rows.</summary>
    public void Scroll(Node over, float notches)
    {
        Stage.Pointer.Wheel(ViewPoint(over), -notches);
        Step(DragFrames * 2);
    }

    /// <summary>Wheels through a list, down and then up, until the sought node can be tapped.</summary>
    public Node ScrollTo(Node list, Func<Node?> find)
    {
        var view = list.Get<ScrollView>();
        var notches = 1;
        for (var i = 0; i < ScrollTries; i++)
        {
            if (find() is { } node && CanTap(node))
            {
                return node;
            }

            var before = view.Content.AnchoredPosition;
            Scroll(list, notches);
            notches = Vector2.Distance(view.Content.AnchoredPosition, before) < 1 ? -notches : notches;
        }

        throw new InvalidOperationException($"Scrolling \"{list.Path}\" never showed the node.");
    }

    public Vector2 ViewPoint(Node node) => Stage.Camera.ToView(node.WorldCenter);
}
