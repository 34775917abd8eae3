/*
 * Reads remote values by key and converts them to plain types. The typed getters go through Read,
 * which answers from the forced values first and otherwise takes the service's value from GetValue
 * and converts it. Which key GetValue asks for depends on IsProd, whose answer rests on developer
 * mode, the cloud's readiness, a stored flag and the remote version. Forced values, reported keys,
 * the log flag and the change event share one Memory per run.
 */
namespace Scripts.RemoteConfig;

/// <summary>
/// The front of the remote configuration. A run that doesn't count as production reads each key with "_debug" appended first.
/// A value that doesn't convert is logged once and counts as missing.
/// </summary>
public static class VostrelRemote
{
    public const int CacheHours = 1;

    const string BeenProdKey = "vostrel_been_prod";
    const string VersionKey = "version";

    static readonly RunLocal<Memory> Current = new(() => new Memory());

    /// <summary>Raised on the main thread when new values are in force.</summary>
    public static event EventHandler? OnRemoteConfig
    {
        add => Current.Value.Changed += value;
        remove => Current.Value.Changed -= value;
    }

    public static bool HasBeenProd
    {
        get => PlayerPrefsX.GetBool(BeenProdKey);
        set => PlayerPrefsX.SetBool(BeenProdKey, value);
    }

    /// <summary>False in a developer build, and in a build newer than the remote "version" until it has once been production.</summary>
    public static bool IsProd()
    {
        // Tested before the stored flag, so a device that was once production still gets false in
        // a developer build.
        if (Developers.Enabled) return false;
        // Until the cloud is ready the answer is true but isn't stored, so it can turn false later
        // in the same run.
        if (!GameInit.FirebaseReady)
        {
            LogCheck("Prod Check Skipped: Not ready.");
            return true;
        }

        if (HasBeenProd)
        {
            LogCheck("Prod Check: This is a prod device forever");
            return true;
        }

        // A missing or unreadable version also counts as production without being stored.
        if (ReadVersion() is not { } version) return true;
        int code = VersionCodes.GetVersionCode();
        LogCheck($"Prod Check: {code} -> {version}");
        // With build code 120, a remote version of 118 gives false; 120 gives true and stores the
        // flag, after which a lower remote version no longer matters.
        if (version < code) return false;
        HasBeenProd = true;
        return true;
    }

    public static bool IsDeveloper() => !IsProd();

    public static string Process(string key) => IsProd() ? key : key + "_debug";

    /// <summary>The service's value. Forced values play no part in it.</summary>
    public static RemoteValue GetValue(string key, bool forceProd = false)
    {
        string processed = forceProd ? key : Process(key);
        var value = Ask(processed);
        // Outside production "coins" is asked for as "coins_debug" first and as "coins" only when
        // that has no value. When both keys are the same, a second request would add nothing.
        return value.HasValue() || processed == key ? value : Ask(key);
    }

    public static RemoteValue? GetProdVersionValue() => Ask(VersionKey);

    public static long GetProdVersion() => ReadVersion() ?? long.MaxValue;

    /// <summary>Makes the typed getters answer with this value for the rest of the run.</summary>
    public static void ForceValue(string key, object? value)
    {
        // Read unboxes the value by a cast, so it must have the getter's own type: a forced int 5
        // serves IntValue but throws in LongValue.
        Current.Value._force[key] = value;
        NotifyRemoteConfig();
    }

    public static bool HasValue(string key) => Current.Value._force.ContainsKey(key) || GetValue(key).HasValue();

    public static long LongValue(string key, long defaultValue = 0) => Read(key, defaultValue, RemoteConfigExtensions.LongValue);

    public static int IntValue(string key, int defaultValue = 0) => Read(key, defaultValue, RemoteConfigExtensions.IntValue);

    public static double DoubleValue(string key, double defaultValue = 0) => Read(key, defaultValue, RemoteConfigExtensions.DoubleValue);

    public static float FloatValue(string key, float defaultValue = 0) => Read(key, defaultValue, RemoteConfigExtensions.FloatValue);

    public static bool BoolValue(string key, bool defaultValue = false) => Read(key, defaultValue, RemoteConfigExtensions.BoolValue);

    public static string StringValue(string key, string defaultValue = "") => Read(key, defaultValue, RemoteConfigExtensions.StringValue);

    public static byte[] ByteArrayValue(string key, byte[] defaultValue) => Read(key, defaultValue, RemoteConfigExtensions.ByteArrayValue);

    public static void NotifyRemoteConfig() => Current.Value.Notify();

    static T Read<T>(string key, T defaultValue, Func<RemoteValue, T, T> convert) =>
        Current.Value._force.TryGetValue(key, out object? forced) ? (T)forced! : Convert(key, GetValue(key), defaultValue, convert);

    /// <summary>
    /// Asks for the plain key directly. Going through GetValue would call IsProd, which calls this
    /// method again without end.
    /// </summary>
    static long? ReadVersion() =>
        Convert<long?>(VersionKey, Ask(VersionKey), null, static (value, none) => value.HasValue() ? value.LongValue() : none);

    /// <summary>
    /// Only conversion errors become the default; other exceptions reach the caller. The key
    /// reported is the one the caller gave, so its "_debug" form shares the same single log line.
    /// </summary>
    static T Convert<T>(string key, RemoteValue value, T defaultValue, Func<RemoteValue, T, T> convert)
    {
        try
        {
            return convert(value, defaultValue);
        }
        catch (Exception error) when (RemoteConfigExtensions.IsConversionError(error))
        {
            if (Current.Value.Reported.Add(key)) Log.Error($"RemoteConfig: ignoring {key}: {error.Message}");
            return defaultValue;
        }
    }

    static RemoteValue Ask(string key)
    {
        try
        {
            return Device.RemoteConfig.GetValue(key);
        }
        catch (InvalidOperationException)
        {
            return default;
        }
    }

    /// <summary>
    /// One flag serves all the check messages, so only the first check of a run is logged, even if
    /// a later one ends differently.
    /// </summary>
    static void LogCheck(string line)
    {
        if (!Current.Value._hasLogged) Log.Info(line);
        Current.Value._hasLogged = true;
    }

    sealed class Memory
    {
        public readonly Dictionary<string, object?> _force = [];
        public readonly HashSet<string> Reported = [];
        public bool _hasLogged;

        public event EventHandler? Changed;

        public void Notify() => Changed?.Invoke(null, EventArgs.Empty);
    }
}
