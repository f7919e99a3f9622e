namespace Beltworks.Game;

/// <summary>The currency of a price.</summary>
public enum CostType
{
    Money,
    Bullion,
    Coupon,
    ALL,
}
