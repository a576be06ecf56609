namespace Tovelune.Engine.Storage;

/// <summary>
/// Key-value text store that survives restarts. Every change is written through at once. Keys and values may hold any
/// text; keys compare ordinally. Safe to call from any thread.
/// </summary>
public interface IPreferences
{
    /// <summary>The value of <paramref name="key"/>, or null when the key is absent.</summary>
    string? GetString(string key);

    /// <summary>The value of <paramref name="key"/>, or <paramref name="defaultValue"/> when the key is absent.</summary>
    string GetString(string key, string defaultValue);

    /// <summary>Sets the value and writes the store through, atomically.</summary>
    void SetString(string key, string value);

    bool HasKey(string key);

    /// <summary>Removes the key, if present, and writes the store through.</summary>
    void DeleteKey(string key);

    /// <summary>Removes every key and writes the store through.</summary>
    void DeleteAll();

    /// <summary>What opening the store had to recover from; null when its file was read as it was.</summary>
    PreferencesRecovery? Recovery { get; }
}
