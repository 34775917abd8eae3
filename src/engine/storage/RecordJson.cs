using System.Reflection;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Drovanite.Engine;

/// <summary>
/// Plain records as compact JSON: their public fields in order, but for those marked <see cref="JsonIgnoreAttribute"/>.
/// Properties are never stored. A member that is missing or null in the text keeps the value its constructor gave it.
/// </summary>
public static class RecordJson
{
    [ProcessWide]
    static readonly JsonSerializerOptions Options = new()
    {
        IncludeFields = true,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        Converters = { new HalvesConverter(), new TextConverter() },
        TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { KeepFieldsOnly } },
    };

    public static string Write<T>(T record) => JsonSerializer.Serialize(record, Options);

    /// <summary>An empty text is no record.</summary>
    /// <exception cref="JsonException">The text is not such a record.</exception>
    public static T? Read<T>(string? text) where T : class =>
        string.IsNullOrEmpty(text) ? null : JsonSerializer.Deserialize<T>(text, Options) ?? throw new JsonException("The record is null.");

    /// <summary>Reads what it can: a member of the wrong kind is noted in <paramref name="faults"/> and keeps its default.</summary>
    /// <remarks>So do all the members after a place at which the text breaks off, or stops being JSON.</remarks>
    /// <returns>Null when the text is empty or is no record at all.</returns>
    public static T? Salvage<T>(string? text, List<string> faults) where T : class
    {
        while (true)
        {
            try
            {
                return Read<T>(text);
            }
            catch (JsonException error)
            {
                faults.Add($"{error.Path ?? "$"} can't be read");
                text = LooseJson.ReadablePart(text!) ?? Without(text!, error.Path ?? "");
            }
        }
    }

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

    static void KeepFieldsOnly(JsonTypeInfo type)
    {
        if (type.Kind != JsonTypeInfoKind.Object) return;
        foreach (var member in type.Properties.ToArray())
        {
            if (member.AttributeProvider is not FieldInfo) type.Properties.Remove(member);
            else if (member.Set is { } set) member.Set = (record, value) => { if (value is not null) set(record, value); };
        }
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
