namespace Beltworks.Game;

/// <summary>The buttons of the side bar from the top down, numbered as in events and language keys.</summary>
public enum BoostId
{
    /// <summary>On an event map, the leaderboard.</summary>
    Challenges,
    Quests,
    CashExpress,
    Unused,
    SpeedUp,
    Wheel,
    Skip,

    /// <summary>On an event map, the way back to the first map.</summary>
    CouponUp,
}
