/*
 * Runs the real HttpWebClient against a TCP listener on the loopback address, to see what time the
 * game takes from a response and how failures come back. The first test sends a request through
 * WebRequestMonitor, lets Answer write a raw response, and then steps the stage so that the
 * callbacks run. The second asks the client directly, with a server that stays silent or has
 * stopped.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Beltworks.Desktop.Tests;

public sealed class HttpWebClientTests : IDisposable
{
    private const string Date = "Tue, 15 Nov 1994 08:12:31 GMT";

    /// <summary>
    /// Port 0 lets the system pick a free port, so tests read the address from LocalEndpoint.
    /// </summary>
    private readonly TcpListener _server = new(IPAddress.Loopback, 0);

    public HttpWebClientTests() => _server.Start();

    public void Dispose() => _server.Dispose();

    /// <summary>
    /// The status does not matter, and the redirect's own date is used. A missing date calls
    /// nothing back, an unreadable one also logs an error, and a malformed status line ends in the
    /// error callback.
    /// </summary>
    [Theory]
    [InlineData($"200 OK\r\nDate: {Date}", "1994-11-15 08:12:31Z Utc", 0)]
    [InlineData($"404 Not Found\r\ndATE: {Date}", "1994-11-15 08:12:31Z Utc", 0)]
    [InlineData($"301 Moved\r\nLocation: http://127.0.0.1:1/\r\nDate: {Date}", "1994-11-15 08:12:31Z Utc", 0)]
    [InlineData("200 OK\r\nDate: Sat, 5 Nov 1994 08:12:31 GMT", "1994-11-05 08:12:31Z Utc", 0)]
    [InlineData("200 OK", null, 0)]
    [InlineData("200 OK\r\nDate: soon", null, 1)]
    [InlineData("nonsense", "error", 0)]
    public async Task The_game_takes_its_time_from_the_date_of_any_response(string response, string? expected, int errors)
    {
        var address = _server.LocalEndpoint.ToString()!;
        // Without a time limit, a slow machine cannot turn an answer into a network error.
        using var client = new HttpWebClient(WebAddress.OfServer(address)!, Timeout.InfiniteTimeSpan);
        var web = new Watched(client);
        using var host = new HeadlessHost();
        var stage = GameApp.CreateStage(Host.Services with { Web = web, Settings = new() { TimeServer = address } });
        string? heard = null;

        stage.Root.AddChild(new Node("Time")).Add(new WebRequestMonitor())
            .GetGMTUniversalTime(null, (DateTime time) => heard = $"{time:u} {time.Kind}", () => heard = "error");
        Assert.Equal("GET / HTTP/1.1", await Answer(response));
        // Waits for the task that the game itself holds, so the response is there before the step
        // that handles it.
        await web.Request;
        stage.Step();

        // Taking the errors also clears them; otherwise the expected one would make the host throw
        // when disposed.
        Assert.Equal((expected, errors), (heard, host.Log.TakeErrors().Length));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public async Task A_server_that_hangs_or_is_gone_is_a_network_error(bool isListening)
    {
        // Read before Stop, since the chosen port is known only while the server listens.
        var address = $"http://{_server.LocalEndpoint}";
        // The system accepts the connection though nobody answers it, so the listening case ends
        // only through this limit.
        using var client = new HttpWebClient(new Uri(address), TimeSpan.FromMilliseconds(100));
        if (!isListening)
        {
            _server.Stop();
        }

        Assert.Null(await client.Get(address));
    }

    /// <summary>Answers one request and returns its first line.</summary>
    private async Task<string?> Answer(string response)
    {
        using var connection = await _server.AcceptTcpClientAsync();
        using var reader = new StreamReader(connection.GetStream());
        var requestLine = await reader.ReadLineAsync();
        // The zero length marks the body as complete, so the client need not wait for more.
        await connection.GetStream().WriteAsync(Encoding.ASCII.GetBytes($"HTTP/1.1 {response}\r\nContent-Length: 0\r\n\r\n"));
        return requestLine;
    }

    private sealed class Watched(IWebClient client) : IWebClient
    {
        /// <summary>
        /// Null until Get is called; the test reads it only after Answer has received the request.
        /// </summary>
        public Task<Game.WebResponse?> Request { get; private set; } = null!;

        public bool IsReachable => client.IsReachable;

        public Task<Game.WebResponse?> Get(string address) => Request = client.Get(address);
    }
}
