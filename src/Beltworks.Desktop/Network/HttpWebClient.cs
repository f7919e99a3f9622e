using System.Net.NetworkInformation;

namespace Beltworks.Desktop;

/// <summary>Real HTTP, set up for the time server. A request that outlasts the time limit ends as a network error.</summary>
public sealed class HttpWebClient(Uri server, TimeSpan timeLimit) : IWebClient, IDisposable
{
    public static readonly TimeSpan UsualTimeLimit = TimeSpan.FromSeconds(8);

    // A redirect carries a date like any other response, so there is no need to follow it.
    private readonly HttpClient _client = new(new SocketsHttpHandler { AllowAutoRedirect = false, UseCookies = false, UseProxy = !server.IsLoopback })
    {
        Timeout = timeLimit,
    };

    public bool IsReachable => server.IsLoopback || NetworkInterface.GetIsNetworkAvailable();

    public async Task<WebResponse?> Get(string address)
    {
        try
        {
            using var response = await _client.GetAsync(WebAddress.OfServer(address), HttpCompletionOption.ResponseHeadersRead).ConfigureAwait(false);
            return new WebResponse(response.Headers.NonValidated.Select(header => KeyValuePair.Create(header.Key, header.Value.First())));
        }
        catch (Exception exception) when (exception is HttpRequestException or OperationCanceledException)
        {
            return null;
        }
    }

    public void Dispose() => _client.Dispose();
}
