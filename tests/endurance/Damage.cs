/*
 * Harms a saved game at random and keeps account of what was harmed, so that a test knows what may
 * be lost and what must be kept as a copy. The constructor does all the work: it parses the store,
 * then runs one kind of harm, which leaves its result in Game. Changes to entries and records are
 * made in the parsed store and written back at the end, while harm to bytes starts from the sound
 * files. The same game and the same random sequence give the same damage.
 */
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Drovanite.Tests;

/// <summary>One random harm to a saved game.</summary>
sealed class Damage
{
    const string Store = KeyValueStore.FileName;

    static readonly string[] WrongKinds = ["null", "true", "\"oops\"", "\"\"", "[]", "[1,2]", "{}", "1.5", "7"];
    static readonly string[] AbsurdInts = ["0", "-1", "-7", "9999", "2147483647", "-2147483648"];
    static readonly string[] AbsurdFloats = ["0", "-1", "3e38", "\"NaN\"", "\"-Infinity\""];

    /// <summary>
    /// Harm writes these in quotes and HarmAMember as bare numbers, so each must be a valid JSON
    /// number. The dates stand in both as ticks and packed.
    /// </summary>
    static readonly string[] AbsurdLongs =
    [
        .. AbsurdInts, "9223372036854775807", "-9223372036854775808", "18446744073709551615", "1e40",
        .. new[] { 1, 1970, 2001, 2040, 2998, 9999 }.Select(year => new DateTime(year, 6, 1, 0, 0, 0, DateTimeKind.Utc))
            .SelectMany(date => new[] { $"{date.Ticks}", $"{PackedDate.Pack(date)}" }),
    ];

    readonly Random _random;
    readonly SavedGame _sound;
    readonly JsonObject _store;

    public Damage(SavedGame sound, Random random)
    {
        (_sound, _random, Game) = (sound, random, sound);
        _store = JsonNode.Parse(sound.Files[Store])!.AsObject();
        // The repeats set the odds: Entries has three places of seven. The store must be parsed by
        // now, as the harm runs at once.
        random.Pick<Action>([StoreBytes, Entries, Entries, Entries, InsideARecord, InsideARecord, OtherFiles])();
    }

    public SavedGame Game { get; private set; }
    public List<string> Story { get; } = [];

    /// <summary>The keys whose values are no longer what the game stored.</summary>
    public HashSet<string> Keys { get; } = [];

    /// <summary>The members of a record that were harmed, where only some were.</summary>
    public string? Path { get; private set; }

    public bool BackupIsWhole => _sound.Files.TryGetValue(Store + ".bak", out byte[]? sound) && Game.Files[Store + ".bak"].SequenceEqual(sound);

    /// <summary>The files, and the entries of the store, that no reader could take for sound.</summary>
    public List<byte[]> BrokenFiles { get; } = [];
    public Dictionary<string, string> BrokenEntries { get; } = [];

    /// <summary>
    /// Cuts the bytes short by at least one, or flips one to three bits. It needs at least one
    /// byte, since a flip has to land somewhere. Two flips can hit the same bit and cancel out.
    /// </summary>
    public static byte[] Mangle(byte[] sound, Random random)
    {
        if (random.Next(2) == 0) return sound[..random.Next(sound.Length)];
        byte[] bytes = [.. sound];
        for (int flips = random.Next(1, 4); flips > 0; flips--) bytes[random.Next(bytes.Length)] ^= (byte)(1 << random.Next(8));
        return bytes;
    }

    /// <summary>
    /// A null stands for text that is no JSON, and also for the JSON text null. Repeated names
    /// count as broken, as a flipped bit can turn one key into another.
    /// </summary>
    public static JsonNode? Parse(byte[] bytes)
    {
        try
        {
            return JsonNode.Parse(Encoding.UTF8.GetString(bytes), documentOptions: new() { AllowDuplicateProperties = false });
        }
        catch (JsonException)
        {
            return null;
        }
    }

    static List<JsonNode> Below(JsonNode? node) =>
    [
        .. ((node as JsonObject)?.Select(member => member.Value) ?? node as JsonArray ?? [])
            .OfType<JsonNode>().SelectMany(child => Below(child).Prepend(child)),
    ];

    /// <summary>
    /// An entry sits two levels down, in a section such as "int" or "text". Plain values at the top
    /// level are left out, and a store that did not parse has no entries.
    /// </summary>
    static List<JsonNode> EntriesOf(JsonNode? store) => Below(store).FindAll(node => node.Parent?.Parent == store);

    void StoreBytes()
    {
        var left = EntriesOf(Parse(MangleFile(Store))).ToLookup(entry => entry.GetPath(), entry => entry.ToJsonString());
        // When nothing of the store can be read and the backup was spared, no key is noted, for
        // the backup stands in. With both harmed, whatever is missing or different in the store
        // counts as changed.
        if (_random.Next(4) == 0) MangleFile(Store + ".bak");
        else if (left.Count == 0) return;
        var changed = EntriesOf(_store).Where(entry => !left[entry.GetPath()].Contains(entry.ToJsonString()));
        Keys.UnionWith(changed.Select(entry => entry.GetPropertyName()));
    }

    byte[] MangleFile(string file)
    {
        byte[] bytes = Mangle(_sound.Files[file], _random);
        Game = Game.With(file, bytes);
        Story.Add($"{file} {(bytes.Length < _sound.Files[file].Length ? $"cut to {bytes.Length}" : "with bytes flipped")}");
        if (file.EndsWith(".json") && bytes.Length > 0 && Parse(bytes) is null) BrokenFiles.Add(bytes);
        return bytes;
    }

    void Entries()
    {
        for (int count = _random.Pick([1, 3, 10, 30]); count > 0; count--)
        {
            // Most keys are the many cars' counters, so the draw is by family.
            var families = EntriesOf(_store).Where(entry => !Keys.Contains(entry.GetPropertyName()))
                .GroupBy(entry => string.Concat(entry.GetPropertyName().Where(char.IsLetter))).ToList();
            // Keys that differ only in digits, such as a_1 and a_2, form one family with a single
            // chance between them.
            if (families.Count > 0) Harm(_random.Pick([.. _random.Pick(families)]));
        }

        WriteStore();
    }

    void Harm(JsonNode entry)
    {
        var (key, section) = (entry.GetPropertyName(), entry.Parent!.AsObject());
        string kind = section.GetPropertyName();
        // One case in six removes the entry, one puts a wrong kind of value in its place and one
        // moves it to a section of another type. The other three keep the type but give an absurd
        // value.
        var (into, value) = _random.Next(6) switch
        {
            0 => (kind, null),
            1 => (kind, _random.Pick(WrongKinds)),
            2 => kind == "text" ? ("int", "424242") : ("text", "\"424242\""),
            _ => (kind, kind switch
            {
                "int" => _random.Pick(AbsurdInts),
                "float" => _random.Pick(AbsurdFloats),
                _ => $"\"{_random.Pick(AbsurdLongs)}\"",
            }),
        };
        section.Remove(key);
        if (value is not null) _store[into]![key] = JsonNode.Parse(value);
        if (into != kind) BrokenEntries[key] = "424242";
        Keys.Add(key);
        Story.Add($"{key} = {value ?? "missing"}");
    }

    void InsideARecord()
    {
        var texts = _store["text"]!.AsObject();
        string[] records = [.. texts.Where(entry => ((string)entry.Value!).StartsWith('{')).Select(entry => entry.Key)];
        string key = _random.Next(2) == 0 ? Profile.GarageKey : _random.Pick(records), text = (string)texts[key]!;
        // Three times in four one member is harmed and Path tells which. Otherwise the whole text
        // is mangled, and Path stays null because any member may have suffered.
        if (_random.Next(4) > 0) (text, Path) = HarmAMember(JsonNode.Parse(text)!);
        else text = Encoding.UTF8.GetString(Mangle(Encoding.UTF8.GetBytes(text), _random));
        if (text != "" && Parse(Encoding.UTF8.GetBytes(text)) is null) BrokenEntries[key] = text;
        texts[key] = text;
        Keys.Add(key);
        Story.Add($"{key} = {text}");
        WriteStore();
    }

    (string Text, string Path) HarmAMember(JsonNode record)
    {
        if (Below(record) is not [_, ..] members) return ("[null]", "$");
        var member = _random.Pick([.. _random.Pick([.. members.GroupBy(node => string.Concat(node.GetPath().Where(char.IsLetter)))])]);
        // The path has to be read first, as a node taken out of its record no longer knows its
        // place.
        string path = member.GetPath();
        if (_random.Next(5) == 0 && member.Parent is JsonObject owner) owner.Remove(member.GetPropertyName());
        else member.ReplaceWith(JsonNode.Parse(_random.Pick(_random.Next(2) == 0 ? WrongKinds : AbsurdLongs)));
        Story.Add(path);
        return (record.ToJsonString(), path);
    }

    void OtherFiles()
    {
        // The store's backup is among these files. Keys stays empty, since the store itself is
        // untouched and nothing owned may be lost.
        foreach (var (file, bytes) in _sound.Files.Where(file => file.Key != Store && file.Value.Length > 0))
        {
            if (_random.Next(2) == 0 || Parse(bytes) is not { } json) MangleFile(file);
            else Game = Game.With(file, Encoding.UTF8.GetBytes(HarmAMember(json).Text));
        }
    }

    void WriteStore() => Game = Game.With(Store, Encoding.UTF8.GetBytes(_store.ToJsonString()));
}
