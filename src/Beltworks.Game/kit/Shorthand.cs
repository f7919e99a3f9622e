namespace Beltworks.Game;

/// <summary>Short names, imported everywhere, for what nearly every screen does.</summary>
public static class Shorthand
{
    public static GameController Controller => GameController._instance;

    public static LogicScheduler Scheduler => Controller.mLogicScheduler;

    public static PanelManager Screens => PanelManager.instance;

    public static SDKSupervisorDemo Sdk => SDKSupervisorDemo._ins;

    public static bool IsAdvertReady => Sdk.HasVideoADS;

    public static void Raise(string key, CEventObj? payload = null) => EventBus.DisPatchEvent(key, payload);

    public static void PlaySound(string sound) => MSoundManager.PlaySound(sound, 1);

    public static string Localize(string key) => GameDataUtils.GetUnitLanguageStr(key);

    /// <summary>A fixed-point amount with its unit suffix.</summary>
    public static string AmountText(BigInteger amount, int decimals = 3) => GameDataUtils.getUnitOnePointString(amount, decimals);

    /// <summary>Sends the design event of a key of the statistics table.</summary>
    public static void Report(string key, params string[] arguments) => SDKSupervisorDemo.GADesignEvent(key, arguments);

    /// <summary>Sends a design event that only follows a player's first run of a map.</summary>
    public static void ReportBeforeFirstClaim(string key)
    {
        if (GameDataUtils.m_TotalClaims <= 0)
        {
            Report(key);
        }
    }

    /// <summary>Sends a design event whose id is the text itself.</summary>
    public static void ReportText(string id) => SDKSupervisorDemo.GADesignEvent_NoKey(id);

    /// <summary>Asks for a rewarded video at an <see cref="AdvertPlace"/>; the reward runs only if it is watched to the end.</summary>
    public static void ShowAdvert(int place, Callback reward) => Sdk.ShowADS(AdvertType.RewardedVideo, place, reward);

    /// <summary>Runs a step once after a delay, as an anonymous task.</summary>
    public static void After(this LogicScheduler scheduler, float seconds, Callback step) => scheduler.Schedule(step, seconds, "");

    /// <summary>Runs a step now and then at an interval, until its key is cancelled, which the step itself may do.</summary>
    public static void Repeat(this LogicScheduler scheduler, string key, float seconds, Callback step)
    {
        Callback pass = null!;

        // Re-arming comes first, so that a step that throws does not end its loop.
        pass = () =>
        {
            scheduler.Schedule(pass, seconds, key);
            step();
        };
        pass();
    }
}
