namespace Beltworks.Game;

/// <summary>The values of <see cref="GameController.m_ExpandBy"/>: how many levels a purchase buys.</summary>
public static class BuyMode
{
    public const int One = 1;
    public const int Ten = 10;

    /// <summary>Up to the next milestone.</summary>
    public const int Next = 100;

    /// <summary>As many as the money allows.</summary>
    public const int Max = 1000;

    /// <summary>The scheduler key of the refresh that runs in <see cref="Max"/> mode.</summary>
    public const string MaxRefreshKey = "ExpandMax";

    /// <summary>The modes by <see cref="GameController.m_ExpandByIndex"/>.</summary>
    public static IReadOnlyList<int> All { get; } = [One, Ten, Next, Max];
}
