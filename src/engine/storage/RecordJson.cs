using System.Reflection;
using System.Text.Encodings.Web;
using System.Text.Json;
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
