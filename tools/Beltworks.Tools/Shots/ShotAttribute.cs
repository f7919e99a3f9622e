namespace Beltworks.Tools;

/// <summary>Marks a static method that takes a <see cref="HeadlessGame"/>, started from a save, to a state worth a picture.</summary>
[AttributeUsage(AttributeTargets.Method)]
internal sealed class ShotAttribute(string name) : Attribute
{
    public string Name => name;

    /// <summary>The name of one of the <see cref="Saves"/>; null starts a new player.</summary>
    public string? Save { get; init; } = nameof(Saves.MidGame);

    /// <summary>The maps that have this screen; the first is used unless another is asked for.</summary>
    public int[] Maps { get; init; } = [0, 1, 2, 3, 4];
}
