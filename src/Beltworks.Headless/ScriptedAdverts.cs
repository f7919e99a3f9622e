namespace Beltworks.Headless;

/// <summary>A native layer whose adverts stay up until a run watches or skips them.</summary>
public sealed class ScriptedAdverts : NativeStandIn
{
    public event Action? Shown;

    public List<AdvertRequest> Requests { get; } = [];

    /// <summary>The JSON texts of the data events.</summary>
    public List<string> DataEvents { get; } = [];

    /// <summary>Every call, as its name followed by its arguments.</summary>
    public List<string> Calls { get; } = [];

    public override void Call(string method, params object[] args)
    {
        Calls.Add(string.Join(' ', args.Prepend(method)));
        base.Call(method, args);
    }

    protected override void Show(AdvertRequest request)
    {
        Requests.Add(request);
        Shown?.Invoke();
    }

    protected override void Record(string dataEvent) => DataEvents.Add(dataEvent);
}
