namespace Beltworks.Game;

/// <summary>Answers every request with a date header from a local clock, so that nothing leaves the machine.</summary>
public class ClockWebClient(TimeProvider clock) : IWebClient
{
    public bool IsReachable { get; set; } = true;

    /// <summary>How far the answers are ahead of the clock.</summary>
    public TimeSpan Offset { get; set; }

    public virtual Task<WebResponse?> Get(string address) =>
        Task.FromResult<WebResponse?>(new([new("Date", (clock.GetUtcNow() + Offset).ToString("R"))]));
}
