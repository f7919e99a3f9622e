using static Beltworks.Game.GameDataUtils;

namespace Beltworks.Game.Tests;

/// <summary>A game in which no line runs by itself, so that the wallet changes only by purchases.</summary>
internal static class IdleFactory
{
    public static HeadlessGame Start(int claims = 0, int map = 0)
    {
        var game = HeadlessGame.Start(Saves.MidGame, map);
        for (var line = 0; line < LineCount; line++)
        {
            m_ProductionData[line] = m_ProductionData[line] with { m_IsAuto = false };
        }

        (m_TotalClaims, m_CurrentMoney, m_CurrentAngel) = (claims, 0, 0);
        return game;
    }

    public static ProductionManagers Manager(int id) => m_ProductionManagersData.Single(manager => manager.m_ID == id);

    public static bool IsForHire(int id) => m_ProductionManagersData.Exists(manager => manager.m_ID == id);
}
