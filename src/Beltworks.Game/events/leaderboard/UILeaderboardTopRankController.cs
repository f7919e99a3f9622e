using static Beltworks.Game.GameDataUtils;

namespace Beltworks.Game;

/// <summary>The top list: the rivals, and the player once one of them has been beaten.</summary>
public sealed class UILeaderboardTopRankController() : LeaderboardList<EventRankData>(LeaderboardRowTemplates.RankRow)
{
    protected override List<EventRankData> Records => m_EventRankData;

    /// <summary>The player takes the place of the first row that earned no more; the rivals from there on move down and the last drops out.</summary>
    public void CheckPlayerRank()
    {
        var place = m_EventRankData.FindIndex(row => row.lifetimeMoney <= m_LifetimeEarnings);
        if (place < 0)
        {
            return;
        }

        var rivals = m_EventRankDataCopy;
        m_EventRankData =
        [
            .. rivals.Select((row, k) => (k - place) switch
            {
                < 0 => row,
                0 => row with { userName = m_UserName, lifetimeMoney = m_LifetimeEarnings, isPlayer = true },
                > 0 => row with { userName = rivals[k - 1].userName, lifetimeMoney = rivals[k - 1].lifetimeMoney, isPlayer = false },
            }),
        ];
        m_CurrentEventRank = rivals[place].rank;
        GianEventRank(m_CurrentEventRank);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        EventBus.AddKeyEventListener(EventKeys.UpdateEventRankCellData, Redraw);
    }
}
