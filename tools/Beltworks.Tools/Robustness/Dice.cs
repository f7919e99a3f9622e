namespace Beltworks.Tools;

/// <summary>Random choices.</summary>
internal static class Dice
{
    public static bool OneIn(this Random random, int times) => random.Next(times) == 0;

    public static T Pick<T>(this Random random, params IReadOnlyList<T> items) => items[random.Next(items.Count)];

    /// <summary>A number from 1 to a limit, each order of magnitude being as likely as the next.</summary>
    public static double UpTo(this Random random, double limit) => Math.Pow(limit, random.NextDouble());
}
