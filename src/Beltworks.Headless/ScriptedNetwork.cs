namespace Beltworks.Headless;

/// <summary>Network time from the manual clock, which a run can offset, cut off or make fail.</summary>
public sealed class ScriptedNetwork(TimeProvider clock) : ClockWebClient(clock)
{
    /// <summary>Whether requests end with a network error.</summary>
    public bool Fails { get; set; }

    public int RequestCount { get; private set; }

    public override Task<WebResponse?> Get(string address)
    {
        RequestCount++;
        return Fails ? Task.FromResult<WebResponse?>(null) : base.Get(address);
    }
}
