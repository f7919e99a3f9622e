using static Beltworks.Game.GameDataUtils;

namespace Beltworks.Game;

/// <summary>The rules of the week of daily bonuses.</summary>
public static class DailyBonus
{
    private const int EarliestRealYear = 2000;

    public static bool CanClaim(int day) => day == m_DailyBonusIndex && !m_DailyBonusData[day].m_IsCompleted;

    /// <summary>Moves on by one day when the current one is claimed and the date has changed; days not played are not lost.</summary>
    public static void RollDay(DateTime networkTime)
    {
        if (m_DailyBonusSaveTime.Year < EarliestRealYear)
        {
            m_DailyBonusSaveTime = networkTime;
            return;
        }

        if (CanClaim(m_DailyBonusIndex) || m_DailyBonusSaveTime.Date == networkTime.Date)
        {
            return;
        }

        m_DailyBonusSaveTime = networkTime;
        if (++m_DailyBonusIndex == m_DailyBonusData.Count)
        {
            m_DailyBonusIndex = 0;
            m_DailyBonusData = m_DailyBonusData.ConvertAll(day => day with { m_IsCompleted = false });
        }
    }
}
