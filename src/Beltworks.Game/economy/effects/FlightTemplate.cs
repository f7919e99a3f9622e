namespace Beltworks.Game;

/// <summary>The templates of the collect effects and of the burst that marks a purchase of levels.</summary>
internal static class FlightTemplate
{
    private const float IconSize = 104;
    private const float GoldenAngle = 2.4f;
    private const int StreamLength = 7;

    /// <summary>The first icon and the number of icons of each group.</summary>
    private static readonly (int First, int Count)[] Groups = [(0, 3), (3, 3), (6, 1), (7, 2), (9, 3)];

    public static Node Build(string icon, bool glows) =>
        Group($"{icon} flight",
            glows ? Particles("glow", Bursts.Sparkles with { Count = 16, Reach = 280, Size = 70 }) : null,
            Particles("flash", Bursts.Sparkles),
            Group("bankonte_parent", Groups.Select((_, group) => BurstGroup(icon, group))),
            Stream(icon))
        .Lifted(Layers.Effects)
        .Parked()
        .With(new GatherAnimationController());

    public static Node ExpandBurst() =>
        Particles("ExpandEffect", Bursts.Sparkles with { Area = new(200, 70), Reach = 130, Lifetime = 0.45f }).Lifted(Layers.Effects).Parked();

    /// <summary>Later groups linger longer, so that the icons arrive in a trickle.</summary>
    private static Node BurstGroup(string icon, int group)
    {
        var (first, count) = Groups[group];
        var length = 0.2f + (0.07f * group);
        var clip = new Clip(GatherAnimationController.GroupClip(group), length).Event(length, $"AnimationCoinCallBack{group + 1}");
        return Group($"banknote_ani_{group}", Enumerable.Range(first, count).Select(index => Scattered(icon, index, clip))).Animated(clip).With(new AnimationManager());
    }

    /// <summary>The first copy never flies; it only marks where the stream begins.</summary>
    private static Node Stream(string icon)
    {
        var clip = new Clip(GatherAnimationController.StreamClip, 0.3f).Event(0.3f, "AnimationCallBack");
        var copies = Enumerable.Range(1, StreamLength - 1).Select(index => Scattered(icon, index, clip)).Prepend(Group("origin"));
        return Group("diamonds", copies).Animated(clip).With(new AnimationManager());
    }

    /// <summary>An icon that the clip throws out to its place on a spiral.</summary>
    private static Node Scattered(string icon, int index, Clip clip)
    {
        var name = $"icon {index}";
        var (sin, cos) = MathF.SinCos(index * GoldenAngle);
        var reach = 55 * MathF.Sqrt(index + 1);
        clip.X(name, (0, 0), (clip.Length, cos * reach, Ease.OutCubic))
            .Y(name, (0, 0), (clip.Length, sin * reach, Ease.OutCubic))
            .Squash(name, (0, 0.3f), (0.15f, 1, Ease.OutBack));
        return Icon(name, icon, IconSize).Rotated(20 * cos).Parked();
    }
}
