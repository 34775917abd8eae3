using System.Text.Json;

namespace Drovanite.Phone;

/// <summary>Fetches a JSON object of keys and values from the address in the settings, or else from a file in the data folder.</summary>
public sealed class LocalRemoteConfig : StandIn, IRemoteConfig
{
    public const string FileName = "remote-config.json";

    const int LargestDocument = 1 << 20;

    readonly string _activePath = Device.PathOf("remote-config.active.json");
    volatile Snapshot _active;
    Snapshot? _fetched;

    public LocalRemoteConfig() => _active = Restore() ?? new Snapshot(null, default, []);

    public bool IsDeveloperMode { get; set; }

    /// <summary>While false, every look-up is refused.</summary>
    public bool IsInitialised { get; set; } = true;

    public RemoteValue GetValue(string key)
    {
        if (!IsInitialised) throw new InvalidOperationException("The remote configuration is not initialised.");
        return _active.Values.GetValueOrDefault(key) is { } text ? RemoteValue.Fetched(text) : default;
    }

    public Task FetchAsync(TimeSpan cacheLifetime)
    {
        if (Device.Settings.RemoteConfigUrl is not { } address) return Answer(() => _fetched = new Snapshot(null, default, ReadFile()));
        var age = Clock.UtcNow - _active.FetchedAt;
        if (_active.Address == address && age >= TimeSpan.Zero && age < cacheLifetime) return Answer(() => _fetched = _active);

        var download = Downloads.GetTextAsync(address, LargestDocument);
        return Answer(() => _fetched = new Snapshot(address, Clock.UtcNow, Parse(download.GetAwaiter().GetResult())), after: download);
    }

    public void ActivateFetched()
    {
        if (Interlocked.Exchange(ref _fetched, null) is not { } fetched) return;
        string json = JsonSerializer.Serialize(fetched);
        if (json != JsonSerializer.Serialize(_active)) DeviceFiles.Write(_activePath, json);
        _active = fetched;
    }

    /// <summary>Whatever stands in the file's place and is no file to read is set aside, and the fetch fails as for a damaged one.</summary>
    static Dictionary<string, string> ReadFile()
    {
        string path = Device.PathOf(FileName);
        try
        {
            return Path.Exists(path) ? Parse(SafeFile.ReadText(path)) : [];
        }
        catch (OddFileException error)
        {
            DeviceFiles.KeepDamaged(path, error.Message);
            throw;
        }
    }

    /// <summary>Every remote value is a text: a string stands for its content, anything else for its JSON, and null for none.</summary>
    static Dictionary<string, string> Parse(string json)
    {
        var root = JsonElement.Parse(json);
        if (root.ValueKind != JsonValueKind.Object) throw new JsonException("The document is not a JSON object.");
        Dictionary<string, string> values = [];
        foreach (var entry in root.EnumerateObject())
        {
            if (entry.Value.ValueKind == JsonValueKind.Null) continue;
            values[entry.Name] = entry.Value.ValueKind == JsonValueKind.String ? entry.Value.GetString()! : entry.Value.GetRawText();
        }

        return values;
    }

    Snapshot? Restore() => DeviceFiles.ReadJson<Snapshot>(_activePath) is { Values: not null } stored ? stored : null;

    sealed record Snapshot(string? Address, DateTime FetchedAt, Dictionary<string, string> Values);
}
