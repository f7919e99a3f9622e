using System.Collections;

namespace Beltworks.Engine;

/// <summary>A behaviour attached to a node. The stage calls its steps while the node is live and active.</summary>
public abstract class Component
{
    private bool _created;

    public Node Node { get; internal set; } = null!;

    public Stage Stage => Node.Stage ?? Stage.Current;

    public bool Enabled
    {
        get;
        set
        {
            field = value;
            Refresh();
        }
    } = true;

    /// <summary>True between the enable and disable steps.</summary>
    public bool IsRunning { get; private set; }

    public bool IsDestroyed { get; private set; }

    internal bool HasStarted { get; set; }

    /// <summary>Removes the component from its node.</summary>
    public void Destroy()
    {
        if (IsDestroyed)
        {
            return;
        }

        IsDestroyed = true;
        Refresh();
        if (_created)
        {
            Log.Guard(OnDestroy);
        }

        Node.Detach(this);
    }

    /// <summary>Runs a task up to its first yield now, then one stretch per frame until it ends or the component is destroyed.</summary>
    public void StartRoutine(IEnumerator routine)
    {
        if (routine.MoveNext())
        {
            Stage.Steps.AddRoutine(this, routine);
        }
    }

    internal void Refresh()
    {
        if (!_created && !IsDestroyed && Node is { IsAwake: true })
        {
            _created = true;
            Log.Guard(OnCreate);
        }

        var shouldRun = Enabled && !IsDestroyed && Node is { IsAwake: true };
        if (shouldRun == IsRunning)
        {
            return;
        }

        IsRunning = shouldRun;
        if (shouldRun)
        {
            Stage.Steps.Add(this);
            Log.Guard(OnEnable);
        }
        else
        {
            Stage.Steps.Remove(this);
            Log.Guard(OnDisable);
        }
    }

    /// <summary>Once, when the node first is live and active. Parents come before their children.</summary>
    protected internal virtual void OnCreate() { }

    protected internal virtual void OnEnable() { }

    /// <summary>Once, before the first <see cref="OnUpdate"/> and after everything that came alive with it was created.</summary>
    protected internal virtual void OnStart() { }

    /// <summary>Fifty times a second.</summary>
    protected internal virtual void OnFixedUpdate() { }

    protected internal virtual void OnUpdate() { }

    /// <summary>Every frame, after all updates and tweens.</summary>
    protected internal virtual void OnLateUpdate() { }

    protected internal virtual void OnDisable() { }

    protected internal virtual void OnDestroy() { }

    protected internal virtual void OnPause(bool paused) { }

    protected internal virtual void OnFocus(bool focused) { }

    protected internal virtual void OnQuit() { }
}
