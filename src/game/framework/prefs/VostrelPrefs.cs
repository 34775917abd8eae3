namespace Vostrel;

/// <summary>The suffix that a front adds to its keys.</summary>
public readonly record struct PrefConfig(string? key)
{
    public string Process(string name) => string.IsNullOrEmpty(key) ? name : $"{name}__{key}";
}

/// <summary>The front of the key-value store, with an optional key suffix. Setters chain, and none of them saves.</summary>
public sealed class VostrelPrefs(string? suffix = null)
{
    static readonly RunLocal<VostrelPrefs> Plain = new(() => new VostrelPrefs());

    // Some keys are read every frame, so each is joined to the suffix only once.
    readonly Dictionary<string, string> _storedKeys = [];

    public static VostrelPrefs Default => Plain.Value;

    public PrefConfig config { get; } = new(suffix);

    /// <summary>The key as the store has it.</summary>
    public string Process(string key)
    {
        if (string.IsNullOrEmpty(config.key)) return key;
        return _storedKeys.TryGetValue(key, out string? stored) ? stored : _storedKeys[key] = config.Process(key);
    }

    public bool HasKey(string key) => KeyValueStore.HasKey(Process(key));

    public int GetInt(string key, int defaultValue = 0) => KeyValueStore.GetInt(Process(key), defaultValue);

    public float GetFloat(string key, float defaultValue = 0) => KeyValueStore.GetFloat(Process(key), defaultValue);

    public string GetString(string key, string defaultValue = "") => KeyValueStore.GetString(Process(key), defaultValue);

    public bool GetBool(string key, bool defaultValue = false) => PlayerPrefsX.GetBool(Process(key), defaultValue);

    public long GetLong(string key, long defaultValue = 0) => PlayerPrefsX.GetLong(Process(key), defaultValue);

    public DateTime? GetDateTime(string key, DateTime? defaultValue = null) => PlayerPrefsX.GetDateTime(Process(key), defaultValue);

    public Dictionary<K, V>? GetDictionary<K, V>(string key, Dictionary<K, V>? defaultValue = null) where K : notnull =>
        PlayerPrefsX.GetDictionary(Process(key), defaultValue);

    public VostrelPrefs SetInt(string key, int value) => Set(KeyValueStore.SetInt, key, value);

    public VostrelPrefs SetFloat(string key, float value) => Set(KeyValueStore.SetFloat, key, value);

    public VostrelPrefs SetString(string key, string? value) => Set(KeyValueStore.SetString, key, value);

    public VostrelPrefs SetBool(string key, bool value) => Set(PlayerPrefsX.SetBool, key, value);

    public VostrelPrefs SetLong(string key, long value) => Set(PlayerPrefsX.SetLong, key, value);

    public VostrelPrefs SetDateTime(string key, DateTime? value) => Set(PlayerPrefsX.SetDateTime, key, value);

    public VostrelPrefs SetDictionary<K, V>(string key, Dictionary<K, V>? value) where K : notnull =>
        Set(PlayerPrefsX.SetDictionary, key, value);

    public VostrelPrefs DeleteKey(string key)
    {
        KeyValueStore.DeleteKey(Process(key));
        return this;
    }

    /// <summary>Saves the whole store, not only this front's keys.</summary>
    public VostrelPrefs Save()
    {
        KeyValueStore.Save();
        return this;
    }

    VostrelPrefs Set<T>(Action<string, T> write, string key, T value)
    {
        write(Process(key), value);
        return this;
    }
}
