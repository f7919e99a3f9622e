namespace Beltworks.Tools;

/// <summary>
/// The knobs of a map's long game, all in decades (powers of ten) of price. Smaller gaps make the later weeks faster,
/// and the effect compounds with every prestige, so turn them a few percent at a time.
/// </summary>
/// <param name="MilestoneGap">From one late milestone of a line to its next.</param>
/// <param name="UpgradeGap">From one money upgrade to the next, past the last line.</param>
/// <param name="AngelUpgradeGap">From one angel upgrade to the next.</param>
/// <param name="Brake">
/// Extra distance spread over the first steps of every ladder. The first prestiges and the first nights away bring a rush
/// that would otherwise burn through weeks of content; a larger brake makes the first days slower.
/// </param>
/// <param name="LastStar">The lifetime earnings of the tenth career star.</param>
public sealed record Pace(double MilestoneGap, double UpgradeGap, double AngelUpgradeGap, double Brake, int LastStar)
{
    private const double BrakingDistance = 12;

    /// <summary>Angels grow with the square root of earnings.</summary>
    private const double MoneyDecadesPerAngelDecade = 2;

    public double DecadesToMilestone(int step) => Braked(step * MilestoneGap);

    public double DecadesToUpgrade(int step) => Braked(step * UpgradeGap);

    public double DecadesToAngelUpgrade(int step) => Braked(step * AngelUpgradeGap * MoneyDecadesPerAngelDecade) / MoneyDecadesPerAngelDecade;

    private double Braked(double decades) => decades + (Brake * (1 - Math.Exp(-decades / BrakingDistance)));
}
