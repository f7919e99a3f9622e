/*
 * Reports game milestones to the native layer as JSON text, where "type" tells the kind of event
 * and Send passes the serialised object as the call's one argument.
 */
using System.Text.Json.Nodes;

namespace Beltworks.Game;

public sealed partial class SDKSupervisorDemo
{
    /// <summary>
    /// The level goes out as text here, but as a number in FBDataUnlock.
    /// </summary>
    public void FBDataLevel(int level) => Send(NativeCalls.DataEvent, new() { ["type"] = "level", ["level"] = $"{level}" });

    public void FBDataTrutorial(int success) => Send(NativeCalls.DataEvent, new() { ["type"] = "trutorial", ["success"] = success });

    public void FBDataUnlock(int line) => Send(NativeCalls.DataEvent, new() { ["type"] = "unlock", ["level"] = line });

    public void FBDataPurchase(float price, int state) =>
        Send(NativeCalls.DataEvent, new() { ["type"] = "purchase", ["price"] = price, ["status"] = state });

    private void Send(string call, JsonObject message) => _androidSDKMsgHandler.DeployFunc(call, message.ToJsonString());
}
