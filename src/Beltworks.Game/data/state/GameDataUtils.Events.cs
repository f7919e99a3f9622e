namespace Beltworks.Game;

public static partial class GameDataUtils
{
    /// <summary>The seconds for which an event cycle stays open after its start.</summary>
    public static long EventContinueTime = 259_200;

    /// <summary>The seconds after a cycle's start at which its event opens.</summary>
    public static long EventNewPlayerContinueTime = 86_400;

    /// <summary>The event clock follows the device instead of network time.</summary>
    public static bool EventCheat;

    /// <summary>The reward of the last finished event has been handed out.</summary>
    public static bool isReAward;

    public static bool isOpenEvent;
    public static bool isFirstEnterEvent;
    public static int CurrentEventScene = NoEventScene;
    public static int previousEventScene;
    public static List<EventOptionData> _eventOptionDataList = [];

    public static string m_UserName = "";
    public static int m_CurrentEventRank;
    public static List<EventRankData> m_EventRankData = [];

    /// <summary>The leaderboard that is saved; the same list as <see cref="m_EventRankData"/> after loading.</summary>
    public static List<EventRankData> m_EventRankDataCopy = [];

    public static List<EventRankData> m_EventMyRankData = [];
    public static List<EventRewardData> m_EventRewardData = [];
}
