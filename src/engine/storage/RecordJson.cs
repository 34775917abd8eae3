using System.Reflection;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Drovanite.Engine;

/// <summary>
/// Plain records as compact JSON: their public fields in order, but for those marked <see cref="JsonIgnoreAttribute"/>.
/// Properties are never stored. A member that is missing or null in the text keeps the value its constructor gave it,
/// unless it is marked <see cref="JsonRequiredAttribute"/>: the record is always written with that one, so without it the text is damaged.
/// A member given twice is damage too.
/// </summary>
public static class RecordJson
{
    [ProcessWide] static readonly JsonSerializerOptions Options = Create(whole: true);

    /// <summary>For what is left of a damaged record: the last of a member given twice counts, and none is required.</summary>
    [ProcessWide] static readonly JsonSerializerOptions Loose = Create(whole: false);

    public static string Write<T>(T record) => JsonSerializer.Serialize(record, Options);

    /// <summary>An empty text is no record.</summary>
    /// <exception cref="JsonException">The text is not such a record.</exception>
    public static T? Read<T>(string? text) where T : class => Read<T>(text, Options);

    /// <summary>Whether the text is such a record, whole, and one that <paramref name="holds"/> accepts. An empty text is not.</summary>
    public static bool Reads<T>(string? text, Func<T, bool>? holds = null) where T : class
    {
        try
        {
            return Read<T>(text) is { } record && (holds?.Invoke(record) ?? true);
        }
        catch (JsonException)
        {
            return false;
        }
    }

    /// <summary>Reads what it can: a member of the wrong kind is noted in <paramref name="faults"/> and keeps its default.</summary>
    /// <remarks>So do all the members after a place at which the text breaks off, or stops being JSON.</remarks>
    /// <returns>Null when the text is empty or is no record at all.</returns>
    public static T? Salvage<T>(string? text, List<string> faults) where T : class
    {
        List<string> found = [];
        for (var options = Options; ; options = Loose)
        {
            try
            {
                var record = Read<T>(text, options);
                faults.AddRange(found.Distinct());
                return record;
            }
            catch (JsonException error)
            {
                found.Add($"{error.Path ?? "$"} can't be read");
                if (options == Loose) text = LooseJson.ReadablePart(text!) ?? Without(text!, error.Path ?? "");
            }
        }
    }

    static T? Read<T>(string? text, JsonSerializerOptions options) where T : class =>
        string.IsNullOrEmpty(text) ? null : JsonSerializer.Deserialize<T>(text, options) ?? throw new JsonException("The record is null.");

    static JsonSerializerOptions Create(bool whole) => new()
    {
        IncludeFields = true,
        AllowDuplicateProperties = !whole,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        Converters = { new HalvesConverter(), new TextConverter() },
        TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { type => KeepFieldsOnly(type, whole) } },
    };

    /// <summary>The text less the member at a path such as "$.items[1].slot", or null when that is not to be had.</summary>
    static string? Without(string text, string path)
    {
        try
        {
            var root = JsonNode.Parse(text);
            if (path.Split(['$', '.', '[', ']'], StringSplitOptions.RemoveEmptyEntries) is not [.. var steps, var last]) return null;

            // Taken out through its owner, since a member that is null has no node.
            var owner = steps.Aggregate(root, (node, step) => node is JsonArray list ? list[int.Parse(step)] : node?[step]);
            if (owner is JsonArray items) items.RemoveAt(int.Parse(last));
            else if (owner is not JsonObject members || !members.Remove(last)) return null;
            return root!.ToJsonString();
        }
        catch (Exception error) when (error is JsonException or ArgumentException or InvalidOperationException or FormatException)
        {
            return null;
        }
    }

    static void KeepFieldsOnly(JsonTypeInfo type, bool whole)
    {
        if (type.Kind != JsonTypeInfoKind.Object) return;
        foreach (var member in type.Properties.ToArray())
        {
            if (member.AttributeProvider is not FieldInfo) type.Properties.Remove(member);
            else if (member.Set is { } set) member.Set = Setter(member, set, whole);
        }
    }

    static Action<object, object?> Setter(JsonPropertyInfo member, Action<object, object?> set, bool whole)
    {
        bool required = member.IsRequired;
        member.IsRequired &= whole;
        return (record, value) =>
        {
            if (value is not null) set(record, value);
            else if (required && whole) throw new JsonException($"{member.Name} is null.");
        };
    }

    /// <summary>An absent text is written as the empty one.</summary>
    sealed class TextConverter : JsonConverter<string>
    {
        public override bool HandleNull => true;

        public override string? Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) => reader.GetString();

        public override void Write(Utf8JsonWriter writer, string? value, JsonSerializerOptions options) =>
            writer.WriteStringValue(value ?? "");
    }

    /// <summary>A 128-bit amount is an object of its low half, "s0", and its high half, "s1".</summary>
    sealed class HalvesConverter : JsonConverter<UInt128>
    {
        public override UInt128 Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options)
        {
            var halves = JsonElement.ParseValue(ref reader);
            return new UInt128(Half("s1"), Half("s0"));

            ulong Half(string name) => halves.TryGetProperty(name, out var half) ? half.GetUInt64() : 0;
        }

        public override void Write(Utf8JsonWriter writer, UInt128 value, JsonSerializerOptions options)
        {
            writer.WriteStartObject();
            writer.WriteNumber("s0", (ulong)value);
            writer.WriteNumber("s1", (ulong)(value >> 64));
            writer.WriteEndObject();
        }
    }
}
