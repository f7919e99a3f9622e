namespace Beltworks.Game;

/// <summary>A lump of future earnings that is for sale.</summary>
/// <param name="GoldPrice">0 for the offer that costs an advert.</param>
/// <param name="FreeEvent">The design event of paying with a ticket.</param>
/// <param name="PaidEvent">The design event of paying without one.</param>
internal sealed record SkipOffer(SkipType Span, int GoldPrice, string? FreeEvent, string PaidEvent)
{
    /// <summary>By skip id.</summary>
    public static IReadOnlyList<SkipOffer> All { get; } =
    [
        new(SkipType.ThirtyMin, 0, null, "Skip30m_Click"),
        new(SkipType.OneDay, 30, "Skip1day_Free", "Skip1day_UseGold"),
        new(SkipType.SevenDay, 100, "Skip7day_Free", "Skip7day_UseGold"),
        new(SkipType.FourteenDay, 150, "Skip14day_Free", "Skip14day_UseGold"),
    ];
}
