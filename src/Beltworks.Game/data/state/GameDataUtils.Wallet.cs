namespace Beltworks.Game;

public static partial class GameDataUtils
{
    // Amounts times 1000, kept per map.
    public static BigInteger m_CurrentMoney;
    public static BigInteger m_LifetimeEarnings;
    public static BigInteger m_CurrentOfflineMony;
    public static BigInteger m_CurrentAngel;
    public static BigInteger m_TotalAngel;
    public static BigInteger m_ConsumerAngel;
    public static BigInteger m_StartAngel;
    public static BigInteger m_CurrentChangeCouponCost;

    // Plain counts. Bricks are gold bars.
    public static BigInteger m_CurrentBrick;
    public static BigInteger m_CurrentCoupon;
    public static BigInteger m_TotalExChangeCoupon;
    public static int m_CashExpressCount;
    public static List<int> m_SkipFreeCount = [];
    public static int m_MedalCount;
    public static int m_StarCount;
    public static int m_TotalClaims;
    public static int m_IsCompleteQuest;
    public static int m_TotalCompleteQuest;
    public static int m_CurrentExpandCount;
    public static int m_AllCouponUpCount;

    /// <summary>Gold bars paid for something not yet received. A save counts them as still held.</summary>
    public static int BricksOnDeposit;

    // Whole-number profit factors.
    public static BigInteger m_AllProfits;
    public static BigInteger m_AngelProfits;
    public static BigInteger m_AllProductionProfits;
    public static BigInteger m_BuffTempProfits;
    public static BigInteger m_MaxSpeedProfits;

    /// <summary>The share of profit that each angel adds.</summary>
    public static float m_AngelPercentage;
}
