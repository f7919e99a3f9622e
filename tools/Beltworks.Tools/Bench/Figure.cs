namespace Beltworks.Tools;

/// <summary>One line of the bench's table: what was measured against what it must reach.</summary>
internal sealed record Figure(string Name, string Measured, string Goal, bool Passes)
{
    /// <summary>A figure that could not be measured, which counts as a miss.</summary>
    public static Figure Unmeasured(string name, string goal, string why) => new(name, $"not measured: {why}", goal, false);
}
