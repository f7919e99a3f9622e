namespace Beltworks.Tools;

/// <summary>One pacing goal: what was measured, what it must be, and whether it holds; null when the run was too short to tell.</summary>
internal sealed record Goal(string Name, string Measured, string Target, bool? Holds)
{
    public string Verdict => Holds switch { true => "pass", false => "FAIL", null => "not reached" };

    public static string Table(IReadOnlyList<Goal> goals)
    {
        var (name, measured, target) = (goals.Max(goal => goal.Name.Length), goals.Max(goal => goal.Measured.Length), goals.Max(goal => goal.Target.Length));
        var header = $"{"goal".PadRight(name)}  {"measured".PadRight(measured)}  {"target".PadRight(target)}  result";
        return string.Join('\n', goals.Select(goal => $"{goal.Name.PadRight(name)}  {goal.Measured.PadRight(measured)}  {goal.Target.PadRight(target)}  {goal.Verdict}").Prepend(header));
    }
}
