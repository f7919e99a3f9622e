/*
 * Builds and shows the ranks around the player. Up to rank 21 the list is a copy of the top list;
 * beyond that it is made up, and up to TopListRanks real rivals are then written over it.
 * LoadMyRankData reads both the top list and the current rank, so CheckPlayerRank must have
 * updated them first.
 */
using static Beltworks.Game.GameDataUtils;

namespace Beltworks.Game;

/// <summary>The player among twenty neighbours on either side, who are made up unless the top list holds them.</summary>
public sealed class UILeaderboardMyRankController() : LeaderboardList<EventRankData>(LeaderboardRowTemplates.RankRow)
{
    private const int Neighbours = 20;
    private const int RowCount = (2 * Neighbours) + 1;

    /// <summary>The player stands this many rows from the top of the view.</summary>
    private const int RowsAbovePlayer = 2;

    protected override List<EventRankData> Records => m_EventMyRankData;

    /// <summary>
    /// Without a player's row the index is -1, and Max turns the result into row 0. A player at
    /// index 20 puts row 18 at the top.
    /// </summary>
    public void ScrollToPlayer() => ScrollTo(Math.Max(0, Records.FindLastIndex(row => row.isPlayer) - RowsAbovePlayer));

    public void LoadMyRankData()
    {
        var rank = m_CurrentEventRank;
        // At rank 21 or better at most 20 places lie above. The spread makes a new list, so
        // replacing rows in one leaves the other alone.
        if (rank <= Neighbours + 1)
        {
            m_EventMyRankData = [.. m_EventRankData];
            return;
        }

        // Made outward from the player, each richer than the last, then reversed so that the best
        // rank comes first. At rank 100 the finished list runs from 80 to 120, with ids 0 to 40.
        var above = MakeUpRivals(direction: -1, leastPerMille: 1100, mostPerMille: 1399).Reverse().ToList();
        var player = new EventRankData { id = Neighbours, rank = rank, userName = m_UserName, lifetimeMoney = m_LifetimeEarnings, isPlayer = true };
        m_EventMyRankData = [.. above, player, .. MakeUpRivals(direction: 1, leastPerMille: 750, mostPerMille: 999)];
        if (rank <= TopListRanks)
        {
            CorrectMyRankData();
        }
    }

    /// <summary>Replaces made-up neighbours by the real rivals of the top list.</summary>
    public void CorrectMyRankData()
    {
        try
        {
            var place = m_EventRankData.FindIndex(row => row.isPlayer);
            // The player is at index 20 here and at place in the top list, so equal steps down
            // lead to the same rival.
            for (var below = 1; place > 0 && below <= Neighbours && place + below < m_EventRankData.Count; below++)
            {
                m_EventMyRankData[Neighbours + below] = m_EventRankData[place + below];
            }

            var first = m_CurrentEventRank - Neighbours - 1;
            for (var position = first; position < RowCount; position++)
            {
                m_EventMyRankData[position - first] = m_EventRankData[position];
            }
        }
        catch (ArgumentOutOfRangeException error)
        {
            Log.Error($"--- exc {error}");
            // Rank 20 takes the copying branch of LoadMyRankData, so the retry cannot come back
            // here.
            m_CurrentEventRank = Neighbours;
            LoadMyRankData();
            Redraw();
        }
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        EventBus.AddKeyEventListener(EventKeys.UpdateEventMyRankCellData, Redraw);
    }

    /// <summary>Outward from the player; each earns a random share of what the one before earns.</summary>
    private static IEnumerable<EventRankData> MakeUpRivals(int direction, int leastPerMille, int mostPerMille)
    {
        var money = m_LifetimeEarnings;
        for (var step = 1; step <= Neighbours; step++)
        {
            // The share is taken of the previous rival's money, so differences build up with
            // distance; intshift is the floor.
            money = BigInteger.Max(intshift, MultiplyBigInteger(money, Host.Random.Next(leastPerMille, mostPerMille + 1)));
            var offset = direction * step;
            yield return new EventRankData { id = Neighbours + offset, rank = m_CurrentEventRank + offset, userName = GetRoBotName(), lifetimeMoney = money };
        }
    }
}
