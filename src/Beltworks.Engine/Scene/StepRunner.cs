/*
 * Files each component under the step lists whose methods its type overrides, and queues it for
 * OnStart if it has not started yet. The stage calls StartNewcomers several times a frame, because
 * a list passes over a component until HasStarted is set. Routines wait in a queue of their own,
 * which the stage resumes once a frame, between Update and the tweens.
 */
using System.Collections;
using System.Reflection;

namespace Beltworks.Engine;

/// <summary>Knows which components take which steps, so that a frame visits only those that do something.</summary>
internal sealed class StepRunner
{
    private readonly Dictionary<Type, StepList[]> _listsByType = [];
    private readonly Queue<Component> _unstarted = [];
    private readonly Queue<(Component Owner, IEnumerator Routine)> _routines = [];

    public StepList Fixed { get; } = new(component => component.OnFixedUpdate());

    public StepList Update { get; } = new(component => component.OnUpdate());

    public StepList Late { get; } = new(component => component.OnLateUpdate());

    public void Add(Component component)
    {
        if (!component.HasStarted)
        {
            _unstarted.Enqueue(component);
        }

        foreach (var list in ListsOf(component.GetType()))
        {
            list.Add(component);
        }
    }

    public void Remove(Component component)
    {
        foreach (var list in ListsOf(component.GetType()))
        {
            list.Remove(component);
        }
    }

    public void AddRoutine(Component owner, IEnumerator routine) => _routines.Enqueue((owner, routine));

    public void StartNewcomers()
    {
        while (_unstarted.TryDequeue(out var component))
        {
            // A component that stopped running while it waited is dropped here, and a later Add
            // queues it again. The flag is set before OnStart runs, so a second entry for the same
            // component starts nothing.
            if (component is { IsRunning: true, HasStarted: false })
            {
                component.HasStarted = true;
                Log.Guard(component.OnStart);
            }
        }
    }

    public void ResumeRoutines()
    {
        // The count is taken first: if one of two routines starts a third, that one waits for the
        // next call. A routine that ends, throws or has lost its owner is not queued again.
        for (var left = _routines.Count; left > 0; left--)
        {
            var entry = _routines.Dequeue();
            try
            {
                if (!entry.Owner.IsDestroyed && entry.Routine.MoveNext())
                {
                    _routines.Enqueue(entry);
                }
            }
            catch (Exception exception)
            {
                Log.Error(exception);
            }
        }
    }

    /// <summary>
    /// An override inherited from a class between the type and Component counts too.
    /// </summary>
    private static bool Overrides(Type type, string step) =>
        type.GetMethod(step, BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes)!.DeclaringType != typeof(Component);

    private StepList[] ListsOf(Type type) => _listsByType.GetValueOrDefault(type) ?? (_listsByType[type] = FindLists(type));

    private StepList[] FindLists(Type type)
    {
        (string Name, StepList List)[] steps =
            [(nameof(Component.OnFixedUpdate), Fixed), (nameof(Component.OnUpdate), Update), (nameof(Component.OnLateUpdate), Late)];
        return [.. steps.Where(step => Overrides(type, step.Name)).Select(step => step.List)];
    }
}
