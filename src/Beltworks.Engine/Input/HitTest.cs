/*
 * Resolves a world point to a node in two stages. At walks the tree from the root, carrying the
 * point into each node's local space, and keeps the best hit by sorting order. PressTarget then
 * climbs from that hit to a node with an enabled press handler.
 */
namespace Beltworks.Engine;

/// <summary>Finds the topmost node that stops the pointer at a point.</summary>
public static class HitTest
{
    public static Node? At(Stage stage, Vector2 world)
    {
        if (!Canvas.View.Contains(stage.Camera.ToView(world)))
        {
            return null;
        }

        Node? top = null;
        // Starts below 0 so that a hit of order 0 can win.
        var topOrder = -1;
        Visit(stage.Root, default, world, order: 0, isMaskedOut: false, ref top, ref topOrder);
        return top;
    }

    /// <summary>The nearest node at or above a hit whose press handlers would hear it.</summary>
    public static Node? PressTarget(Node? hit)
    {
        // A hit that does not react gives null at once, rather than passing the press to a parent.
        var node = Reacts(hit) ? hit : null;
        while (node is not null && !Has<IPressHandler>(node))
        {
            node = node.Parent;
        }

        return node;
    }

    internal static bool Reacts(Node? node) => node is { Interactable: true } && (node.Parent is null || Reacts(node.Parent));

    /// <summary>Walks front to back, so that the first hit of a sorting order is the topmost one.</summary>
    private static void Visit(Node node, Rect parent, Vector2 point, int order, bool isMaskedOut, ref Node? top, ref int topOrder)
    {
        // Skips the whole subtree; inversion fails when, for example, a scale is 0.
        if (!node.ActiveSelf || !node.TakesInput || node.IsParked || !Matrix3x2.Invert(node.MatrixIn(parent), out var toLocal))
        {
            return;
        }

        if (node.SortingOrder > 0)
        {
            (order, isMaskedOut) = (node.SortingOrder, false);
        }

        var rect = node.RectIn(parent);
        var local = Vector2.Transform(point, toLocal);
        var isInside = rect.Contains(local);
        // Comes after the reset above, so a lifted node escapes its parents' masks but not its
        // own.
        isMaskedOut |= !isInside && Has<Mask>(node);
        for (var i = node.Children.Count - 1; i >= 0; i--)
        {
            Visit(node.Children[i], rect, local, order, isMaskedOut, ref top, ref topOrder);
        }

        // Strictly greater, because children and later siblings come first: a child hit at order 0
        // keeps its parent at 0 from replacing it, while order 2 still wins.
        if (order > topOrder && isInside && !isMaskedOut && Catches(node, local))
        {
            (top, topOrder) = (node, order);
        }
    }

    private static bool Catches(Node node, Vector2 local)
    {
        var catches = false;
        foreach (var component in node.Components)
        {
            // One refusing filter overrules every catching component, whatever their order.
            if (component is IHitFilter filter && component.Enabled && !filter.CatchesPoint(node.ToWorld(local)))
            {
                return false;
            }

            catches |= component.Enabled && component is IPressHandler or IDragHandler or Graphic { CatchesPointer: true };
        }

        return catches;
    }

    private static bool Has<T>(Node node)
    {
        foreach (var component in node.Components)
        {
            if (component is T && component.Enabled)
            {
                return true;
            }
        }

        return false;
    }
}
