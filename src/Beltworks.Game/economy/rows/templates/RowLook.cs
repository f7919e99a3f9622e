namespace Beltworks.Game;

/// <summary>The plates of a line's card: plain, or gilded by a coupon upgrade.</summary>
internal sealed record RowLook(Slab Card, Slab Disc, Slab Slot, Slab Button)
{
    public static RowLook Plain { get; } = new(Slab.Cream, new(Palette.Sand, Slab.Round), new(Palette.Sand, Slab.Round), Slab.Green);

    public static RowLook Gilded { get; } =
        new(Slab.Outlined(Palette.Sunbeam, ProductionRowTemplate.Corner), new(Palette.Amber, Slab.Round), new(Palette.Amber, Slab.Round), Slab.Plum);

    public static RowLook Of(in OptionData line) => line.m_IsCouponUp ? Gilded : Plain;
}
