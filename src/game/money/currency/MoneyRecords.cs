using System.Text.Json;

namespace Currencies;

/// <summary>How balances of either kind of money go to and from the store.</summary>
static class MoneyRecords
{
    /// <summary>False when there is no record to use. A damaged one is set aside, since a new one will overwrite it.</summary>
    public static bool TryLoad(VostrelPrefs prefs, string key, Action<string> load)
    {
        if (prefs.GetString(key) is not { Length: > 0 } json) return false;
        try
        {
            load(json);
            return true;
        }
        catch (Exception error) when (error is JsonException or FormatException or OverflowException)
        {
            KeyValueStore.KeepDamaged(prefs.Process(key), error.Message);
            return false;
        }
    }

    public static void Write(VostrelPrefs prefs, string key, string json)
    {
        prefs.SetString(key, json);
        Log.Info($"Saved {key}:\n{json}");
    }
}
