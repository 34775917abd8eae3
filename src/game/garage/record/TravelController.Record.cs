namespace Game;

// The record outlives scenes, so these work in the race too.
public sealed partial class TravelController
{
    static readonly RunLocal<JsonTravel?> _json = new();

    /// <summary>The record is mended in several passes, and a later one must not replace the text that the first kept.</summary>
    static readonly RunLocal<JsonTravel?> _keptDamaged = new();

    public static JsonTravel Json
    {
        get
        {
            Load();
            return _json.Value!;
        }
    }

    public static string FileName => FileNameOf(TravelerSettings.Active.Name);

    static string Key => KeyOf(TravelerSettings.Active.Name);

    /// <summary>Where the record of that economy is stored, and the form it must have there: a save that holds less is damaged.</summary>
    public static KeyValuePair<string, Func<object, bool>> StoredForm(string economy) =>
        new(KeyOf(economy), value => RecordJson.Reads<JsonTravel>(value as string, HasNoGaps));

    /// <summary>A car or a crate written as null was lost to damage.</summary>
    static bool HasNoGaps(JsonTravel record) => !record.travelers.Contains(null!) && !record.boxes.Contains(null!);

    public static void Load()
    {
        if (_json.Value is not null) return;
        Log.Info("Loading from " + Key);
        string text = KeyValueStore.GetString(Key, "");
        Log.Info("File found!");
        List<string> faults = [];
        var stored = RecordJson.Salvage<JsonTravel>(text, faults);
        if (stored is null) Log.Warning("No file found. Creating.");
        else faults.AddRange(RecordRepair.MendContents(stored));
        _json.Value = stored ?? new JsonTravel(Math.Max(TravelerSettings.Active.startingPads, RecordRepair.FewestPads));
        SaveIfMended(faults);
        if (stored is not null) return;

        // A new record is not worth keeping aside, least of all in the place of the text that it replaces.
        _keptDamaged.Value = Json;
        Save();
    }

    /// <summary>Writes the record to the store, which reaches the disk with the next flush.</summary>
    public static void Save()
    {
        var record = Json;
        KeyValueStore.SetStringLazily(Key, () => RecordJson.Write(record));
    }

    /// <summary>A crate with no pad waits for the first free one.</summary>
    public static JsonBox SpawnBox(JsonBox box, GaragePad? pad = null)
    {
        Json.boxes.Add(box);
        pad?.SetBox(box);
        Save();
        return box;
    }

    public static JsonBox SpawnBox(TravelerItem item, JsonBox.BoxStyle style = JsonBox.BoxStyle.Basic) =>
        SpawnBox(new JsonBox { item = item.Id, style = style });

    /// <summary>Keeps the stored text aside before the mended record takes its place.</summary>
    static void SaveIfMended(List<string> faults)
    {
        if (faults.Count == 0) return;
        string reason = string.Join(", ", faults.Distinct());
        if (_keptDamaged.Value == Json) Log.Warning($"{Key} is also damaged: {reason}");
        else KeyValueStore.KeepDamaged(Key, reason);
        _keptDamaged.Value = Json;
        Save();
    }

    static void OnReset(object? sender, EventArgs args) => _json.Value = null;

    static string FileNameOf(string economy) => economy.ToLowerInvariant().Replace(' ', '_');

    static string KeyOf(string economy) => "game_save_" + FileNameOf(economy);
}
