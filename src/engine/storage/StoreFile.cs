using System.Buffers;
using System.Globalization;
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Drovanite.Engine;

/// <summary>
/// The store on disk, <c>{"int": {..}, "float": {..}, "text": {..}, "checksum": ".."}</c>, and the backup of the save before.
/// The last member is the checksum of the file as it reads with that member empty, so that any changed byte shows. A file
/// written before there was a checksum has none: it is whole when every entry in it reads.
/// </summary>
sealed class StoreFile(string path, IReadOnlyDictionary<string, Func<object, bool>> forms)
{
    const string MarkName = "checksum";

    /// <summary>Whether the file at the path is a whole save, which the next write may turn into the backup.</summary>
    bool _isWhole;

    string BackupPath => path + ".bak";

    /// <summary>Never fails. <paramref name="repaired"/> tells that the file no longer holds what was loaded.</summary>
    /// <remarks>
    /// Takes the newest whole save, the file or else its backup. Only when neither is whole does it take, for each key, the
    /// value that reads, the file's before the backup's. A damaged file is kept aside, and never becomes the backup.
    /// </remarks>
    public Dictionary<string, object> Load(out bool repaired)
    {
        var main = Read(path);
        _isWhole = main is { IsWhole: true };
        if (_isWhole || main is null && !Path.Exists(BackupPath))
        {
            repaired = false;
            if (main is not null) Log.Info($"Loaded {Path.GetFileName(path)}.");
            return main?.Values ?? [];
        }

        repaired = true;
        var backup = Read(BackupPath);
        if (backup is { IsWhole: true })
        {
            if (main is not null) KeepAside(path, main, leaveOriginal: false);
            Log.Warning($"Loaded the backup {Path.GetFileName(BackupPath)}.");
            return backup.Values;
        }

        // Each may still be needed if the game ends before the next save, so each stays where it is, but for what is no
        // file at all: it holds nothing, and a pipe or a device would never be copied to the end.
        if (main is not null) KeepAside(path, main, leaveOriginal: !main.IsOdd);
        if (backup is not null) KeepAside(BackupPath, backup, leaveOriginal: !backup.IsOdd);
        return BestOfBoth(main, backup);
    }

    public void Write(KeyValuePair<string, object>[] entries)
    {
        Array.Sort(entries, static (a, b) => string.CompareOrdinal(a.Key, b.Key));
        var buffer = new ArrayBufferWriter<byte>();
        using (var json = new Utf8JsonWriter(buffer, new() { Indented = true, Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping }))
        {
            json.WriteStartObject();
            WriteSection<int>(json, "int", entries, json.WriteNumber);
            WriteSection<float>(json, "float", entries, (key, value) => WriteFloat(json, key, value));
            WriteSection<string>(json, "text", entries, json.WriteString);
            json.WriteString(MarkName, "");
            json.WriteEndObject();
        }
        SafeFile.Write(path, Marked(buffer.WrittenSpan), _isWhole ? BackupPath : null);
        _isWhole = true;
    }

    /// <summary>The text with its checksum written into its last text, which is empty.</summary>
    static byte[] Marked(ReadOnlySpan<byte> text)
    {
        int end = text.LastIndexOf((byte)'"');
        byte[] mark = Encoding.ASCII.GetBytes($"{Checksum(text):x16}");
        return [.. text[..end], .. mark, .. text[end..]];
    }

    static bool IsMarkOf(ReadOnlySpan<byte> text, string mark)
    {
        byte[] written = Encoding.UTF8.GetBytes(mark);
        int start = text.LastIndexOf(written);
        return written.Length > 0 && start >= 0 && $"{Checksum(text[(start + written.Length)..], Checksum(text[..start])):x16}" == mark;
    }

    /// <summary>FNV-1a in 64 bits, which no single changed byte leaves as it was. It needs nothing of the system.</summary>
    static ulong Checksum(ReadOnlySpan<byte> text, ulong checksum = 14695981039346656037)
    {
        foreach (byte letter in text) checksum = (checksum ^ letter) * 1099511628211;
        return checksum;
    }

    /// <summary>For each key, the first value that reads: the file's, then the backup's. Failing that, the first there is.</summary>
    Dictionary<string, object> BestOfBoth(Contents? main, Contents? backup)
    {
        // A file that is damaged as a whole may have lost keys with the damage, so those that only the backup has count too.
        var keys = main is { Fault: null } ? main.Keys : (main?.Keys ?? []).Union(backup?.Keys ?? []);
        Dictionary<string, object> values = [];
        int fromBackup = 0;
        foreach (string key in keys)
        {
            var source = main?.Reads(key) == true ? main : backup?.Reads(key) == true ? backup : main?.Holds(key) == true ? main : backup;
            if (source?.Values.GetValueOrDefault(key) is not { } value) continue;
            values[key] = value;
            if (source == backup && main is not null) fromBackup++;
        }

        string used = (main, backup) switch
        {
            (null, _) => $"what reads of {Path.GetFileName(BackupPath)}",
            (_, null) => $"what reads of {Path.GetFileName(path)}",
            _ => $"what reads of {Path.GetFileName(path)}, and {fromBackup} entries from {Path.GetFileName(BackupPath)}",
        };
        string whole = backup is null
            ? $"{Path.GetFileName(path)} is not whole, and there is no {Path.GetFileName(BackupPath)}"
            : $"Neither {Path.GetFileName(path)} nor {Path.GetFileName(BackupPath)} is whole";
        Log.Warning($"{whole}: loaded {used}.");
        return values;
    }

    static void WriteSection<T>(Utf8JsonWriter json, string name, KeyValuePair<string, object>[] entries, Action<string, T> write)
    {
        json.WriteStartObject(name);
        foreach (var (key, value) in entries)
            if (value is T typed) write(key, typed);
        json.WriteEndObject();
    }

    /// <summary>JSON has no number for NaN or an infinity, so those are spelt out.</summary>
    static void WriteFloat(Utf8JsonWriter json, string key, float value)
    {
        if (float.IsFinite(value)) json.WriteNumber(key, value);
        else json.WriteString(key, value.ToString(CultureInfo.InvariantCulture));
    }

    /// <summary>Null when there is no such file.</summary>
    Contents? Read(string file)
    {
        if (!Path.Exists(file)) return null;
        var contents = new Contents();
        try
        {
            byte[] bytes = SafeFile.Read(file);
            bytes = bytes.AsSpan().StartsWith(Encoding.UTF8.Preamble) ? bytes[Encoding.UTF8.Preamble.Length..] : bytes;
            if (LooseJson.ReadablePart(Encoding.UTF8.GetString(bytes)) is { } part)
                (bytes, contents.Fault) = (Encoding.UTF8.GetBytes(part), "it breaks off, or stops being JSON.");
            using var document = JsonDocument.Parse(bytes);
            string? mark = null;
            foreach (var member in document.RootElement.EnumerateObject())
            {
                if (member.NameEquals(MarkName) && member.Value.ValueKind == JsonValueKind.String) mark = member.Value.GetString();
                else contents.AddSection(member);
            }
            if (contents.Fault is null && mark is not null && !IsMarkOf(bytes, mark)) contents.Fault = "it does not match its checksum.";
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException || SafeFile.IsFileError(error))
        {
            contents.Fault = error.Message;
            contents.IsOdd = error is OddFileException;
        }

        foreach (var (key, form) in forms)
            if (contents.Values.TryGetValue(key, out object? value) && !form(value)) contents.Unread.Add(key);
        return contents;
    }

    static void KeepAside(string file, Contents contents, bool leaveOriginal)
    {
        string fault = contents.Fault ?? $"{contents.Unread.Count + contents.Nameless} of its entries could not be read.";
        Log.Error($"{Path.GetFileName(file)} is damaged and {SafeFile.SetAsideSaying(file, leaveOriginal)}: {fault}");
    }

    sealed class Contents
    {
        public Dictionary<string, object> Values { get; } = [];

        /// <summary>Keys whose entries are there but are of no kind, or given twice, or not of the form that their readers need.</summary>
        public HashSet<string> Unread { get; } = [];

        /// <summary>What is wrong with the file as a whole: it breaks off, or is no store, or fails its checksum.</summary>
        public string? Fault { get; set; }

        /// <summary>A folder, a pipe, a device or an outsized file stands where the file was looked for.</summary>
        public bool IsOdd { get; set; }

        /// <summary>Entries whose keys are not even text.</summary>
        public int Nameless { get; private set; }

        public bool IsWhole => Fault is null && Unread.Count + Nameless == 0;
        public IEnumerable<string> Keys => Values.Keys.Union(Unread);

        public bool Holds(string key) => Values.ContainsKey(key);

        public bool Reads(string key) => Holds(key) && !Unread.Contains(key);

        public void AddSection(JsonProperty section)
        {
            string? kind = Array.Find(["int", "float", "text"], section.NameEquals);
            if (kind is null || section.Value.ValueKind != JsonValueKind.Object)
            {
                Fault = "one of its sections is not a table of integers, floats or texts.";
                return;
            }
            foreach (var entry in section.Value.EnumerateObject())
            {
                if (TryAdd(kind, entry)) continue;
                if (NameOf(entry) is { } key) Unread.Add(key);
                else Nameless++;
            }
        }

        static string? NameOf(JsonProperty entry)
        {
            try
            {
                return entry.Name;
            }
            catch (InvalidOperationException)
            {
                return null;
            }
        }

        bool TryAdd(string kind, JsonProperty entry)
        {
            try
            {
                return ValueOf(kind, entry.Value) is { } value && Values.TryAdd(entry.Name, value);
            }
            catch (InvalidOperationException)
            {
                return false; // The key or the text is not UTF-8.
            }
        }

        static object? ValueOf(string kind, JsonElement json) => (kind, json.ValueKind) switch
        {
            ("int", JsonValueKind.Number) when json.TryGetInt32(out int number) => number,
            ("float", JsonValueKind.Number) when json.TryGetSingle(out float number) && float.IsFinite(number) => number,
            ("float", JsonValueKind.String) when json.GetString() is ("NaN" or "Infinity" or "-Infinity") and var name =>
                float.Parse(name, CultureInfo.InvariantCulture),
            ("text", JsonValueKind.String) => json.GetString(),
            _ => null,
        };
    }
}
