using System.Text.Json.Nodes;

namespace Beltworks.Game;

/// <summary>A bridge to the native layer: calls by name go out, JSON messages come in.</summary>
public interface IinteractionEntity
{
    void init();

    void InvokeSDKFunc(string Funcname, params object[] args);

    void ReceiveMessage(string json);

    void DeployFunc(string Funcname, params object[] args);

    void DeployFunc(string Funcname, Callback<JsonObject>? cb, params object[] args);
}
