/*
 * Reads the current UTC time from a header of a web response. Both public overloads end in
 * baseRequset, which runs the start callback, checks the network and starts a routine; WebRequset
 * then waits for the answer and PassDate parses it. A request leads to the finish callback, the
 * error callback or neither, but not to both.
 */
using System.Collections;
using System.Globalization;

namespace Beltworks.Game;

/// <summary>A clock that the player cannot set: the "date" header of a web site's response.</summary>
public sealed class WebRequestMonitor : Component
{
    public const string NoNetworkError = "该设备无网络连接";
    public const string RequestError = "----------- 请求出错网络超时 系统错误 ---------------";

    /// <summary>
    /// GMT is a quoted literal here, so parsing yields no time zone and PassDate has to supply it.
    /// </summary>
    private const string HeaderFormat = "ddd, d MMM yyyy HH:mm:ss 'GMT'";

    private string HttpAddressGoogle = "";

    /// <summary>Asks for the UTC time, which arrives on a later frame. A response without a usable date calls nothing.</summary>
    public void GetGMTUniversalTime(Callback? startWebRequset, Callback<DateTime>? finishWebRequset, Callback? Error) =>
        baseRequset(HttpAddressGoogle, startWebRequset, response => PassDate(response, finishWebRequset), Error);

    /// <summary>The same, with the time as text on the 12-hour clock.</summary>
    public void GetGMTUniversalTime(Callback? startWebRequset, Callback<string>? finishWebRequset, Callback? Error) =>
        GetGMTUniversalTime(
            startWebRequset,
            finishWebRequset is null ? null : (DateTime time) => finishWebRequset(time.ToString("yyyy/M/d/h/m/s", CultureInfo.InvariantCulture)),
            Error);

    /// <summary>
    /// The address is chosen once. isTest is false until the SDK object has been fetched, so a
    /// component created before that keeps the address for a build that is not a test.
    /// </summary>
    protected override void OnCreate() => HttpAddressGoogle = Host.Settings.TimeServerFor(SDKSupervisorDemo.isTest());

    private static void PassDate(WebResponse response, Callback<DateTime>? finish)
    {
        if (finish is null || response.Header("date") is not { Length: > 0 } header)
        {
            return;
        }

        // AssumeUniversal reads the text as UTC; without AdjustToUniversal the result would be
        // converted to local time.
        const DateTimeStyles AsUtc = DateTimeStyles.AssumeUniversal | DateTimeStyles.AdjustToUniversal;
        if (DateTime.TryParseExact(header, HeaderFormat, CultureInfo.InvariantCulture, AsUtc, out var time))
        {
            finish(time);
        }
        else
        {
            Log.Error($"The time server's date does not parse: {header}");
        }
    }

    private void baseRequset(string http, Callback? startWebRequset, Callback<WebResponse> finishWebRequset, Callback? Error)
    {
        startWebRequset?.Invoke();
        if (Host.Web.IsReachable)
        {
            StartRoutine(WebRequset(http, finishWebRequset, Error));
        }
        else
        {
            // With no network the error callback runs before the public method returns, not on a
            // later frame.
            Error?.Invoke();
            Log.Error(NoNetworkError);
        }
    }

    private IEnumerator WebRequset(string http, Callback<WebResponse> netCb, Callback? netCbError)
    {
        var request = Host.Web.Get(http);
        var sentFrame = Stage.Frame;
        // Waits at least one frame even if the request completes at once, so callers never get the
        // answer inside their own call.
        while (Stage.Frame == sentFrame || !request.IsCompleted)
        {
            yield return null;
        }

        if (request.Result is { } response)
        {
            netCb(response);
        }
        else
        {
            netCbError?.Invoke();
            Log.Error(RequestError);
        }
    }
}
