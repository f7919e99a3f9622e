/*
 * Changes and tests the player's balances, which live in GameDataUtils, and works out what a span
 * of time earns. TryPayBricks and TryPayCoupons join test, tip and removal in one call, while the
 * plain Remove methods leave the test to the caller. Some changes raise an event at once and
 * others set a flag that the one-second tick picks up, so the screens follow by different routes.
 * Future profits all build on AllProductionPirce, the present income per second of the unlocked
 * lines.
 */
namespace Beltworks.Game;

/// <summary>The spans of earnings that skips and bonuses pay. The first four take their length from the caller.</summary>
public enum SkipType
{
    /// <summary>
    /// GetFutureProfits tests for the range from here to FiveMinute, so a member placed between
    /// them would also take its length from the caller.
    /// </summary>
    ThirtySecond,
    OneMinute,
    ninetySecond,
    FiveMinute,
    ThirtyMin,
    ThreeHours,
    OneDay,
    SevenDay,
    FourteenDay,
}

// Removing never tests the balance; callers ask first.
public sealed partial class GameController
{
    private const int PerMille = 1000;
    private const int SecondsPerHour = 3600;
    private const int SecondsPerDay = 86_400;

    /// <summary>
    /// One object is used again for each red point event, so a listener that keeps it sees later
    /// changes.
    /// </summary>
    public readonly CEventObj skipTemp = new();

    public int m_AddLifeTimeMoney { get; init; }

    public int m_AddLifeTimeMoneyIndex { get; init; }

    /// <summary>The shares of the angels held, per mille, by which a large spend is graded.</summary>
    public int[] P_PercentageArray { get; } = [300, 350, 400, 450, 500, 550, 600, 650, 700, 750, 800, 850, 900];

    /// <summary>The whole-number profit factor that a number of angels gives; never below 1.</summary>
    public static BigInteger AngelProfitFactor(BigInteger angels)
    {
        // The share is rounded up to a whole per mille, as BigInteger has no fractions: 0.0155
        // becomes 16.
        var bonusPerMille = new BigInteger(MathF.Ceiling(GameDataUtils.m_AngelPercentage * PerMille));
        // The division drops the remainder, so a product of 2999 gives 2, and one of 999 gives 0,
        // which is raised to 1.
        return BigInteger.Max(1, GameDataUtils.MultiplyBigInteger(angels, bonusPerMille) / PerMille);
    }

    /// <summary>
    /// Lifetime earnings grow along with the balance and are not lowered by ReMoveMony; the career
    /// stars are measured by them.
    /// </summary>
    public void ADDMony(BigInteger amount)
    {
        GameDataUtils.m_CurrentMoney += amount;
        GameDataUtils.m_LifetimeEarnings += amount;
    }

    public void ReMoveMony(BigInteger amount) => GameDataUtils.m_CurrentMoney -= amount;

    public bool EnoughMoney(BigInteger amount) => GameDataUtils.m_CurrentMoney >= amount;

    /// <summary>
    /// Raises the lifetime earnings alone; the money to spend stays as it is.
    /// </summary>
    public void ADDLifeTimeMoney() => GameDataUtils.m_LifetimeEarnings += GameDataUtils.getBigInteger(m_AddLifeTimeMoney, m_AddLifeTimeMoneyIndex);

    /// <summary>
    /// Changes only the balance. It raises no event and sets no flight flag, so the caller sees to
    /// the display.
    /// </summary>
    public void ADDBrick(BigInteger count) => GameDataUtils.m_CurrentBrick += count;

    public void RemoveBrick(BigInteger count)
    {
        GameDataUtils.m_CurrentBrick -= count;
        // Raised after the change, so that listeners read the new balance.
        Raise(EventKeys.UpdateResourcesBrick);
    }

    public bool EnoughBrick(BigInteger count) => GameDataUtils.m_CurrentBrick >= count;

    /// <summary>Pays gold bars, or shows the tip that they are missing and changes nothing.</summary>
    public bool TryPayBricks(BigInteger price)
    {
        // A balance equal to the price is enough, so paying may leave exactly 0.
        if (!EnoughBrick(price))
        {
            ShowBullionTipWindown(true);
            return false;
        }

        RemoveBrick(price);
        return true;
    }

    public void ADDCoupon(BigInteger count)
    {
        GameDataUtils.m_CurrentCoupon += count;
        // UpdateCoupon is not raised here: the tick does that once the main screen is on top and
        // the flight has been played.
        m_WaitPlayCouponFlyEffect = true;
    }

    public void RemoveCoupon(BigInteger count)
    {
        GameDataUtils.m_CurrentCoupon -= count;
        Raise(EventKeys.UpdateCoupon);
    }

    public bool EnoughCoupon(BigInteger count) => GameDataUtils.m_CurrentCoupon >= count;

    /// <summary>Pays coupons, or shows the tip that they are missing and changes nothing.</summary>
    public bool TryPayCoupons(BigInteger price)
    {
        if (!EnoughCoupon(price))
        {
            ShowBullionTipWindown(false);
            return false;
        }

        RemoveCoupon(price);
        return true;
    }

    /// <summary>
    /// The total is not reduced by spending, which moves angels from the current count to
    /// m_ConsumerAngel.
    /// </summary>
    public void ADDAngel(BigInteger amount)
    {
        GameDataUtils.m_CurrentAngel += amount;
        GameDataUtils.m_TotalAngel += amount;
    }

    public void ReMoveAngel(BigInteger amount)
    {
        GameDataUtils.m_CurrentAngel -= amount;
        GameDataUtils.m_ConsumerAngel += amount;
        // Must follow the subtraction: the factor comes from the angels still held, so spending
        // can lower the profit.
        GameDataUtils.m_AngelProfits = AngelProfitFactor(GameDataUtils.m_CurrentAngel);
    }

    public bool EnoughAngel(BigInteger amount) => GameDataUtils.m_CurrentAngel >= amount;

    public bool UseExcessAngel(BigInteger spend, int tier) => spend >= GameDataUtils.MultiplyBigInteger(GameDataUtils.m_CurrentAngel, P_PercentageArray[tier]);

    /// <summary>
    /// Stops at the first tier that is not reached, which needs the shares in rising order. The
    /// result is 0 both when only the first tier is reached and when none is.
    /// </summary>
    public int GetUseExcessAngelPercentageIndex(BigInteger spend) =>
        Enumerable.Range(0, P_PercentageArray.Length).TakeWhile(tier => UseExcessAngel(spend, tier)).LastOrDefault();

    /// <summary>
    /// The id is the index into m_SkipFreeCount and must lie within it. The flight waits for the
    /// tick, but the red point shows at once.
    /// </summary>
    public void AddSkipFreeCount(int id, int count)
    {
        m_WaitPlaySkipFlyEffect = true;
        GameDataUtils.m_SkipFreeCount[id] += count;
        OpenSkipRedPoint(true);
    }

    public void OpenSkipRedPoint(bool show)
    {
        skipTemp.RedPointOpen = show;
        Raise(EventKeys.ShowOrHideSkipPoint, skipTemp);
    }

    /// <summary>The money that the map earns in a second.</summary>
    public BigInteger AllProductionPirce() =>
        GameDataUtils.m_ProductionData.Where(cell => cell.IsLine && !cell.m_IsLock).Aggregate(BigInteger.Zero, (sum, line) => sum + line.m_PersecondPrice);

    /// <summary>
    /// The caller's time counts only for the four short spans and is ignored for the rest. At 100 a
    /// second, ThreeHours gives 100 * 10,800 = 1,080,000.
    /// </summary>
    public BigInteger GetFutureProfits(SkipType skipType, long awardTime = 1) => skipType switch
    {
        >= SkipType.ThirtySecond and <= SkipType.FiveMinute => GetFutureProfitsBuff(awardTime),
        SkipType.ThirtyMin => GetFutureProfitsBuff(SecondsPerHour / 2),
        SkipType.ThreeHours => GetFutureProfitsBuff(3 * SecondsPerHour),
        SkipType.OneDay => GetFutureProfitsBuff(SecondsPerDay),
        SkipType.SevenDay => GetFutureProfitsBuff(7 * SecondsPerDay),
        SkipType.FourteenDay => GetFutureProfitsBuff(14 * SecondsPerDay),
        _ => 1,
    };

    /// <summary>
    /// Takes the income of this moment for the whole span; with no line unlocked the result is 0.
    /// </summary>
    public BigInteger GetFutureProfitsBuff(long awardTime) => AllProductionPirce() * awardTime;

    public string HasSDKVedio() => IsAdvertReady ? "1" : "0";
}
