namespace CommonWorkFlow;

/// <summary>An object that forwards to the game's event bus.</summary>
public sealed class CommonFlowEventMonitor : CEventMonitor<CEventObj>, IEventMonitor<CEventObj>
{
    public static CommonFlowEventMonitor? _ins;

    /// <summary>A payload that the facade makes with itself and keeps.</summary>
    public readonly CEventObj _mCEventObj = new();

    public CommonFlowEventMonitor() => _ins = this;

    /// <summary>Forgets every listener and the last instance.</summary>
    public static void Reset()
    {
        _ins = null;
        RemoveAllkeyEventListener();
    }

    public bool HasDBEventListent(string key) => HasEventListener(key);

    public void DispatchDBEvent(string? keyName, CEventObj? payload)
    {
        if (keyName is not null)
        {
            DisPatchEvent(keyName, payload);
        }
    }

    public void InvokeDBEvent(string keyName, CEventObj? payload) => InvokeEvent(keyName, payload);

    public void AddDBEventListener(string key, ListenerDel<CEventObj> listener) => AddEventListener(key, listener);

    public void AddDBKeyEventListener(string key, ListenerDel<CEventObj> listener) => AddKeyEventListener(key, listener);

    public void RemoveDBEventListener(string key, ListenerDel<CEventObj> listener) => RemoveEventListener(key, listener);

    public void RemoveDBKeyEventListener(string key) => RemoveKeyEventListener(key);
}
