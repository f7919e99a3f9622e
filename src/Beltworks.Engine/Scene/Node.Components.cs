namespace Beltworks.Engine;

public sealed partial class Node
{
    // Replaced rather than changed, so that a step may add or destroy components while they are walked.
    private Component[] _components = [];

    public ReadOnlySpan<Component> Components => _components;

    /// <summary>Attaches a component and returns it. On a live, active node its creation step runs at once.</summary>
    public T Add<T>(T component)
        where T : Component
    {
        component.Node = this;
        _components = [.. _components, component];
        component.Refresh();
        return component;
    }

    public T Get<T>()
        where T : class => TryGet<T>() ?? throw new KeyNotFoundException($"The node \"{Path}\" has no {typeof(T).Name}.");

    public T? TryGet<T>()
        where T : class
    {
        foreach (var component in _components)
        {
            if (component is T match)
            {
                return match;
            }
        }

        return null;
    }

    public T GetOrAdd<T>()
        where T : Component, new() => TryGet<T>() ?? Add(new T());

    /// <summary>The component on the node at a path below this one.</summary>
    public T Find<T>(string path)
        where T : class => Find(path).Get<T>();

    /// <summary>The components of a kind on this node and all below it, inactive ones included, parents first.</summary>
    public IEnumerable<T> All<T>() => Descendants().SelectMany(node => node._components.OfType<T>());

    public T? TryGetInParents<T>()
        where T : class => TryGet<T>() ?? Parent?.TryGetInParents<T>();

    internal void Detach(Component component) => _components = Array.FindAll(_components, other => other != component);
}
