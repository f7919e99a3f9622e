using static Beltworks.Game.GameDataUtils;

namespace Beltworks.Game;

/// <summary>What levels cost. Many levels are priced in chunks of the sizes in <see cref="ExpandByIndex"/>.</summary>
public static class LineCosts
{
    /// <summary>The most levels that one purchase in Max mode buys.</summary>
    public const int LongestWalk = 50_000;

    /// <summary>What the second kind of cost-cutting manager leaves of a cost, per million.</summary>
    public const int DeepCutPerMillion = 10;

    public const int CutPerMille = 900;

    private const int CostOffPerMille = 500;
    private const int SingleLevel = 0;
    private const int HundredLevels = 2;

    /// <summary>The price of the level that takes a line from <paramref name="level"/> to the next, before reductions.</summary>
    public static BigInteger OfLevel(in OptionData line, int level) => MultiplyBigInteger_W(line.m_StartCost, SplitLevelGetCost(level, line.m_ProductionID));

    /// <summary>The price of the line's next chunk of levels, before reductions.</summary>
    public static BigInteger OfChunk(in OptionData line, int chunk = SingleLevel) =>
        MultiplyBigInteger_W(line.m_RealNumber, m_EquationList[line.m_ProductionID].Equation[chunk]);

    /// <summary>A cost after the line's managers and a running cost-off period have cut it.</summary>
    public static BigInteger Reduced(in OptionData line, BigInteger cost)
    {
        cost = line.m_IsCostReduction10 ? MultiplyBigInteger(cost, CutPerMille) : cost;
        cost = line.m_IsCostReduction99 ? MultiplyBigInteger_W(cost, DeepCutPerMillion) : cost;
        return Controller.m_UseingCostOff ? MultiplyBigInteger(cost, CostOffPerMille) : cost;
    }

    /// <summary>The line with more levels, and with the cost base that goes with them.</summary>
    public static OptionData Raised(OptionData line, int levels)
    {
        line.m_ProductionLevel = AddCount(line.m_ProductionLevel, levels);
        line.m_RealNumber = OfLevel(line, line.m_ProductionLevel - 1);
        return line;
    }

    /// <summary>The levels up to the next milestone, or a hundred past the last one, and their price before reductions.</summary>
    public static (int Levels, BigInteger Cost) ExpandNextQuestLevelEquation(OptionData line)
    {
        var gap = line.m_QuestLevel - line.m_ProductionLevel;
        var levels = gap < 1 ? ExpandByIndex[HundredLevels] : gap;
        var cost = BigInteger.Zero;
        for (int chunk = HundredLevels, left = levels; chunk >= SingleLevel; chunk--)
        {
            for (; left >= ExpandByIndex[chunk]; left -= ExpandByIndex[chunk])
            {
                cost += OfChunk(line, chunk);
                line = Raised(line, ExpandByIndex[chunk]);
            }
        }

        return (levels, cost);
    }

    /// <summary>
    /// The levels that some money buys and their reduced price: one level, then chunks from the largest down, each for as long as it fits.
    /// With too little for one level, that is none at the price of one.
    /// </summary>
    public static (int Levels, BigInteger Cost) CalculateProductionItemCost(OptionData line, BigInteger money)
    {
        var room = Math.Min(LongestWalk, MaxCount - line.m_ProductionLevel);
        var cost = Reduced(line, OfChunk(line));
        if (money < cost || room < 1)
        {
            return (0, cost);
        }

        var levels = 1;
        line = Raised(line, 1);
        for (var chunk = ExpandByIndex.Length - 1; chunk >= SingleLevel;)
        {
            var (taken, price) = CalculateExpandByMaxCost(line, chunk, money - cost, room - levels);
            if (taken == 0)
            {
                chunk--;
                continue;
            }

            (levels, cost, line) = (levels + taken, cost + price, Raised(line, taken));
        }

        return (levels, cost);
    }

    /// <summary>One chunk if it fits or, where the cost curve has gone flat, all that fit at once.</summary>
    private static (int Levels, BigInteger Cost) CalculateExpandByMaxCost(in OptionData line, int chunk, BigInteger money, int room)
    {
        var size = ExpandByIndex[chunk];
        var price = Reduced(line, OfChunk(line, chunk));
        if (size > room || price > money)
        {
            return default;
        }

        var times = line.m_ProductionLevel > MaxPricedLevel && !price.IsZero ? (int)BigInteger.Min(room / size, money / price) : 1;
        return (times * size, times * price);
    }
}
