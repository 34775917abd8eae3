/*
 * Turns a JSON object of texts into a set of nullable strings. Read is the way in: ReadValues
 * parses the file into a dictionary, Take removes each known name from it, and the names left over
 * are unknown and earn only a warning. A missing file gives all nulls, while a file error, bad
 * JSON or a setting that is not a text ends in a SettingsException.
 */
using System.Text.Json;

namespace Drovanite.Phone;

/// <summary>The settings file can't be used. The message is one line that names the file and the fault.</summary>
public sealed class SettingsException(string path, string fault) : Exception($"{path}: {fault.ReplaceLineEndings(" ")}");

/// <summary>The optional, hand-written settings file. A setting that is missing or blank is null.</summary>
public sealed class DeviceSettings
{
    public const string FileName = "settings.json";

    public string? LeaderboardUrl { get; init; }
    public string? LeaderboardKey { get; init; }
    public string? RemoteConfigUrl { get; init; }
    public string? PromoUrl { get; init; }
    public string? StoreUrl { get; init; }
    public string? FeedbackEmail { get; init; }
    public string? SocialPageUrl { get; init; }
    public string? SocialName { get; init; }

    public static DeviceSettings Read(string path)
    {
        // Path.Exists is also true for a folder, so one in the file's place goes on to be read
        // instead of passing for no settings.
        if (!Path.Exists(path)) return new DeviceSettings();
        var values = ReadValues(path);
        var settings = new DeviceSettings
        {
            LeaderboardUrl = Take("leaderboardUrl"),
            LeaderboardKey = Take("leaderboardKey"),
            RemoteConfigUrl = Take("remoteConfigUrl"),
            PromoUrl = Take("promoUrl"),
            StoreUrl = Take("storeUrl"),
            FeedbackEmail = Take("feedbackEmail"),
            SocialPageUrl = Take("socialPageUrl"),
            SocialName = Take("socialName"),
        };
        // Must come after the last Take, or a valid name would still be here. Case counts:
        // "StoreUrl" is warned about, and the setting stays null.
        foreach (string name in values.Keys) Log.Warning($"{FileName}: there is no setting called \"{name}\".");
        return settings;

        string? Take(string name)
        {
            if (!values.Remove(name, out var value) || value.ValueKind == JsonValueKind.Null) return null;
            if (value.ValueKind != JsonValueKind.String) throw new SettingsException(path, $"\"{name}\" must be a text in double quotes.");
            return value.GetString()!.Trim() is { Length: > 0 } text ? text : null;
        }
    }

    static Dictionary<string, JsonElement> ReadValues(string path)
    {
        try
        {
            var root = JsonElement.Parse(SafeFile.ReadText(path));
            if (root.ValueKind != JsonValueKind.Object) throw new SettingsException(path, "it must hold one JSON object.");
            return root.Deserialize<Dictionary<string, JsonElement>>()!;
        }
        catch (JsonException error)
        {
            // The parser's own message can quote the file, which may hold a key.
            throw new SettingsException(path, $"not valid JSON at line {error.LineNumber + 1}, column {error.BytePositionInLine + 1}.");
        }
        catch (Exception error) when (SafeFile.IsFileError(error))
        {
            throw new SettingsException(path, error.Message);
        }
    }
}
