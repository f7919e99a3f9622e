/*
 * Starts the outside services in a fixed order and holds the shared objects through which they are
 * reached. InitSDKDemoInLoadingScreen runs the deploy steps, fetches the SDK object, loads the
 * data and only then reports the player's day, which draws on all of these. Focus and pause events
 * are passed on once the SDK object has been fetched.
 */
namespace Beltworks.Game;

/// <summary>The one object between the game and the outside services: adverts, data events and analytics.</summary>
public sealed partial class SDKSupervisorDemo : SDKSupervisor
{
    public static SDKSupervisorDemo _ins = null!;

    public DBManager _dBManager = null!;

    private static INativeObject? sdkLogic;

    /// <summary>
    /// False until sdkLogicInit has run, because a missing SDK object yields null here.
    /// </summary>
    public static bool isTest() => sdkLogic?.Ask(NativeCalls.IsTestBuild) == true;

    /// <summary>Starts the outside services and loads all game data, once per launch.</summary>
    public void InitSDKDemoInLoadingScreen()
    {
        init();
        sdkLogicInit();
        _dBManager = Node.Get<DBManager>();
        _dBManager.StartLoading();
        caculatePlayer7Day();
    }

    public override void init()
    {
        base.init();
        // The handler has to come first, because the next step registers a callback on it.
        DeployPlatform();
        DeployUsefullFunc();
        DeployStatistical();
        _ins = this;
    }

    public override void DeployPlatform() => _androidSDKMsgHandler = Node.Add(new AndroidSDKMsgHandler());

    public override void DeployUsefullFunc() => _androidSDKMsgHandler.DeployReceiveFunc(AdvertReport.Function, receivedAdMsg);

    public void sdkLogicInit() => sdkLogic = Host.Native.FetchSdk();

    /// <summary>
    /// Static fields outlive the component, so they keep their values until cleared here.
    /// </summary>
    internal static void ResetStatics() => (_ins, sdkLogic, isInitSDK) = (null!, null, false);

    protected override void OnFocus(bool focused)
    {
        if (focused)
        {
            sdkLogic?.Call(NativeCalls.Focused);
        }
    }

    protected override void OnPause(bool paused)
    {
        if (paused)
        {
            sdkLogic?.Call(NativeCalls.Paused);
        }
    }
}
