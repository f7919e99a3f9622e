using System.Runtime.InteropServices;
using static Beltworks.Game.GameDataUtils;

namespace Beltworks.Game;

// What the event maps keep, and the fresh start on the first entry into one.
public sealed partial class GameController
{
    private const int BestStartingRank = 3200;
    private const int WorstStartingRank = 3300;

    /// <summary>The bands of final ranks, worst first: the best rank of each, its text and its design-event label.</summary>
    private static readonly (int From, string Text, string Label)[] RankBands =
    [
        (2001, "2000+", "rank11"),
        (1001, "1001-2000", "rank10"),
        (500, "500-1000", "rank9"),
        (101, "101-500", "rank8"),
        (51, "51-100", "rank7"),
        (21, "21-50", "rank6"),
        (11, "11-20", "rank5"),
        (4, "4-10", "rank4"),
        (3, "3-3", "rank3"),
        (2, "2-2", "rank2"),
        (1, "1-1", "rank2"),
    ];

    /// <summary>The player took part in an event that has ended, and has not been paid yet.</summary>
    public static bool IsEventAwardOwed => !isReAward && previousEventScene != NoEventScene;

    public static string EventRankTextRange(int rank) => Array.Find(RankBands, band => rank >= band.From).Text ?? $"{rank}";

    public static string EventRankRange(int rank) => Array.Find(RankBands, band => rank >= band.From).Label ?? RankBands[0].Label;

    public bool IsInEventScene() => IsEventMap;

    /// <summary>Where an event map's entry stands in the list; -1 asks for the current event's. The first entry stands in for a missing one.</summary>
    public int GainEventDataSceneIndex(int map) =>
        Math.Max(0, _eventOptionDataList.FindIndex(entry => entry.capitalScene == (map == NoEventScene ? CurrentEventScene : map)));

    /// <summary>An event map's entry itself, not a copy.</summary>
    public ref EventOptionData EventEntry(int map) => ref CollectionsMarshal.AsSpan(_eventOptionDataList)[GainEventDataSceneIndex(map)];

    public void OpenEventStartTipsPanel() => Open<UIEventStartTipsPanel>(UIEventStartTipsPanel.ScreenName).OnShow();

    public void OpenEventAwardPanel() => Open<UIEventAwardPanel>(UIEventAwardPanel.ScreenName).OnShow();

    public void OpenBrickUpProductionPanel(int line, Callback confirmed) =>
        Open<UIBrickUpProductionPanel>(UIBrickUpProductionPanel.ScreenName).SetEvent(line, confirmed);

    /// <summary>Gives the lines back the coupon upgrades bought for them in the event.</summary>
    public void UpdateEventConponProfits()
    {
        if (!IsInEventScene())
        {
            return;
        }

        var entry = EventEntry(CurrentEventScene);
        foreach (var (line, (profit, count)) in entry.ProductionLineCouponCount.Zip(entry.AddCouponCount).Take(LineCount).Index())
        {
            if (profit > 0)
            {
                m_ProductionData[line] = m_ProductionData[line] with { m_IsCouponUp = true, m_CouponUpCount = count, m_CouponPrifit = profit };
            }
        }
    }

    /// <summary>Starts the event map from nothing, against new rivals.</summary>
    public void ClearEventData()
    {
        Sdk._dBManager.ReSetGame();
        m_AngelProfits = m_AllProductionProfits = 1;
        m_AngelPercentage = DBManager.StartAngelPercentage;
        m_CurrentAngel = m_LifetimeEarnings = intshift;
        m_CurrentEventRank = Host.Random.Next(BestStartingRank, WorstStartingRank + 1);
        GianEventRank(m_CurrentEventRank);
        m_StarCount = 0;
        (m_EventMyRankData, m_EventRankData, m_EventRankDataCopy, m_EventRewardData) = ([], [], [], []);
        Host.Store.SetString(SaveKeys.OfCurrentMap(SaveKeys.Leaderboard), "");
        Host.Store.SetString(SaveKeys.EventRewards, "");
        Host.Store.SetString(GatherKey(CapitalScene), "");
        Sdk._dBManager.LoadEventRankData();
        Sdk._dBManager.LoadEventRewardData();
        m_CurrentMoney = 0;
    }
}
