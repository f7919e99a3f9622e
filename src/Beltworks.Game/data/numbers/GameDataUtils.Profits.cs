namespace Beltworks.Game;

public static partial class GameDataUtils
{
    public static readonly BigInteger Coupon_M = 10;

    // Lifetime money Y and angels A satisfy Y = A (a + b (A - 1)); c is (a - b) / 2b times 10^16, and cpow its square.
    public static readonly BigInteger a = 17_859_000_000;
    public static readonly BigInteger b = 44_424_486_312;
    public static readonly BigInteger c = -2_989_959_875_441_950;
    public static readonly BigInteger cpow = GetBigIntegerInString("8939860056752820000000000000000");
    public static readonly BigInteger Tten = 10_000_000_000;
    public static readonly BigInteger Tten32 = BigInteger.Pow(10, 32);

    /// <summary>The coupon profit factor of the story maps, times 1000: 7.77, 77.77, 777.77 and so on.</summary>
    public static BigInteger GetCouponProfit() => RunOfSevens(m_AllCouponUpCount + 2);

    /// <summary>The coupon profit factor of one line on an event map, times 1000.</summary>
    public static BigInteger GetEventCouponProfit(int productionID) => RunOfSevens(m_ProductionData[productionID].m_CouponUpCount + 3);

    /// <summary>The angels, times 1000, that the lifetime earnings are worth.</summary>
    public static BigInteger GetAngelCount()
    {
        var money = BigInteger.Max(m_LifetimeEarnings, 0) / intshift;
        var ratio = money < b
            ? MultiplyBigInteger(Tten32, (int)((float)(long)money / (long)b * 1000f))
            : money / b * Tten32;
        return (Sqrt(ratio + cpow) - c) / Tten / intshift;
    }

    /// <summary>The lifetime earnings that stand for the angels held or, once a claim has been made, for those on offer.</summary>
    public static BigInteger GetLifetimeEarnings()
    {
        var angels = m_TotalClaims <= 0 ? m_CurrentAngel : GameController._instance.m_AfterClaimAngel;
        return MultiplyBigInteger(angels, a + (b * (angels - 1)));
    }

    private static BigInteger RunOfSevens(int length) => 7 * ((BigInteger.Pow(Coupon_M, length) - 1) / 9) * 10;
}
