using static Beltworks.Game.GameDataUtils;

namespace Beltworks.Game;

/// <summary>What a line earns, per cycle and per second.</summary>
public static class LineIncome
{
    private const float PerMille = 1000;

    /// <summary>The line with its prices worked out from its level, its cycle and the factors in force.</summary>
    public static OptionData Priced(OptionData line) =>
        Priced(line, IsBoostRunning(BuffKeys.DoubleCash) ? _AllBuffsJsonDic[BuffKeys.DoubleCash].Multi : 1);

    public static OptionData Priced(OptionData line, int cashFactor)
    {
        var profits = m_AllProductionProfits * m_AllProfits * m_BuffTempProfits * m_AngelProfits * line.m_CurrentPirceProfit * cashFactor;
        if (profits.Sign <= 0)
        {
            ReportSpentFactors(line, profits);
        }

        line.m_CurrentPrice = MultiplyBigInteger(line.m_StartPrice * line.m_ProductionLevel * profits, line.m_CouponPrifit);
        line.m_PersecondPrice = PerSecond(line.m_CurrentPrice, line.m_StartOutTime) * line.m_LineSpeedProfit;
        return line;
    }

    /// <summary>A cycle longer than a second counts in whole seconds, rounded up.</summary>
    public static BigInteger PerSecond(BigInteger price, float cycle) =>
        cycle > 1 ? price / (int)MathF.Ceiling(cycle) : MultiplyBigInteger(price, (int)(1 / cycle * PerMille));

    private static void ReportSpentFactors(OptionData line, BigInteger total)
    {
        (string Name, BigInteger Value)[] factors =
        [
            ("AllProductionProfits", m_AllProductionProfits),
            ("AllProfits", m_AllProfits),
            ("BuffTempProfits", m_BuffTempProfits),
            ("AngelProfits", m_AngelProfits),
            ("CurrentPirceProfit", line.m_CurrentPirceProfit),
            ("TotalProfits", total),
        ];
        foreach (var (name, value) in factors.Where(factor => factor.Value.Sign <= 0))
        {
            Log.Error($"Error______{name} Is Zero____{value}");
        }
    }
}
