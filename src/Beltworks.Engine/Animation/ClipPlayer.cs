namespace Beltworks.Engine;

/// <summary>Plays one of its clips at a time on its node; the first is the default. Deactivating the node stops it.</summary>
public class ClipPlayer(params Clip[] clips) : Component
{
    private readonly ClipState[] _states = Array.ConvertAll(clips, clip => new ClipState(clip));

    public bool PlaysOnEnable { get; init; }

    public ClipState Default => _states[0];

    /// <summary>A clip that is held by a speed of 0 does not count.</summary>
    public bool IsPlaying => Current is { Speed: not 0 };

    /// <summary>The clip that is playing or held.</summary>
    public ClipState? Current { get; private set; }

    public ClipState this[string name] => TryGet(name) ?? throw new KeyNotFoundException($"The node \"{Node.Path}\" has no clip \"{name}\".");

    public ClipState? TryGet(string name)
    {
        foreach (var state in _states)
        {
            if (state.Name == name)
            {
                return state;
            }
        }

        return null;
    }

    /// <summary>Plays a clip from its state's time at its state's speed, posing the nodes at once. A clip that ended or was stopped stands at time 0.</summary>
    public void Play(string? name = null)
    {
        var state = name is null ? Default : this[name];
        if (state != Current)
        {
            Stop();
        }

        Current = state;
        state.Sample(Node);
    }

    /// <summary>Plays a clip forward from its beginning, even if it is already playing.</summary>
    public void Restart(string? name = null)
    {
        var state = name is null ? Default : this[name];
        (state.Time, state.Speed) = (0, 1);
        Play(name);
    }

    /// <summary>Leaves the nodes as they are posed.</summary>
    public void Stop()
    {
        Current?.Time = 0;
        Current = null;
    }

    /// <summary>Moves the current clip on by a time, outside the frame's own advance.</summary>
    public void Advance(float seconds)
    {
        if (Current is not { } state)
        {
            return;
        }

        var from = state.Time;
        var goesOn = state.Advance(Node, seconds);
        var reachedEnd = !goesOn || (state.Time - from) * state.Speed < 0;
        var to = reachedEnd ? state.Speed * float.PositiveInfinity : state.Time;
        if (!goesOn)
        {
            Stop();
        }

        state.RaiseEvents(Node, from, to);
    }

    protected internal override void OnEnable()
    {
        if (PlaysOnEnable)
        {
            Restart();
        }
    }

    protected internal override void OnDisable() => Stop();

    protected internal override void OnLateUpdate()
    {
        // Decoration that loops out of sight need not be posed.
        if (IsPlaying && (!Current!.Loops || Node.IsShown))
        {
            Advance(Stage.DeltaTime);
        }
    }
}
