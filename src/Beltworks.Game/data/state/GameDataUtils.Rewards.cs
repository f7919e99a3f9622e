namespace Beltworks.Game;

public static partial class GameDataUtils
{
    public static List<ChallengeData> m_ChallengeData = [];
    public static int m_ChallengeIndex;
    public static List<ChallengeData> m_ChallengeChestData = [];
    public static int m_ChallengeChestIndex;

    /// <summary>The seconds until the time chest opens.</summary>
    public static double m_TimeChestCD;

    public static int m_DallyChallengeIndex;
    public static DateTime m_DailyChallengeSaveTime;
    public static int m_DailyChallengeGetRewardCount;
    public static List<ChallengeData> m_DailyBonusData = [];
    public static int m_DailyBonusIndex;

    /// <summary>When the daily-bonus day last advanced; a year before 2000 means never.</summary>
    public static DateTime m_DailyBonusSaveTime;

    /// <summary>The timed buffs as running, by name.</summary>
    public static Dictionary<string, BaseBuff> _AllBuffsList = [];

    /// <summary>Per kind of flying bonus, the appearances left in this run.</summary>
    public static List<int> randomBuffRemainTimes = [];

    public static DateTime NetWorkTime;

    /// <summary>The seconds away found by the last offline check.</summary>
    public static long timeD_value;

    public static string turnTableTime = "";

    /// <summary>The seconds until the next free spin.</summary>
    public static long turnTableSpanTime;

    public static bool isCanGainFreeTrunTable = true;
    public static List<TurnTableInfo> baseTurnTableInfo = [];

    /// <summary>The speed-up or double cash is in force on the lines.</summary>
    public static bool IsBoostRunning(string key) => _AllBuffsList.GetValueOrDefault(key).Multi != 0;
}
