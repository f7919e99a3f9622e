namespace Beltworks.Engine;

/// <summary>A value at a time, and the ease by which it is reached from the key before.</summary>
public readonly record struct Key(float Time, float Value, Ease Ease = Ease.InOutSine)
{
    public static implicit operator Key((float Time, float Value) key) => new(key.Time, key.Value);

    public static implicit operator Key((float Time, float Value, Ease Ease) key) => new(key.Time, key.Value, key.Ease);
}

/// <summary>Keyframes for the nodes below a player, found by path ("" is the player's own node), and named events.</summary>
public sealed class Clip(string name, float length)
{
    public string Name => name;

    public float Length => length;

    public bool Loops { get; init; }

    internal List<Track> Tracks { get; } = [];

    internal List<(float Time, string Name)> Events { get; } = [];

    public Clip Alpha(string path, params Key[] keys) => Drive(path, (node, value) => node.Alpha = value, keys);

    public Clip Scale(string path, params Key[] keys) => Drive(path, (node, value) => node.LocalScale = new(value), keys);

    public Clip Rotation(string path, params Key[] keys) => Drive(path, (node, value) => node.LocalRotation = value, keys);

    public Clip X(string path, params Key[] keys) => Drive(path, (node, value) => node.AnchoredPosition = node.AnchoredPosition with { X = value }, keys);

    public Clip Y(string path, params Key[] keys) => Drive(path, (node, value) => node.AnchoredPosition = node.AnchoredPosition with { Y = value }, keys);

    /// <summary>Moves only the picture, relative to wherever the node is.</summary>
    public Clip NudgeX(string path, params Key[] keys) => Drive(path, (node, value) => node.Nudge = node.Nudge with { X = value }, keys);

    public Clip NudgeY(string path, params Key[] keys) => Drive(path, (node, value) => node.Nudge = node.Nudge with { Y = value }, keys);

    public Clip Drive(string path, Action<Node, float> apply, params Key[] keys)
    {
        Tracks.Add(new Track(path, apply, keys));
        return this;
    }

    /// <summary>Tells the <see cref="IClipListener"/>s on the player's node when play passes a time, in either direction.</summary>
    public Clip Event(float time, string eventName)
    {
        Events.Add((time, eventName));
        return this;
    }

    internal sealed record Track(string Path, Action<Node, float> Apply, Key[] Keys)
    {
        public float ValueAt(float time)
        {
            var next = 0;
            while (next < Keys.Length && Keys[next].Time <= time)
            {
                next++;
            }

            if (next == 0 || next == Keys.Length)
            {
                return Keys[next == 0 ? 0 : ^1].Value;
            }

            var (from, to) = (Keys[next - 1], Keys[next]);
            return float.Lerp(from.Value, to.Value, to.Ease.At((time - from.Time) / (to.Time - from.Time)));
        }
    }
}

/// <summary>A component that hears the events of the clips played on its node.</summary>
public interface IClipListener
{
    void OnClipEvent(string eventName);
}
