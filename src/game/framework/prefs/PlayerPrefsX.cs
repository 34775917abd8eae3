using System.Globalization;
using System.Text.Json;

namespace Vostrel;

/// <summary>
/// The stored forms of the types that the key-value store lacks, on raw keys. No setter saves.
/// A number, date or record that can't be read is kept aside, logged, and counts as missing.
/// </summary>
public static class PlayerPrefsX
{
    const int NoBool = -1;

    // No clock gives a date outside these years, and adding to one near the calendar's ends would overflow.
    const int EarliestYear = 1900;
    const int LatestYear = 2999;

    public static bool GetBool(string key, bool defaultValue = false) => GetBoolNullable(key) ?? defaultValue;

    public static void SetBool(string key, bool value) => KeyValueStore.SetInt(key, value ? 1 : 0);

    public static bool? GetBoolNullable(string key) => KeyValueStore.GetInt(key, NoBool) is not NoBool and var stored ? stored == 1 : null;

    public static void SetBoolNullable(string key, bool? value)
    {
        if (value is { } flag) SetBool(key, flag);
        else KeyValueStore.DeleteKey(key);
    }

    public static long GetLong(string key, long defaultValue = 0)
    {
        string text = KeyValueStore.GetString(key);
        // An empty text is no number yet; a number of another kind is damage, and is kept aside.
        if (text.Length == 0 && (KeyValueStore.HoldsText(key) || !KeyValueStore.HasKey(key))) return defaultValue;
        if (long.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out long value)) return value;
        KeyValueStore.KeepDamaged(key, "it is not a 64-bit integer.");
        return defaultValue;
    }

    public static void SetLong(string key, long value) => KeyValueStore.SetString(key, value.ToString(CultureInfo.InvariantCulture));

    public static DateTime? GetDateTime(string key, DateTime? defaultValue = null)
    {
        long packed = GetLong(key);
        if (packed == 0) return defaultValue;
        if (PackedDate.TryUnpack(packed, out var date) && date.Year is >= EarliestYear and <= LatestYear) return date;
        KeyValueStore.KeepDamaged(key, "it is not a plausible date.");
        return defaultValue;
    }

    public static void SetDateTime(string key, DateTime? value)
    {
        if (value is { } date) SetLong(key, PackedDate.Pack(date));
        else KeyValueStore.DeleteKey(key);
    }

    /// <summary>Null when the stored text is not a JSON object of such keys and values.</summary>
    public static Dictionary<K, V>? GetDictionary<K, V>(string key, Dictionary<K, V>? defaultValue = null) where K : notnull
    {
        string text = KeyValueStore.GetString(key);
        if (text.Length == 0) return defaultValue;
        try
        {
            return (LooseJson.Parse(text) as Dictionary<string, object?>)?.ToDictionary(pair => As<K>(pair.Key), pair => As<V>(pair.Value));
        }
        catch (Exception error) when (error is InvalidCastException or FormatException or OverflowException)
        {
            return null;
        }
    }

    public static void SetDictionary<K, V>(string key, Dictionary<K, V>? value) where K : notnull
    {
        if (value is null) KeyValueStore.DeleteKey(key);
        else KeyValueStore.SetString(key, LooseJson.Write(value));
    }

    public static T? GetJson<T>(string key) where T : class
    {
        try
        {
            return RecordJson.Read<T>(KeyValueStore.GetString(key));
        }
        catch (JsonException error)
        {
            KeyValueStore.KeepDamaged(key, error.Message);
            return null;
        }
    }

    public static void SetJson<T>(string key, T value) => KeyValueStore.SetString(key, RecordJson.Write(value));

    /// <summary>Nothing is left to do: <see cref="PrefHolders"/> fills its own table.</summary>
    public static void RegisterStrategies() { }

    static T As<T>(object? value) => value is T same ? same : (T)Convert.ChangeType(value, typeof(T), CultureInfo.InvariantCulture)!;
}
