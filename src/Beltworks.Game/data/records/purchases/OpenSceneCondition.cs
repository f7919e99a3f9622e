namespace Beltworks.Game;

/// <summary>The price of opening a story map: times 1000 for money, a plain count otherwise.</summary>
public struct OpenSceneCondition
{
    public CostType costType;
    public BigInteger cost;
}
