namespace Beltworks.Engine;

/// <summary>A named rectangle in the scene tree. Later siblings are drawn above earlier ones.</summary>
public sealed partial class Node(string name)
{
    private readonly List<Node> _children = [];

    public string Name { get; set; } = name;

    public Node? Parent { get; private set; }

    public IReadOnlyList<Node> Children => _children;

    /// <summary>The stage that the node lives on; null while its tree is still detached.</summary>
    public Stage? Stage { get; internal set; }

    public bool ActiveSelf { get; private set; } = true;

    public bool ActiveInHierarchy => ActiveSelf && (Parent?.ActiveInHierarchy ?? true);

    public bool IsDestroyed { get; private set; }

    /// <summary>A top-level node with this set outlives its scene.</summary>
    public bool IsPersistent { get; set; }

    /// <summary>Opacity of the node and everything below it.</summary>
    public float Alpha { get; set; } = 1;

    /// <summary>When false the pointer passes through the node and everything below it.</summary>
    public bool TakesInput { get; set; } = true;

    /// <summary>When false the node and everything below it still stop the pointer, but do not react.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>Above 0, the node is lifted over the rest of the scene and out of any mask; higher orders lie on top.</summary>
    public int SortingOrder { get; set; }

    public string Path => Parent?.Parent is null ? Name : $"{Parent.Path}/{Name}";

    public int SiblingIndex
    {
        get => Parent?._children.IndexOf(this) ?? 0;
        set
        {
            if (Parent is { } parent)
            {
                parent._children.Remove(this);
                parent._children.Insert(Math.Clamp(value, 0, parent._children.Count), this);
                parent.ChildrenChanged();
            }
        }
    }

    internal bool IsAwake => Stage is not null && !IsDestroyed && ActiveInHierarchy;

    public void MoveToFront() => SiblingIndex = int.MaxValue;

    public void SetActive(bool active)
    {
        if (ActiveSelf != active)
        {
            ActiveSelf = active;
            Parent?.ChildrenChanged();
            RefreshTree();
        }
    }

    /// <summary>Makes a node the last child, keeping its local layout, and returns it.</summary>
    public Node AddChild(Node child)
    {
        Adopt(child);
        child.RefreshTree();
        return child;
    }

    /// <summary>The node at a path such as "Frame/Title"; throws, naming the whole path, when there is none.</summary>
    public Node Find(string path) => TryFind(path) ?? throw new KeyNotFoundException($"There is no node \"{Path}/{path}\".");

    public Node? TryFind(string path)
    {
        var node = this;
        foreach (var part in path.AsSpan().Split('/'))
        {
            var childName = path.AsSpan(part);
            node = childName.IsEmpty ? node : node?.ChildNamed(childName);
        }

        return node;
    }

    /// <summary>This node and all below it, parents first.</summary>
    public IEnumerable<Node> Descendants() => _children.SelectMany(child => child.Descendants()).Prepend(this);

    public bool IsWithin(Node ancestor) => this == ancestor || Parent?.IsWithin(ancestor) == true;

    public void Destroy()
    {
        if (IsDestroyed)
        {
            return;
        }

        IsDestroyed = true;
        foreach (var component in _components)
        {
            component.Destroy();
        }

        foreach (var child in _children.ToArray())
        {
            child.Destroy();
        }

        LeaveParent();
    }

    public override string ToString() => Path;

    /// <summary>Links a child without waking it, so that a whole scene can be in place before any of it is created.</summary>
    internal void Adopt(Node child)
    {
        child.LeaveParent();
        child.Parent = this;
        _children.Add(child);
        child.EnterStage(Stage);
        ChildrenChanged();
    }

    internal void RefreshTree()
    {
        if (Stage is null)
        {
            return;
        }

        foreach (var component in _components)
        {
            component.Refresh();
        }

        // A creation step may add, move or destroy nodes, hence the copy.
        foreach (var child in _children.ToArray())
        {
            if (child.ActiveSelf)
            {
                child.RefreshTree();
            }
        }
    }

    private void EnterStage(Stage? stage)
    {
        if (stage is null || Stage == stage)
        {
            return;
        }

        Stage = stage;
        foreach (var child in _children)
        {
            child.EnterStage(stage);
        }
    }

    private void LeaveParent()
    {
        Parent?._children.Remove(this);
        Parent?.ChildrenChanged();
        Parent = null;
    }

    private Node? ChildNamed(ReadOnlySpan<char> childName)
    {
        foreach (var child in _children)
        {
            if (childName.SequenceEqual(child.Name))
            {
                return child;
            }
        }

        return null;
    }

    private void ChildrenChanged()
    {
        if (!IsDestroyed)
        {
            TryGet<GridLayout>()?.Arrange();
        }
    }
}
