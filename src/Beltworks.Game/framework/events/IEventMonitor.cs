namespace CommonWorkFlow;

/// <summary>The event bus as an object that can be handed around.</summary>
public interface IEventMonitor<T>
{
    bool HasDBEventListent(string key);

    void DispatchDBEvent(string? keyName, T? payload);

    void InvokeDBEvent(string keyName, T? payload);

    void AddDBEventListener(string key, ListenerDel<T> listener);

    void RemoveDBEventListener(string key, ListenerDel<T> listener);
}
