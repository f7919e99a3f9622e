/*
 * Starts the two analytics services and sends design events to one of them. Events are dropped
 * silently until DeployStatistical has set isInitSDK. A key or id gets a prefix on the second map
 * and then goes through NewDesignEvent, which on a test build logs it as well as sending it.
 */
namespace Beltworks.Game;

public sealed partial class SDKSupervisorDemo
{
    /// <summary>Ends the error line by which a test build echoes each design event.</summary>
    public const string TestEcho = "   ----------测试数据-------------";

    private const string Channel = "Android";
    private const int PlayerAgeDimension = 1;
    private const int MapDimension = 2;
    private const int SecondMap = 1;

    private static bool isInitSDK;

    /// <summary>Sends the design event whose id the statistics table holds under a key.</summary>
    public static void GADesignEvent(string strArgs, params string[] args)
    {
        if (!isInitSDK)
        {
            return;
        }

        // The prefix is added before the lookup, so the second map needs its own table rows, such
        // as Map2_2day_lv.
        var key = WithMapPrefix(strArgs);
        if (GameDataUtils.statisticsDatas.TryGetValue(key, out var row))
        {
            // A row value of "a" with the arguments 1 and 5 gives the id a:1:5.
            NewDesignEvent(string.Join(':', args.Prepend(row.KeyValue)));
        }
        else
        {
            Log.Error($"{key}   ----------错误不存在 key -------------{args.FirstOrDefault()}");
        }
    }

    /// <summary>Sends a design event whose id is the text itself.</summary>
    public static void GADesignEvent_NoKey(string strArgs)
    {
        if (isInitSDK)
        {
            NewDesignEvent(WithMapPrefix(strArgs));
        }
    }

    /// <summary>
    /// Index 0 passes null for the dimension; index 1 gives Map2_UnlockPlayer.
    /// </summary>
    public static void MineMapCustomDimension(int MapIndex) =>
        Host.DesignAnalytics.SetCustomDimension(MapDimension, MapIndex == 0 ? null : $"Map{MapIndex + 1}_UnlockPlayer");

    public override void DeployStatistical()
    {
        // On a first launch this stores the birth day that caculatePlayer7Day reads later.
        UserbirthDayInfor();
        isInitSDK = true;
        Host.DesignAnalytics.Initialize();
        Host.PlayerAnalytics.Start(Host.Settings.AnalyticsKey, Channel);
    }

    private static string WithMapPrefix(string key) => GameDataUtils.CapitalScene == SecondMap ? $"Map2_{key}" : key;

    private static void NewDesignEvent(string id)
    {
        if (isTest())
        {
            Log.Error(id + TestEcho);
        }

        Host.DesignAnalytics.SendDesignEvent(id);
    }
}
