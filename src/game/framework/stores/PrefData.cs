/*
 * Holds a store's values and their metadata, and converts both to and from JSON. FromJson refuses
 * text without a "map" table but takes metadata entry by entry, and ToJson writes both tables with
 * their dates packed. The constructor copies the tables it is given, so later changes to those
 * don't show here.
 */
namespace Storage;

/// <summary>A store's two tables, and their form in its file: <c>{"map":{..},"meta":{..}}</c>.</summary>
public sealed class PrefData(IDictionary<string, object?> values, IDictionary<string, PrefMetadata> metadata)
{
    public PrefData() : this(new Dictionary<string, object?>(), new Dictionary<string, PrefMetadata>()) { }

    public Dictionary<string, object?> Values { get; } = new(values);
    public Dictionary<string, PrefMetadata> Metadata { get; } = new(metadata);

    /// <summary>Null when the text is not a store. Metadata that can't be used costs only a warning.</summary>
    public static PrefData? FromJson(string json)
    {
        if (LooseJson.Parse(json) is not Dictionary<string, object?> root) return null;
        if (root.GetValueOrDefault("map") is not Dictionary<string, object?> map) return null;

        Dictionary<string, PrefMetadata> metadata = [];
        if (root.TryGetValue("meta", out object? meta) && meta is not IDictionary) Log.Warning($"Could not read meta info: {meta}");
        // An entry that is not a table loses only its metadata; the key's value stays in the map.
        foreach (var (key, entry) in meta as Dictionary<string, object?> ?? [])
            if (PrefMetadata.FromDict(entry as Dictionary<string, object?>) is { } read) metadata[key] = read;
        return new PrefData(map, metadata);
    }

    /// <summary>
    /// FromJson doesn't unpack dates in the map, so a DateTime written here is found in Values in
    /// packed form after loading.
    /// </summary>
    public string ToJson() => LooseJson.Write(new Dictionary<string, object>
    {
        ["map"] = Values.ToDictionary(pair => pair.Key, pair => pair.Value is DateTime date ? PackedDate.Pack(date) : pair.Value),
        ["meta"] = Metadata.ToDictionary(pair => pair.Key, pair => pair.Value.ToDict()),
    });
}
