/*
 * Builds a production row: a cream plate that carries a new UIProductionLineItem.
 */
namespace Beltworks.Game;

// PENDING(rows)
public static class ProductionRowTemplate
{
    [Template("Item/ProductionLineItem/UIProductionLineItem")] public static Node Build(Theme theme) => Plate("Row", Slab.Cream, 890, 400).With(new UIProductionLineItem());
}
