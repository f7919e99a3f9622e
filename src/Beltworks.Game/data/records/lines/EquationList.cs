namespace Beltworks.Game;

/// <summary>A line's summed growth factors for buying 1, 10, 100, 1000 and 5000 levels at once.</summary>
public struct EquationList()
{
    public List<BigInteger> Equation = [];
}
