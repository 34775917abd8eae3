using System.Buffers;
using System.Globalization;
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Drovanite.Engine;

/// <summary>The store on disk, <c>{"int": {..}, "float": {..}, "text": {..}}</c>, and the backup of the save before.</summary>
sealed class StoreFile(string path)
{
    string BackupPath => path + ".bak";

    /// <summary>Never fails. <paramref name="repaired"/> tells that the file no longer holds what was loaded.</summary>
    public Dictionary<string, object> Load(out bool repaired)
    {
        var main = Read(path);
        repaired = main is { IsWhole: false } or { LostEntries: > 0 };
        if (main is { IsWhole: true }) return main.Values;

        var backup = Read(BackupPath);
        if (backup is not { IsWhole: true }) return main?.Values ?? [];
        Log.Warning($"Loaded the backup {Path.GetFileName(BackupPath)}.");
        repaired = true;
        return backup.Values;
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
            json.WriteEndObject();
        }
        SafeFile.Write(path, buffer.WrittenSpan, BackupPath);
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

    /// <summary>Null when there is no such file. A damaged one is set aside; one with damaged entries is copied aside.</summary>
    static Contents? Read(string file)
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
            foreach (var section in document.RootElement.EnumerateObject()) contents.AddSection(section);
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException || SafeFile.IsFileError(error))
        {
            contents.Fault = error.Message;
        }

        if (contents is { IsWhole: true, LostEntries: 0 }) return contents;
        string fault = contents.Fault ?? $"{contents.LostEntries} of its entries could not be read.";
        string kept = SafeFile.SetAside(file, leaveOriginal: contents.IsWhole) is { } name ? $"was kept as {name}" : "could not be kept";
        Log.Error($"{Path.GetFileName(file)} is damaged and {kept}: {fault}");
        return contents;
    }

    sealed class Contents
    {
        public Dictionary<string, object> Values { get; } = [];
        public int LostEntries { get; private set; }
        public string? Fault { get; set; }
        public bool IsWhole => Fault is null;

        public void AddSection(JsonProperty section)
        {
            string? kind = Array.Find(["int", "float", "text"], section.NameEquals);
            if (kind is null || section.Value.ValueKind != JsonValueKind.Object)
            {
                Fault = "one of its sections is not a table of integers, floats or texts.";
                return;
            }
            foreach (var entry in section.Value.EnumerateObject())
                if (!TryAdd(kind, entry)) LostEntries++;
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
