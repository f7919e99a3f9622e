using System.Text.Json.Nodes;

namespace Beltworks.Game;

/// <summary>An advert that the game asked for.</summary>
public sealed record AdvertRequest(int Type, int Place);

/// <summary>Speaks the native layer's calls and messages where there is no phone. A host decides how an advert is shown and ends.</summary>
public abstract class NativeStandIn : INativeLayer, INativeObject
{
    private const int FirstLoadFrames = Stage.FramesPerSecond / 2;
    private const int ReloadFrames = 3 * Stage.FramesPerSecond;

    private readonly Queue<string> _outbox = [];
    private int _loadFramesLeft = FirstLoadFrames;
    private bool _reportedReady;

    public object CurrentActivity => this;

    /// <summary>A new receiver is a newly started game, which knows nothing of earlier adverts.</summary>
    public Action<string>? Receiver
    {
        get;
        set
        {
            _outbox.Clear();
            (field, Pending, _reportedReady, _loadFramesLeft) = (value, null, false, FirstLoadFrames);
        }
    }

    public bool IsTestBuild { get; set; }

    /// <summary>Whether there are videos to be had at all.</summary>
    public bool Available { get; set; } = true;

    /// <summary>The advert that is showing.</summary>
    public AdvertRequest? Pending { get; private set; }

    public INativeObject CallStatic(string className, string method, object argument) =>
        (className, method) is (NativeCalls.SdkClass, NativeCalls.GetSdk) ? this : throw new MissingMethodException(className, method);

    public bool Ask(string method) => method == NativeCalls.IsTestBuild ? IsTestBuild : throw new MissingMethodException(NativeCalls.SdkClass, method);

    public virtual void Call(string method, params object[] args)
    {
        switch (method, args)
        {
            case (NativeCalls.ShowAdvert, [string json]):
                var request = JsonNode.Parse(json)!;
                Begin(new((int)request["adType"]!, (int)request["adPlace"]!));
                break;
            case (NativeCalls.DataEvent, [string json]):
                Record(json);
                break;
            case (NativeCalls.RemoveAdverts or NativeCalls.UnlockForAdverts, [string]) or (NativeCalls.Focused or NativeCalls.Paused, []):
                break;
            default:
                throw new MissingMethodException(NativeCalls.SdkClass, method);
        }
    }

    /// <summary>Lets a frame's time pass and delivers the waiting messages. The host calls it before each step of the stage.</summary>
    public void BetweenFrames()
    {
        _loadFramesLeft = Pending is null ? Math.Max(0, _loadFramesLeft - 1) : ReloadFrames;
        if (Receiver is not { } receiver)
        {
            return;
        }

        var isReady = Available && _loadFramesLeft == 0;
        if (isReady != _reportedReady)
        {
            _reportedReady = isReady;
            Report(AdvertReport.Availability, AdvertType.RewardedVideo, "hasAd", isReady ? 1 : 0);
        }

        while (_outbox.TryDequeue(out var message))
        {
            Deliver(receiver, message);
        }
    }

    /// <summary>Ends the advert that is showing as watched to its end: one reward, then the close.</summary>
    public void Watch() => End(rewarded: true);

    /// <summary>Ends the advert that is showing with no reward.</summary>
    public void Skip() => End(rewarded: false);

    protected abstract void Show(AdvertRequest request);

    protected abstract void Record(string dataEvent);

    /// <summary>A method of its own, so that its closure is not allocated on frames without a message.</summary>
    private static void Deliver(Action<string> receiver, string message) => Log.Guard(() => receiver(message));

    private void Begin(AdvertRequest request)
    {
        if (request.Type is AdvertType.RewardedVideo or AdvertType.Interstitial)
        {
            (Pending, _reportedReady, _loadFramesLeft) = (request, false, ReloadFrames);
            Show(request);
        }
    }

    private void End(bool rewarded)
    {
        var type = Pending?.Type ?? throw new InvalidOperationException("No advert is showing.");
        Pending = null;
        if (rewarded && type == AdvertType.RewardedVideo)
        {
            Report(AdvertReport.Reward, type, "reward", 1);
        }

        Report(AdvertReport.PlayStatus, type, "adPlayStatus", 0);
    }

    private void Report(int kind, int adType, string member, int value) =>
        _outbox.Enqueue(new JsonObject { ["function"] = AdvertReport.Function, ["msgType"] = kind, ["adType"] = adType, [member] = value }.ToJsonString());
}
