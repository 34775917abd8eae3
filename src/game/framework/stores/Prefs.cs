namespace Storage;

/// <summary>
/// A store kept in a JSON file of its own. It loads on its first typed read or write, and is written only when saved.
/// Any thread may use it.
/// </summary>
public sealed partial class Prefs : IPrefs
{
    readonly string _name;
    readonly Lock _lock = new();

    /// <summary>Null until the store has been loaded or cleared.</summary>
    PrefData? _data;

    /// <summary>The keys whose values still have the types that JSON gave them.</summary>
    HashSet<string> _fromFile = [];

    Prefs(string name) => _name = name;

    public string Path => $"{Dir}/{_name}.json";

    public string Name() => _name;

    /// <summary>Doesn't load the store, and counts an expired key.</summary>
    public bool HasKey(string key)
    {
        lock (_lock) return _data?.Values.ContainsKey(key) ?? false;
    }

    /// <summary>Doesn't load the store.</summary>
    public void Delete(string key)
    {
        lock (_lock)
        {
            _data?.Values.Remove(key);
            _data?.Metadata.Remove(key);
        }
    }

    public void Clear()
    {
        lock (_lock) _data = new PrefData();
    }

    /// <summary>An empty store has no file. One that was neither loaded nor cleared leaves its file alone.</summary>
    public void Save()
    {
        lock (_lock)
        {
            if (_data is null) return;
            Directory.CreateDirectory(Dir);
            if (_data.Values.Count + _data.Metadata.Count > 0) SafeFile.Write(Path, _data.ToJson());
            else if (File.Exists(Path)) File.Delete(Path);
        }
    }

    /// <summary>Drops any expiry that the key had.</summary>
    public PrefInsertion SetValue<T>(string key, T value)
    {
        lock (_lock)
        {
            Init().Values[key] = value;
            _fromFile.Remove(key);
            return new(this, key, UpdateMeta(key, expiration: null));
        }
    }

    public PrefInsertion SetBool(string key, bool value) => SetValue(key, value);

    public PrefInsertion SetLong(string key, long value) => SetValue(key, value);

    public PrefInsertion SetDouble(string key, double value) => SetValue(key, value);

    public PrefInsertion SetString(string key, string? value) => SetValue(key, value);

    public PrefInsertion SetDateTime(string key, DateTime time) => SetLong(key, PackedDate.Pack(time));

    /// <exception cref="InvalidCastException">The key holds another type.</exception>
    public PrefValue<T> GetStruct<T>(string key) where T : struct
    {
        lock (_lock)
        {
            if (!Init().Values.TryGetValue(key, out object? stored)) return new(this, null, GetMeta(key));
            if (stored is not T && _fromFile.Contains(key)) stored = ReloadedValue.As(typeof(T), stored);
            return stored is T value
                ? new(this, value, GetMeta(key))
                : throw new InvalidCastException($"{key} in the store {_name} is not a {typeof(T).Name}.");
        }
    }

    /// <inheritdoc cref="GetStruct"/>
    public PrefObject<T> GetClass<T>(string key) where T : class
    {
        lock (_lock) return new(this, (T?)Init().Values.GetValueOrDefault(key), GetMeta(key));
    }

    public PrefValue<bool> GetBool(string key) => GetStruct<bool>(key);

    public PrefValue<long> GetLong(string key) => GetStruct<long>(key);

    public PrefValue<double> GetDouble(string key) => GetStruct<double>(key);

    public PrefObject<string> GetString(string key) => GetClass<string>(key);

    public PrefValue<DateTime> GetDateTime(string key)
    {
        var read = GetLong(key);
        return new(this, read.Value is { } packed ? PackedDate.Unpack(packed) : null, read.Metadata);
    }

    public PrefValueHolder<T> HoldValue<T>(string key) where T : struct => new(this, key);

    public PrefObjectHolder<T> HoldObject<T>(string key) where T : class => new(this, key);

    public PrefValueHolder<bool> HoldBool(string key) => HoldValue<bool>(key);

    public PrefValueHolder<int> HoldInt(string key) => HoldValue<int>(key);

    public PrefValueHolder<float> HoldFloat(string key) => HoldValue<float>(key);

    public PrefValueHolder<long> HoldLong(string key) => HoldValue<long>(key);

    public PrefValueHolder<double> HoldDouble(string key) => HoldValue<double>(key);

    public PrefValueHolder<DateTime> HoldDateTime(string key) => HoldValue<DateTime>(key);

    public PrefObjectHolder<string> HoldString(string key) => HoldObject<string>(key);

    internal PrefInsertion Expire(PrefInsertion insertion, DateTime? when)
    {
        lock (_lock)
        {
            if (GetMeta(insertion.Key) is null) throw new KeyNotFoundException($"The store {_name} has no key {insertion.Key}.");
            return new(this, insertion.Key, UpdateMeta(insertion.Key, when));
        }
    }

    PrefMetadata UpdateMeta(string key, DateTime? expiration) => Init().Metadata[key] = new(expiration, Clock.Now);

    PrefMetadata? GetMeta(string key) => _data is not null && _data.Metadata.TryGetValue(key, out var metadata) ? metadata : null;

    PrefData Init()
    {
        if (_data is not null) return _data;
        Directory.CreateDirectory(Dir);
        _data = System.IO.Path.Exists(Path) ? ReadFile() : new PrefData();
        _fromFile = [.. _data.Values.Keys];
        return _data;
    }

    /// <summary>A damaged file, or something other than a file in its place, is set aside, and the store starts empty.</summary>
    PrefData ReadFile()
    {
        string? fault = null;
        try
        {
            if (PrefData.FromJson(SafeFile.ReadText(Path)) is { } data) return data;
        }
        catch (OddFileException error)
        {
            fault = error.Message;
        }

        string aside = SafeFile.SetAside(Path) ?? throw new IOException($"{Path} is damaged and could not be set aside.");
        Log.Error($"The store {_name} is damaged and was kept as {aside}{(fault is null ? "." : $": {fault}")}");
        return new PrefData();
    }
}
