namespace Beltworks.Tools;

/// <summary>One production line at level 1.</summary>
/// <param name="Product">The name shown to the player.</param>
/// <param name="Cost">The price of unlocking the line.</param>
/// <param name="Payout">What one level pays per cycle. Raise it to bring the next line sooner.</param>
/// <param name="Seconds">The length of a cycle.</param>
/// <param name="Growth">The factor by which each level is dearer than the last.</param>
public sealed record LineDesign(string Product, double Cost, double Payout, double Seconds, double Growth)
{
    public double IncomePerSecond => Payout / Seconds;

    /// <summary>How many levels it takes for the price of a level to grow tenfold.</summary>
    public double LevelsPerDecade => 1 / Math.Log10(Growth);
}
