/*
 * Holds strings and boxed floats together in one dictionary; FileStore builds on it by filling
 * Values and Backup from disk and extending the two virtual methods.
 */
namespace Beltworks.Engine;

/// <summary>A store that lives only in memory.</summary>
public class MemoryStore : IKeyValueStore
{
    public Dictionary<string, object> Values { get; } = [];

    public Dictionary<string, object> Backup { get; } = [];

    public bool HasDamagedCopy { get; private set; }

    public int Commits { get; private set; }

    public bool HasKey(string key) => Values.ContainsKey(key);

    /// <summary>
    /// A key that holds a float gives the fallback here, although HasKey is true for it; GetFloat
    /// treats strings likewise.
    /// </summary>
    public string GetString(string key, string fallback = "") => Values.GetValueOrDefault(key) as string ?? fallback;

    public float GetFloat(string key, float fallback = 0) => Values.GetValueOrDefault(key) as float? ?? fallback;

    public void SetString(string key, string value) => Values[key] = value;

    public void SetFloat(string key, float value) => Values[key] = value;

    public string GetBackupString(string key) => Backup.GetValueOrDefault(key) as string ?? "";

    public virtual void Commit() => Commits++;

    public virtual void KeepDamagedCopy() => HasDamagedCopy = true;
}
