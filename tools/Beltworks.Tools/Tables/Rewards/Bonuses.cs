namespace Beltworks.Tools;

/// <summary>The timed boosts and the surprises of the main screen, the same on every map.</summary>
internal static class Bonuses
{
    private const int Minute = 60;
    private const int Hour = 60 * Minute;

    /// <summary>The share of a challenge from which the flying bonus leans toward helping with it.</summary>
    private const double NearlyDone = 0.8;

    /// <summary>Money counts in seconds of income, angels as a share of the next claim.</summary>
    private static readonly FlyingBonus[] FlyingBonuses =
    [
        new("Money", Value: 15, Weight: 66, WeightNearGoal: 50, Limit: 5),
        new("MoneyX5", Value: 75, Weight: 20, WeightNearGoal: 50, Limit: 2) { OpensOffer = true, ValueForGold = 375, GoldPrice = 5 },
        new("Gold", Value: 2, Weight: 8) { OpensOffer = true },

        // Before the first claim this one would wipe the lifetime earnings, which it rebuilds from the angels held.
        new("Angel", Value: 0.1, Weight: 6) { OpensOffer = true, ValueForGold = 0.25, GoldPrice = 10, ClaimsNeeded = 1 },
    ];

    /// <summary>Small gifts for the first run's early lines, which come before the flying bonus starts by itself.</summary>
    private static readonly (int Line, int Delay, int Seconds)[] EarlyGifts =
        [(1, 50, 10), (2, 50, 10), (3, 55, 12), (4, 55, 12), (4, 70, 20)];

    /// <summary>The game reads the members by position.</summary>
    public static object TimedBuffs() => new
    {
        SpeedUp = Buff(15 * Minute, factor: 2, goldPrice: 10),
        DoubleCash = Buff(2 * Hour, factor: 2, goldPrice: 10),
        SkipCD = Buff(Hour),
        CostOffCD = Buff(30 * Minute),
        CostOffDuration = Buff(5 * Minute),
    };

    /// <summary>A check breaks a line with the chance (rate1 - lines that can afford a level) / rate2.</summary>
    public static object BrokenLines() =>
        new { AppearTimer = 5 * Minute, TriggerTimes = 2, CheckTimer = 20, ClickTimes = 5, rate1 = 12, rate2 = 24, Award = Minute };

    public static IEnumerable<object> FlyingBonusRows() => FlyingBonuses.Select((bonus, id) => new
    {
        ID = id,
        Animation = id,
        Window = bonus.OpensOffer ? 1 : 0,
        Reward_type = bonus.Kind,
        Reward_value = bonus.Value,
        Reward_value1 = bonus.ValueForGold,
        bonus.Weight,
        Bullion = bonus.GoldPrice,
        ResetTimes = bonus.ClaimsNeeded,
        Expand_trigger = NearlyDone,
        Expand_weight = bonus.WeightNearGoal,
        Lineexpand_trigger = NearlyDone,
        Lineexpand_weight = bonus.WeightNearGoal,
        Allexpand_trigger = NearlyDone,
        Allexpand_weight = bonus.WeightNearGoal,
        Reset_trigger = 1,
        Reset_weight = bonus.WeightNearGoal,
        Upper_limit_per_reset = bonus.Limit,
    });

    public static IEnumerable<object> EarlyGiftRows() => EarlyGifts.Select((gift, id) =>
        new { ID = id, Trigger_reset = 0, Trigger_line = gift.Line, Delay_time = gift.Delay, Bonus_value = gift.Seconds });

    /// <summary>
    /// The rating prompt waits for a high point, and for a player who has stayed past a prestige. The first comes early in the
    /// run after the first prestige, when the first line passes a level that a first run seldom reaches; it must come before
    /// the player claims again, or its moment has passed.
    /// </summary>
    public static IEnumerable<object> RatingMoments() =>
    [
        new { ClaimsIndex = 1, ProductionLineID = 0, productionLineLevel = 200 },
        new { ClaimsIndex = 4, ProductionLineID = 9, productionLineLevel = 150 },
        new { ClaimsIndex = 10, ProductionLineID = 9, productionLineLevel = 300 },
    ];

    private static object Buff(int seconds, int factor = 0, int goldPrice = 0) =>
        new { Multi = factor, duration = seconds, DeductBullion = goldPrice };

    private sealed record FlyingBonus(string Kind, double Value, int Weight, int WeightNearGoal = 0, int Limit = 0)
    {
        public bool OpensOffer { get; init; }

        public double ValueForGold { get; init; }

        public int GoldPrice { get; init; }

        public int ClaimsNeeded { get; init; }
    }
}
