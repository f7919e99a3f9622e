namespace Beltworks.Engine;

/// <summary>The running components that take one kind of step, in the order in which they were enabled.</summary>
internal sealed class StepList(Action<Component> step)
{
    // Removal leaves a hole, so that steps may enable and disable components while the list is walked.
    private readonly List<Component?> _components = [];
    private bool _hasHoles;

    public void Add(Component component) => _components.Add(component);

    public void Remove(Component component)
    {
        var index = _components.LastIndexOf(component);
        if (index >= 0)
        {
            _components[index] = null;
            _hasHoles = true;
        }
    }

    public void Run()
    {
        for (int i = 0, count = _components.Count; i < count; i++)
        {
            if (_components[i] is { HasStarted: true } component)
            {
                try
                {
                    step(component);
                }
                catch (Exception exception)
                {
                    Log.Error(exception);
                }
            }
        }

        if (_hasHoles)
        {
            _components.RemoveAll(static component => component is null);
            _hasHoles = false;
        }
    }
}
