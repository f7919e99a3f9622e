namespace Beltworks.Game;

/// <summary>HTTP, as far as the game needs it.</summary>
public interface IWebClient
{
    bool IsReachable { get; }

    /// <summary>Sends a GET. The task never faults: it ends with null after a network error, and with a response whatever its status.</summary>
    Task<WebResponse?> Get(string address);
}

/// <summary>The headers of an HTTP response.</summary>
public sealed class WebResponse(IEnumerable<KeyValuePair<string, string>> headers)
{
    private readonly Dictionary<string, string> _headers = new(headers, StringComparer.OrdinalIgnoreCase);

    public string? Header(string name) => _headers.GetValueOrDefault(name);
}
