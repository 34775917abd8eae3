/*
 * Turns JSON text into plain objects and back by two separate recursions, with no state kept
 * between calls. Reading parses the whole text into a document, then copies it element by element
 * into objects that outlive it. Writing passes one builder down through nested tables and lists. A
 * text that was cut short can be trimmed and closed first, then parsed.
 */
using System.Globalization;
using System.Text;
using System.Text.Json;

namespace Drovanite.Engine;

/// <summary>JSON without a schema: dictionaries with text keys, lists, texts, booleans, longs, doubles and null.</summary>
public static class LooseJson
{
    /// <summary>A number with a point or an exponent is a double, any other a long. A text that is not JSON gives null.</summary>
    public static object? Parse(string text)
    {
        try
        {
            using var document = JsonDocument.Parse(text);
            return ValueOf(document.RootElement);
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException or ArgumentException)
        {
            // The JSON literal null gives the same result, so a caller can't tell the two apart.
            return null;
        }
    }

    /// <summary>Compact, and ASCII only. Whatever JSON has no form for, such as NaN, is written as its text.</summary>
    public static string Write(object? value) => Append(new StringBuilder(), value).ToString();

    /// <summary>The text up to its last whole value, with the open brackets closed. Null when all of it is JSON, or none.</summary>
    public static string? ReadablePart(string text)
    {
        byte[] bytes = Encoding.UTF8.GetBytes(text);
        var reader = new Utf8JsonReader(bytes);
        var (end, closers) = (0, "");
        try
        {
            while (reader.Read())
            {
                // A name without its value can't end the text: {"a":1,"b": is cut back to {"a":1
                // and closed as {"a":1}.
                if (reader.TokenType == JsonTokenType.PropertyName) continue;
                end = (int)reader.BytesConsumed;
                // Innermost bracket first, so an end token takes off the first character.
                closers = reader.TokenType switch
                {
                    JsonTokenType.StartObject => "}" + closers,
                    JsonTokenType.StartArray => "]" + closers,
                    JsonTokenType.EndObject or JsonTokenType.EndArray => closers[1..],
                    _ => closers,
                };
            }
            return null;
        }
        catch (JsonException)
        {
            // The count is in UTF-8 bytes, so the bytes are cut, not the string.
            return end > 0 ? Encoding.UTF8.GetString(bytes, 0, end) + closers : null;
        }
    }

    /// <summary>
    /// ToList copies at once, since a lazy list would read the document after its disposal. A whole
    /// number too large for a long becomes a double, and the cast to object keeps a long from being
    /// widened to one.
    /// </summary>
    static object? ValueOf(JsonElement json) => json.ValueKind switch
    {
        JsonValueKind.Object => TableOf(json),
        JsonValueKind.Array => json.EnumerateArray().Select(ValueOf).ToList(),
        JsonValueKind.String => json.GetString(),
        JsonValueKind.Number => json.TryGetInt64(out long whole) ? whole : (object)json.GetDouble(),
        JsonValueKind.True or JsonValueKind.False => json.GetBoolean(),
        _ => null,
    };

    static Dictionary<string, object?> TableOf(JsonElement json)
    {
        Dictionary<string, object?> table = [];
        // Of members with the same name, the last wins.
        foreach (var member in json.EnumerateObject()) table[member.Name] = ValueOf(member.Value);
        return table;
    }

    /// <summary>
    /// Order matters: texts and dictionaries are enumerable too, so they come before the list case.
    /// A double 1.0 is written as 1 and reads back as a long.
    /// </summary>
    static StringBuilder Append(StringBuilder json, object? value) => value switch
    {
        null => json.Append("null"),
        bool flag => json.Append(flag ? "true" : "false"),
        string text => AppendText(json, text),
        sbyte or byte or short or ushort or int or uint or long or ulong or decimal => json.Append(TextOf(value)),
        float number when float.IsFinite(number) => json.Append(TextOf(value)),
        double number when double.IsFinite(number) => json.Append(TextOf(value)),
        IDictionary table => AppendAll(json, "{}", table.Keys, key => Append(AppendText(json, TextOf(key)).Append(':'), table[key!])),
        IEnumerable list => AppendAll(json, "[]", list, item => Append(json, item)),
        _ => AppendText(json, TextOf(value)),
    };

    static StringBuilder AppendAll(StringBuilder json, string brackets, IEnumerable items, Action<object?> append)
    {
        // Length just past the opening bracket; once the builder is longer, an item precedes and a
        // comma is due.
        int start = json.Append(brackets[0]).Length;
        foreach (object? item in items)
        {
            if (json.Length > start) json.Append(',');
            append(item);
        }
        return json.Append(brackets[1]);
    }

    static StringBuilder AppendText(StringBuilder json, string text)
    {
        json.Append('"');
        foreach (char letter in text)
        {
            // Both strings share one order: a line feed is at 4 in the first, and n at 4 in the
            // second.
            int escape = "\"\\\b\f\n\r\t".IndexOf(letter);
            if (escape >= 0) json.Append('\\').Append("\"\\bfnrt"[escape]);
            else if (letter is >= ' ' and <= '~') json.Append(letter);
            else json.Append($"\\u{(int)letter:x4}");
        }
        return json.Append('"');
    }

    /// <summary>
    /// The invariant culture keeps the decimal point a point, as JSON requires.
    /// </summary>
    static string TextOf(object? value) => Convert.ToString(value, CultureInfo.InvariantCulture) ?? "";
}
