/*
 * Checks the bridge between the game and the native layer for adverts, analytics and player data.
 * `Start` creates the supervisor and runs `init` before `sdkLogicInit`; tests then reach it
 * through its static instance. Outgoing calls are recorded by the host as a short word with a
 * payload, and incoming ones are JSON messages given to `Receiver`, which are routed by their
 * "function" name. Simulated time drives the loading of videos and the pause between
 * interstitials.
 */
namespace Beltworks.Game.Tests;

public sealed class SupervisorTests : IDisposable
{
    private readonly HeadlessHost _host = new();
    private int _completions;

    private static SDKSupervisorDemo Sdk => SDKSupervisorDemo._ins;

    public void Dispose() => _host.Dispose();

    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 0)]
    public void A_video_pays_only_when_watched_and_the_next_one_loads_afterwards(bool watched, int rewards)
    {
        Start();
        Assert.False(Sdk.HasVideoADS);
        _host.WaitUntil(() => Sdk.HasVideoADS);

        Sdk.ShowADS(AdvertType.RewardedVideo, AdvertPlace.TimedBoost, () => _completions++);
        // However long the video plays, nothing is paid and no other video counts as ready until
        // the player watches or skips it.
        _host.Wait(10);
        Assert.Equal(["""cc {"adType":2,"adPlace":4}"""], _host.Adverts.Calls);
        Assert.Equal((true, false, 0), (Sdk.ADSPlaying, Sdk.HasVideoADS, _completions));

        (watched ? (Action)_host.Adverts.Watch : _host.Adverts.Skip)();
        _host.Step();
        // The stock is still empty one frame after closing, since the next video only starts
        // loading then.
        Assert.Equal((false, false, rewards), (Sdk.ADSPlaying, Sdk.HasVideoADS, _completions));
        _host.WaitUntil(() => Sdk.HasVideoADS);

        _host.Adverts.Available = false;
        _host.Step();
        Assert.False(Sdk.HasVideoADS);
    }

    [Fact]
    public void An_interstitial_completes_on_closing_and_the_next_must_wait_29_seconds()
    {
        using var game = HeadlessGame.Start();
        void RequestAfter(int seconds)
        {
            game.Wait(seconds);
            // The native layer reports an interstitial as ready each time, so that only the
            // waiting time can hold a request back.
            game.Adverts.Receiver!("""{"function":"receivedAdMsg","adType":1,"hasAd":1}""");
            Sdk.ShowADS(AdvertType.Interstitial, 0, () => _completions++);
        }

        RequestAfter(0);
        // Skipping still completes an interstitial, unlike a rewarded video.
        game.Adverts.Skip();
        RequestAfter(28);
        Assert.Equal((1, 1), (game.Adverts.Requests.Count, _completions));
        // With 28 s gone, this frame and the next second carry the clock just past 29 s. The
        // refused request in between neither reached the native layer nor ran its callback.
        game.Step();
        RequestAfter(1);
        Assert.Equal(2, game.Adverts.Requests.Count);
    }

    [Fact]
    public void Data_events_and_notices_reach_the_native_layer_in_its_own_words()
    {
        Start();
        Sdk.FBDataLevel(3);
        Sdk.FBDataTrutorial(1);
        Sdk.FBDataUnlock(4);
        Sdk.FBDataPurchase(0.99f, 1);
        Sdk.RemoveADS();
        Sdk.UnlockForADS("7");
        // The four notifications produce only two native calls, "jj" and then "ii".
        foreach (var state in new[] { true, false })
        {
            _host.Stage.NotifyFocus(state);
            _host.Stage.NotifyPause(state);
        }

        Assert.Equal(
            [
                """hh {"type":"level","level":"3"}""",
                """hh {"type":"trutorial","success":1}""",
                """hh {"type":"unlock","level":4}""",
                """hh {"type":"purchase","price":0.99,"status":1}""",
                """dd {"adType":0}""",
                "ff 7",
                "jj",
                "ii",
            ],
            _host.Adverts.Calls);
    }

    [Theory]
    [InlineData("""{"function":"ReceivedAdMsg","adType":2,"hasAd":1}""", "Funcname ReceivedAdMsg _funcCollection 1")]
    [InlineData("""{"function":5,"adType":2,"hasAd":1}""", "not a JSON object")]
    [InlineData("[]", "not a JSON object")]
    [InlineData("{", "not a JSON object")]
    public void A_message_that_cannot_be_routed_is_logged_and_dropped(string message, string error)
    {
        Start();
        _host.Adverts.Receiver!(message);
        Assert.Contains(error, Assert.Single(_host.Log.TakeErrors()));
        Assert.False(Sdk.HasVideoADS);
    }

    [Fact]
    public void A_name_keeps_the_callback_that_it_was_first_registered_with_and_none_is_registered_without_one()
    {
        Start();
        var bridge = Sdk.Node.Get<AndroidSDKMsgHandler>();
        // The supervisor has registered this name already, so the new callback is refused and the
        // message below still updates `HasVideoADS`.
        bridge.DeployReceiveFunc(AdvertReport.Function, _ => _completions++);
        bridge.DeployReceiveFunc("Other", null);
        _host.Adverts.Receiver!("""{"function":"receivedAdMsg","msgType":0,"adType":2,"hasAd":1}""");
        // The null registration left no entry, so this message has nowhere to go, and the logged
        // count of callbacks is still 1.
        _host.Adverts.Receiver!("""{"function":"Other"}""");

        Assert.Equal((true, 0), (Sdk.HasVideoADS, _completions));
        Assert.Equal(
            [
                "-------------------  receivedAdMsg  配置方法已存在 -------------------",
                "-------------------  Other  配置方法的回调不能为空 -------------------",
                """-------------------  没有配置 该方法的回调  {"function":"Other"} Funcname Other _funcCollection 1 -------------------""",
            ],
            _host.Log.TakeErrors());
    }

    [Fact]
    public void Design_events_go_through_the_table_with_the_second_maps_prefix()
    {
        // Events sent before the supervisor exists are dropped, not queued, so this text never
        // appears in the list.
        SDKSupervisorDemo.GADesignEvent_NoKey("TooEarly");
        Start();
        GameDataUtils.statisticsDatas["Key"] = new() { KeyValue = "first" };
        GameDataUtils.statisticsDatas["Map2_Key"] = new() { KeyValue = "second" };
        // Only scene 1 uses the prefix "Map2_". With a key it selects another table entry, while
        // without one it is put before the text itself.
        for (GameDataUtils.CapitalScene = 0; GameDataUtils.CapitalScene < 3; GameDataUtils.CapitalScene++)
        {
            SDKSupervisorDemo.GADesignEvent("Key", "5", "7");
            SDKSupervisorDemo.GADesignEvent_NoKey("Text");
        }

        // The key has no entry in the table, so an error is logged and no event is sent.
        SDKSupervisorDemo.GADesignEvent("Absent", "5");

        Assert.Equal(["first:5:7", "Text", "second:5:7", "Map2_Text", "first:5:7", "Text"], _host.Analytics.DesignEvents);
        Assert.Equal(["Absent   ----------错误不存在 key -------------5"], _host.Log.TakeErrors());
    }

    [Theory]
    [InlineData("", "", "newPlayer", null)]
    [InlineData("20300303", "", "oldPlayer", "2day_lv:0:0")]
    [InlineData("20300303", "20300304", "oldPlayer", null)]
    [InlineData("20300225", "20300303", "oldPlayer", "8day_lv:0:0")]
    [InlineData("20300224", "", "oldPlayer", null)]
    [InlineData("damaged", "", "oldPlayer", null)]
    public void Days_two_to_eight_are_each_reported_once(string birthDay, string checkedDay, string dimension, string? sent)
    {
        _host.Store.SetString("birthDay", birthDay);
        // This holds the last day reported. If it is today, nothing more is sent.
        _host.Store.SetString("CurrentDay", checkedDay);

        _host.Stage.Root.AddChild(new Node("SDK").With(new DBManager())).Add(new SDKSupervisorDemo()).InitSDKDemoInLoadingScreen();

        Assert.Equal(dimension, _host.Analytics.Dimensions[1]);
        Assert.Equal(sent, _host.Analytics.DesignEvents.SingleOrDefault());
        // The day is stored only when something was sent; otherwise the old value stays.
        Assert.Equal(sent is null ? checkedDay : "20300304", _host.Store.GetString("CurrentDay"));
    }

    private void Start()
    {
        var sdk = _host.Stage.Root.AddChild(new Node("SDK")).Add(new SDKSupervisorDemo());
        sdk.init();
        sdk.sdkLogicInit();
    }
}
