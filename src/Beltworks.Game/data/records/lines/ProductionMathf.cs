namespace Beltworks.Game;

/// <summary>A line's growth rate raised to 1, 10, 100, 1000 and 5000, each times 1,000,000.</summary>
public struct ProductionMathf()
{
    public int ProductionID;
    public List<BigInteger> MathfNub = [];
}
