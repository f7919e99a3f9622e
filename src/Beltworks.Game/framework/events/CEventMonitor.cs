namespace CommonWorkFlow;

/// <summary>Hears an event. The payload is null for keys that are raised without one.</summary>
public delegate void ListenerDel<in T>(string keyName, T payload);

/// <summary>The event bus: listeners by key, called at once and in order. A listener may leave out the key, or both arguments.</summary>
public class CEventMonitor<T>
{
    // Chains are replaced, never changed, so a dispatch is unaffected by what its listeners register or remove.
    private static readonly Dictionary<string, Delegate[]> _listeners = [];

    public static void DisPatchEvent(string keyName, T? payload = default)
    {
        foreach (var listener in ChainOf(keyName))
        {
            switch (listener)
            {
                case Action plain:
                    plain();
                    break;
                case Action<T> withPayload:
                    withPayload(payload!);
                    break;
                case ListenerDel<T> withKey:
                    withKey(keyName, payload!);
                    break;
            }
        }
    }

    public static void InvokeEvent(string keyName, T? payload = default) => DisPatchEvent(keyName, payload);

    public static bool HasEventListener(string key) => _listeners.ContainsKey(key);

    /// <summary>Appends a listener, unless the key already has it.</summary>
    public static void AddEventListener(string key, ListenerDel<T> listener) => Append(key, listener);

    public static void AddEventListener(string key, Action<T> listener) => Append(key, listener);

    public static void AddEventListener(string key, Action listener) => Append(key, listener);

    /// <summary>Makes a listener the key's only one.</summary>
    public static void AddKeyEventListener(string key, ListenerDel<T> listener) => _listeners[key] = [listener];

    public static void AddKeyEventListener(string key, Action<T> listener) => _listeners[key] = [listener];

    public static void AddKeyEventListener(string key, Action listener) => _listeners[key] = [listener];

    public static void RemoveEventListener(string key, ListenerDel<T> listener) => Remove(key, listener);

    public static void RemoveEventListener(string key, Action<T> listener) => Remove(key, listener);

    public static void RemoveEventListener(string key, Action listener) => Remove(key, listener);

    public static void RemoveKeyEventListener(string key) => _listeners.Remove(key);

    public static void RemoveAllkeyEventListener() => _listeners.Clear();

    private static Delegate[] ChainOf(string key) => _listeners.GetValueOrDefault(key) ?? [];

    private static void Append(string key, Delegate listener) => _listeners[key] = [.. ChainOf(key).Union([listener])];

    private static void Remove(string key, Delegate listener)
    {
        _listeners[key] = [.. ChainOf(key).Except([listener])];
        if (_listeners[key].Length == 0)
        {
            _listeners.Remove(key);
        }
    }
}
