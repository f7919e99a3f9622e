namespace Beltworks.Tools;

/// <summary>Something the player could buy now or save up for, and the income per second it would add.</summary>
internal sealed record Offer(string What, BigInteger Cost, BigInteger Gain, Action Buy)
{
    /// <summary>Seconds for an amount to come in at a rate; amounts can be far beyond a double, so they are compared as logarithms.</summary>
    public static double Seconds(BigInteger amount, BigInteger perSecond) =>
        amount.Sign <= 0 ? 0 : perSecond.Sign <= 0 ? double.PositiveInfinity : Math.Exp(BigInteger.Log(amount) - BigInteger.Log(perSecond));

    /// <summary>The time to save up for it and then to earn it back: the smaller, the better the buy.</summary>
    public double Score(BigInteger money, BigInteger income) => Seconds(Cost - money, income) + Seconds(Cost, Gain);
}
