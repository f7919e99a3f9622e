namespace Beltworks.Engine;

/// <summary>Strings and floats by key. Changes become durable only at <see cref="Commit"/>.</summary>
public interface IKeyValueStore
{
    bool HasKey(string key);

    string GetString(string key, string fallback = "");

    float GetFloat(string key, float fallback = 0);

    void SetString(string key, string value);

    void SetFloat(string key, float value);

    /// <summary>Makes everything set so far durable, as one moment of play.</summary>
    void Commit();

    /// <summary>The text that an earlier save holds under a key, or an empty one.</summary>
    string GetBackupString(string key);

    /// <summary>Sets the save aside as it was found, because a value in it has turned out to be damaged.</summary>
    void KeepDamagedCopy();
}
