namespace Beltworks.Engine;

/// <summary>Where one player stands in one clip.</summary>
public sealed class ClipState(Clip clip)
{
    private Node[]? _targets;

    public string Name => clip.Name;

    public float Length => clip.Length;

    public float Time { get; set; }

    /// <summary>1 plays forward, -1 backward, 0 holds.</summary>
    public float Speed { get; set; } = 1;

    internal bool Loops => clip.Loops;

    internal void Sample(Node root)
    {
        _targets ??= FindTargets(root);
        for (var i = 0; i < _targets.Length; i++)
        {
            clip.Tracks[i].Apply(_targets[i], clip.Tracks[i].ValueAt(Time));
        }
    }

    /// <summary>Moves on and poses the nodes; returns false when a clip that does not loop has reached its end.</summary>
    internal bool Advance(Node root, float seconds)
    {
        var time = Time + (seconds * Speed);
        var isPastEnd = Speed > 0 ? time >= Length - Tween.TimeTolerance : Speed < 0 && time <= Tween.TimeTolerance;
        Time = !isPastEnd ? time : (Speed > 0) != Loops ? Length : 0;
        Sample(root);
        return !isPastEnd || Loops;
    }

    /// <summary>Raises the events from one time up to, but not at, another.</summary>
    internal void RaiseEvents(Node root, float from, float to)
    {
        foreach (var (time, name) in clip.Events)
        {
            if (from < to ? time >= from && time < to : time <= from && time > to)
            {
                foreach (var component in root.Components)
                {
                    (component as IClipListener)?.OnClipEvent(name);
                }
            }
        }
    }

    private Node[] FindTargets(Node root) => [.. clip.Tracks.Select(track => root.Find(track.Path))];
}
