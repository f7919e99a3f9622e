namespace Beltworks.Engine;

/// <summary>Chained setters for declaring trees of nodes. Each returns the node it was given.</summary>
public static class NodeBuilder
{
    public static Node At(this Node node, float x, float y) => node.Set(n => n.AnchoredPosition = new(x, y));

    /// <summary>Gives the node a fixed size; a stretched node is centred in its parent instead.</summary>
    public static Node Sized(this Node node, float width, float height)
    {
        if (node.AnchorMin != node.AnchorMax)
        {
            node.Anchored(0.5f, 0.5f);
        }

        return node.Set(n => n.SizeDelta = new(width, height));
    }

    public static Node Sized(this Node node, float side) => node.Sized(side, side);

    /// <summary>Measures the position from a point of the parent: (0, 0) is its lower left, (1, 1) its upper right.</summary>
    public static Node Anchored(this Node node, float x, float y) => node.Set(n => n.AnchorMin = n.AnchorMax = new(x, y));

    public static Node Pivoted(this Node node, float x, float y) => node.Set(n => n.Pivot = new(x, y));

    /// <summary>Stretches the node over its parent, less the given margins.</summary>
    public static Node Fill(this Node node, float left, float top, float right, float bottom)
    {
        node.AnchorMin = Vector2.Zero;
        node.AnchorMax = Vector2.One;
        node.OffsetMin = new(left, bottom);
        node.OffsetMax = new(-right, -top);
        return node;
    }

    public static Node Fill(this Node node, float margin = 0) => node.Fill(margin, margin, margin, margin);

    public static Node Scaled(this Node node, float scale) => node.Set(n => n.LocalScale = new(scale));

    public static Node Rotated(this Node node, float degrees) => node.Set(n => n.LocalRotation = degrees);

    public static Node Faded(this Node node, float alpha) => node.Set(n => n.Alpha = alpha);

    public static Node Lifted(this Node node, int sortingOrder) => node.Set(n => n.SortingOrder = sortingOrder);

    public static Node Inactive(this Node node) => node.Set(n => n.SetActive(false));

    public static Node With(this Node node, params ReadOnlySpan<Component> components)
    {
        foreach (var component in components)
        {
            node.Add(component);
        }

        return node;
    }

    /// <summary>Adds children; null entries are skipped, so that a tree can hold optional parts.</summary>
    public static Node Holding(this Node node, params IEnumerable<Node?> children)
    {
        foreach (var child in children.OfType<Node>())
        {
            node.AddChild(child);
        }

        return node;
    }

    public static Node Set(this Node node, Action<Node> change)
    {
        change(node);
        return node;
    }

    /// <summary>Changes one of the node's components.</summary>
    public static Node Set<T>(this Node node, Action<T> change)
        where T : Component => node.Set(n => change(n.Get<T>()));
}
