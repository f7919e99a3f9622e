/*
 * Remembers the player's first day as text in the store and derives from it the new or old player
 * group and a daily progress report. UserbirthDayInfor writes the day once, at startup.
 * caculatePlayer7Day must run after it and after the game data is loaded, since it also reads the
 * claims and the production lines.
 */
using System.Globalization;

namespace Beltworks.Game;

public sealed partial class SDKSupervisorDemo
{
    public const string BirthDayKey = "birthDay";
    public const string CheckedDayKey = "CurrentDay";

    private const string DayFormat = "yyyyMMdd";
    private const int FirstReportedDay = 2;
    private const int LastReportedDay = 8;
    private const int MostReportedClaims = 3;

    public static DateTime? ParseDay(string text) =>
        DateTime.TryParseExact(text, DayFormat, CultureInfo.InvariantCulture, DateTimeStyles.None, out var day) ? day : null;

    private static string getCurDayString() => Host.Now.ToString(DayFormat, CultureInfo.InvariantCulture);

    private static bool isNewPlayer() => Host.Store.GetString(BirthDayKey) == getCurDayString();

    private static void UserbirthDayInfor()
    {
        if (!DBManager.WasStored(BirthDayKey))
        {
            Host.Store.SetString(BirthDayKey, getCurDayString());
        }

        Host.DesignAnalytics.SetCustomDimension(PlayerAgeDimension, isNewPlayer() ? "newPlayer" : "oldPlayer");
    }

    /// <summary>Reports how far the player has come, once on each of the seven days after the first.</summary>
    private static void caculatePlayer7Day()
    {
        if (Host.Store.GetString(CheckedDayKey) == getCurDayString() || ParseDay(Host.Store.GetString(BirthDayKey)) is not { } birthDay)
        {
            return;
        }

        var age = TimeHelper.ConvertDateTimeInt(Host.Now) - TimeHelper.ConvertDateTimeInt(birthDay);
        // Counted from midnight of the first day and rounded up: 10:00 on the first day is 0.42,
        // so day 1; 10:00 on the next is 1.42, so day 2.
        var day = (int)Math.Ceiling((double)age / TimeSpan.SecondsPerDay);
        if (day is < FirstReportedDay or > LastReportedDay)
        {
            return;
        }

        if (GameDataUtils.m_TotalClaims <= MostReportedClaims)
        {
            GADesignEvent($"{day}day_lv", $"{GameDataUtils.m_TotalClaims}", $"{CaculateUnluck()}");
        }

        // The day is also marked when too many claims kept the event back, so later launches today
        // stop at the first check.
        Host.Store.SetString(CheckedDayKey, getCurDayString());
    }

    /// <summary>
    /// Takes the last unlocked line in list order, not the highest ID, and gives 0 if none is
    /// unlocked.
    /// </summary>
    private static int CaculateUnluck() => GameDataUtils.m_ProductionData.Where(line => !line.m_IsLock).Select(line => line.m_ProductionID).LastOrDefault();
}
