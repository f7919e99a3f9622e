namespace Beltworks.Game;

/// <summary>The clips that many templates share. They move only the picture, so layout and hits stay put.</summary>
public static class Clips
{
    public const float OpenTime = 0.2f;

    /// <summary>A screen or window easing in; played backward it closes.</summary>
    public static Clip Open(string name, string path = "") => new Clip(name, OpenTime)
        .Alpha(path, (0, 0), (OpenTime / 2, 1, Ease.OutQuad))
        .Squash(path, (0, 0.9f), (OpenTime, 1, Ease.OutBack));

    public static Clip Press(string name = "Press") => new Clip(name, 0.2f).Squash("", (0, 0.94f), (0.1f, 1.03f), (0.2f, 1));

    /// <summary>A counter or icon that has just received something.</summary>
    public static Clip Bump(string name = "Bump", string path = "") => new Clip(name, 0.3f).Squash(path, (0, 1), (0.1f, 1.22f, Ease.OutQuad), (0.3f, 1));

    public static Clip Shake(string name = "Shake", string path = "") =>
        new Clip(name, 0.4f).NudgeX(path, (0, 0), (0.05f, -14), (0.14f, 12), (0.23f, -8), (0.32f, 4), (0.4f, 0));

    public static Clip Glow(string name = "Glow", string path = "") => new Clip(name, 1.2f) { Loops = true }
        .Alpha(path, (0, 0.35f), (0.6f, 1), (1.2f, 0.35f))
        .Squash(path, (0, 0.96f), (0.6f, 1.06f), (1.2f, 0.96f));

    /// <summary>Something that is ready and wants a tap.</summary>
    public static Clip Pulse(string name = "Pulse", string path = "") => new Clip(name, 0.9f) { Loops = true }.Squash(path, (0, 1), (0.45f, 1.07f), (0.9f, 1));

    public static Clip Bob(string name = "Bob", string path = "", float height = 10) =>
        new Clip(name, 1.6f) { Loops = true }.NudgeY(path, (0, 0), (0.8f, height), (1.6f, 0));

    public static Clip Spin(float secondsPerTurn, string name = "Spin", string path = "") =>
        new Clip(name, secondsPerTurn) { Loops = true }.Rotation(path, (0, 0), (secondsPerTurn, -360, Ease.Linear));

    public static Clip Squash(this Clip clip, string path, params Key[] keys) => clip.Drive(path, (node, value) => node.Squash = value, keys);

    /// <summary>Gives a node clips that code plays; the first is the default.</summary>
    public static Node Animated(this Node node, params Clip[] clips) => node.With(new ClipPlayer(clips));

    /// <summary>Gives a node a clip that plays by itself whenever the node becomes active.</summary>
    public static Node Playing(this Node node, Clip clip) => node.With(new ClipPlayer(clip) { PlaysOnEnable = true });
}
