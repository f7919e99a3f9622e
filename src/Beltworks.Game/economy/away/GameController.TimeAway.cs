using System.Globalization;
using static Beltworks.Game.GameDataUtils;

namespace Beltworks.Game;

// Pays the time away. A save and the timestamp in it always describe the same moment, so no second is paid twice or lost.
public sealed partial class GameController
{
    private const int ShortestAbsenceWorthAScreen = 90;
    private const int LongestPaidAbsence = 365 * SecondsPerDay;

    /// <summary>The timestamp marks the start of an absence that has not been settled yet. Every scene begins with one.</summary>
    private bool _isAway = true;

    // The seconds that each timed buff had left when the absence began.
    private long speedDuration;
    private long doubleDuration;

    /// <summary>Something is on show that the offline screen must not interrupt.</summary>
    private bool IsPlayerBusy => Sdk.ADSPlaying || isShowGuidedScore || m_Pm.IsOpen(UIGui.ScreenName) || m_Pm.IsOpen(UIStockAnimPanel.ScreenName);

    /// <summary>The store key of the moment at which a map was last played.</summary>
    public static string GatherKey(int map) => map == 0 ? "GatherImdex" : $"GatherImdex{map}";

    public static long NowTimeIndex() => TimeHelper.ConvertDateTimeInt(Host.Now);

    /// <summary>The start of an absence stays as it is until that absence is settled.</summary>
    public void SaveGatherTime()
    {
        if (!_isAway)
        {
            Host.Store.SetString(GatherKey(CapitalScene), NowTimeIndex().ToString(CultureInfo.InvariantCulture));
        }
    }

    /// <summary>Settles the absence that has just ended, if there was one. The tutorial's factory earns nothing by itself.</summary>
    public void CheckGatherShow()
    {
        CatchUpWithNetworkTime();
        (var wasAway, _isAway) = (_isAway, false);
        if (!wasAway || !long.TryParse(Host.Store.GetString(GatherKey(CapitalScene)), CultureInfo.InvariantCulture, out var leftAt) || leftAt < 1)
        {
            return;
        }

        timeD_value = NowTimeIndex() - leftAt;
        ShortenBuffs();
        if (!IsinGuidance)
        {
            PayAbsence(Math.Clamp(timeD_value, 0, LongestPaidAbsence));
            SaveGatherTime();
        }
    }

    /// <summary>The earnings of an absence, each timed buff counted for the seconds that it lasted.</summary>
    /// <param name="income">Per second, without the two buffs.</param>
    public BigInteger JudgeBuffTimeInOutLine(BigInteger income, long seconds)
    {
        BigInteger speedFactor = _AllBuffsJsonDic[BuffKeys.SpeedUp].Multi;
        BigInteger cashFactor = _AllBuffsJsonDic[BuffKeys.DoubleCash].Multi;
        var (spedUp, doubled) = (Math.Min(speedDuration, seconds), Math.Min(doubleDuration, seconds));
        var both = Math.Min(spedUp, doubled);
        var neither = seconds - Math.Max(spedUp, doubled);
        return income * ((both * speedFactor * cashFactor) + ((spedUp - both) * speedFactor) + ((doubled - both) * cashFactor) + neither);
    }

    private void ShortenBuffs()
    {
        speedDuration = Math.Max(0, _AllBuffsList[BuffKeys.SpeedUp].duration);
        doubleDuration = Math.Max(0, _AllBuffsList[BuffKeys.DoubleCash].duration);
        if (doubleDuration > 0 && doubleDuration >= timeD_value)
        {
            Raise(EventKeys.ALLProductionPorfitsUP, new CEventObj { QuestRewardPorftis = 1 });
        }

        m_MapRoot.ReduceAllBuffTime();
    }

    private void PayAbsence(long seconds)
    {
        m_CurrentOfflineMony = JudgeBuffTimeInOutLine(IncomeWithoutBuffs(), seconds);
        if (m_CurrentOfflineMony > 0 && seconds >= ShortestAbsenceWorthAScreen && !IsPlayerBusy)
        {
            OpenOfflinePanel();
        }
        else
        {
            ADDMony(m_CurrentOfflineMony);
        }
    }
}
