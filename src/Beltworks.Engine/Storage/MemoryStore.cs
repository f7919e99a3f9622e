namespace Beltworks.Engine;

/// <summary>A store that lives only in memory.</summary>
public class MemoryStore : IKeyValueStore
{
    public Dictionary<string, object> Values { get; } = [];

    public bool HasKey(string key) => Values.ContainsKey(key);

    public string GetString(string key, string fallback = "") => Values.GetValueOrDefault(key) as string ?? fallback;

    public float GetFloat(string key, float fallback = 0) => Values.GetValueOrDefault(key) as float? ?? fallback;

    public void SetString(string key, string value) => Values[key] = value;

    public void SetFloat(string key, float value) => Values[key] = value;

    public virtual void Commit()
    {
    }
}
