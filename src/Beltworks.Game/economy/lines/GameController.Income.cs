using static Beltworks.Game.GameDataUtils;

namespace Beltworks.Game;

public sealed partial class GameController
{
    /// <summary>Prices every line with the factors now in force, and redraws the rows.</summary>
    public void RepriceLines()
    {
        foreach (ref var line in Lines)
        {
            line = LineIncome.Priced(line);
        }

        Raise(EventKeys.UpdateProductionCellData);
    }

    /// <summary>The money that the map earns in a second once the speed-up and double cash are over. It changes nothing.</summary>
    public BigInteger IncomeWithoutBuffs()
    {
        var isSpedUp = IsBoostRunning(BuffKeys.SpeedUp);
        var income = BigInteger.Zero;
        foreach (ref readonly var line in Lines)
        {
            if (!line.m_IsLock)
            {
                income += LineIncome.Priced(isSpedUp ? LineSpeed.Unboosted(line) : line, cashFactor: 1).m_PersecondPrice;
            }
        }

        return income;
    }
}
