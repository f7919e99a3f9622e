namespace Beltworks.Tools;

/// <summary>What brings a player back: the daily challenges, the week of bonuses and the two wheels.</summary>
internal static class DailyRewards
{
    private const string GoldIcon = "Reward_1";
    private const string CouponIcon = "Reward_2";
    private const string ExpressIcon = "Reward_3";
    private const string WeekSkipIcon = "Reward_5";

    private static readonly (int Catches, Prize Prize)[] DailyChallenges =
    [
        (3, new(Gold: 3)),
        (5, new(Coupons: 2)),
        (3, new(Gold: 4)),
        (6, new(Express: 1)),
        (4, new(Coupons: 3)),
        (6, new(Gold: 6)),
    ];

    /// <summary>The cell of a day shows one kind of reward; only the seventh has room for two.</summary>
    private static readonly Prize[] BonusDays =
    [
        new(Gold: 5),
        new(Coupons: 5),
        new(Express: 2),
        new(Gold: 15),
        new(Coupons: 10),
        new(DaySkips: 1),
        new(Gold: 30, Coupons: 15),
    ];

    public static IEnumerable<object> ChallengeRows() =>
        DailyChallenges.Select(challenge => challenge.Prize.Row(("Unlock_type", "ClickBonus"), ("Unlock_value", challenge.Catches)));

    public static IEnumerable<object> BonusRows() =>
        BonusDays.Select((prize, day) => prize.Row(("Ulock_type", "Day"), ("Unlock_value", day + 1)));

    /// <summary>The free wheel pays by a segment's position, so the icons must stay in this order.</summary>
    public static IEnumerable<object> FreeWheel() => Wheel(
        (WeekSkipIcon, 1, 5),
        (ExpressIcon, 1, 145),
        (CouponIcon, 2, 200),
        (GoldIcon, 2, 400),
        (GoldIcon, 5, 200),
        (GoldIcon, 15, 50));

    /// <summary>The pile pictured on a segment grows from the last segment, round the wheel, to the one before it.</summary>
    public static IEnumerable<object> GoldWheel() => Wheel(
        (GoldIcon, 10, 280),
        (GoldIcon, 20, 180),
        (GoldIcon, 35, 90),
        (GoldIcon, 60, 40),
        (GoldIcon, 150, 10),
        (GoldIcon, 5, 400));

    private static IEnumerable<object> Wheel(params (string Icon, int Value, int Weight)[] segments) =>
        segments.Select((segment, id) => new { ID = id, rewards = segment.Icon, value = segment.Value, weight = segment.Weight });
}
