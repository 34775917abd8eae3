namespace Drovanite.Engine;

/// <summary>
/// The run's preferences: an integer, a float or a text for each key, kept in <c>prefs.json</c>. Main thread only.
/// A key that holds another kind reads as the default. Changes reach the disk on <see cref="Save"/>, on pause and on quit.
/// </summary>
public static class KeyValueStore
{
    public const string FileName = "prefs.json";
    public const string DamagedSuffix = "_damaged";

    static readonly RunLocal<OpenStore> Current = new(() => new OpenStore(Run.Current));

    /// <summary>Grows with every change, so whatever was worked out from the store holds for as long as this stands still.</summary>
    public static long Version => Current.Value.Version;

    public static IReadOnlyCollection<string> Keys => Current.Value.Keys;

    public static bool HasKey(string key) => Current.Value.Find(key) is not null;

    public static int GetInt(string key, int defaultValue = 0) => Current.Value.Find(key) is int value ? value : defaultValue;

    public static float GetFloat(string key, float defaultValue = 0) => Current.Value.Find(key) is float value ? value : defaultValue;

    public static string GetString(string key, string defaultValue = "") => Current.Value.Find(key) as string ?? defaultValue;

    /// <summary>Whether the key holds a text, so that an empty one can be told from a number or from nothing.</summary>
    public static bool HoldsText(string key) => Current.Value.Find(key) is string;

    /// <summary>Whether the key holds an integer, so that a 0 that was stored can be told from one of another kind.</summary>
    public static bool HoldsInt(string key) => Current.Value.Find(key) is int;

    public static void SetInt(string key, int value) => Set(key, value);

    public static void SetFloat(string key, float value) => Set(key, value);

    public static void SetString(string key, string? value) => Set(key, value ?? "");

    /// <summary>For a long text that changes far more often than it is saved: it is made only when it is next read or saved.</summary>
    public static void SetStringLazily(string key, Func<string> write)
    {
        if (!Current.Value.TryDefer(key, write)) Set(key, write());
    }

    public static void DeleteKey(string key) => Current.Value.Remove(key);

    public static void DeleteAll() => Current.Value.Clear();

    /// <summary>Writes the store as it stands at the end of this frame, so the file never holds half of a frame's changes.</summary>
    public static void Save() => Current.Value.RequestSave();

    /// <summary>Blocks until the saves of earlier frames are on disk, or have failed.</summary>
    public static void WaitForWriter() => Current.Value.WaitForWriter();

    /// <summary>Moves a value that its reader can't use to its key plus "_damaged", and logs why. The key is then missing.</summary>
    public static void KeepDamaged(string key, string reason)
    {
        var store = Current.Value;
        if (store.Find(key) is not { } value) return;
        store.Put(key + DamagedSuffix, value);
        store.Remove(key);
        Log.Error($"The stored value of {key} is damaged and was kept as {key}{DamagedSuffix}: {reason}");
    }

    static void Set<T>(string key, T value) where T : IEquatable<T>
    {
        switch (Current.Value.Find(key))
        {
            case T old when old.Equals(value):
                return;
            case not (null or T):
                KeepDamaged(key, "it is of the wrong kind.");
                break;
        }
        Current.Value.Put(key, value);
    }
}
