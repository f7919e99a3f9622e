/*
 * Carries calls out to the native SDK object and hands its JSON messages back to registered
 * callbacks. Creation empties the callback table and makes ReceiveMessage the native receiver, so
 * callbacks must be registered after it. A message is parsed, its name looked up and the whole
 * object passed on; the entry stays in the table, so one registration serves repeated messages.
 */
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Beltworks.Game;

/// <summary>Calls the native layer, and routes each of its messages to the callback named by the message's "function".</summary>
public class AndroidSDKMsgHandler : Component, IinteractionEntity
{
    private Dictionary<string, Callback<JsonObject>> _funcCollection = [];

    public virtual void init() => _funcCollection = [];

    public virtual void InvokeSDKFunc(string Funcname, params object[] args) => Host.Native.FetchSdk().Call(Funcname, args);

    public virtual void ReceiveMessage(string json)
    {
        if (Parse(json) is not var (name, message))
        {
            Log.Error($"A native message is not a JSON object with a \"function\": {json}");
        }
        else if (_funcCollection.TryGetValue(name, out var callback))
        {
            callback(message);
        }
        else
        {
            Log.Error($"-------------------  没有配置 该方法的回调  {json} Funcname {name} _funcCollection {_funcCollection.Count} -------------------");
        }
    }

    public virtual void DeployFunc(string Funcname, params object[] args) => InvokeSDKFunc(Funcname, args);

    public virtual void DeployFunc(string Funcname, Callback<JsonObject>? cb, params object[] args)
    {
        // The call goes out even if the registration below is refused for a taken name or a null
        // callback.
        InvokeSDKFunc(Funcname, args);
        DeployReceiveFunc(Funcname, cb);
    }

    public void DeployReceiveFunc(string Funcname, Callback<JsonObject>? cb)
    {
        // The first callback for a name stays; a second one is logged and dropped.
        if (_funcCollection.ContainsKey(Funcname))
        {
            Log.Error($"-------------------  {Funcname}  配置方法已存在 -------------------");
        }
        else if (cb is null)
        {
            Log.Error($"-------------------  {Funcname}  配置方法的回调不能为空 -------------------");
        }
        else
        {
            _funcCollection.Add(Funcname, cb);
        }
    }

    protected override void OnCreate()
    {
        init();
        Host.Native.Receiver = ReceiveMessage;
    }

    private static (string Name, JsonObject Message)? Parse(string json)
    {
        try
        {
            // Valid JSON that is an array, a number or null, or whose name is missing or not a
            // string, ends as null just like malformed text.
            return JsonNode.Parse(json) is JsonObject message && message["function"] is JsonValue function && function.TryGetValue(out string? name)
                ? (name, message)
                : null;
        }
        catch (JsonException)
        {
            return null;
        }
    }
}
