namespace Beltworks.Game;

/// <summary>The powers of a line's growth rate by exponent, each times 1,000,000.</summary>
public struct ProductionMathfNew()
{
    public int ProductionID;
    public Dictionary<int, BigInteger> MathfNub = [];
}
