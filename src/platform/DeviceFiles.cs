using System.Text.Json;

namespace Drovanite.Phone;

/// <summary>The stand-ins' own files. The game plays on without them, so trouble with one costs only a warning.</summary>
public static class DeviceFiles
{
    public static string? Read(string path)
    {
        string? text = null;
        if (Path.Exists(path)) Try(path, () => text = SafeFile.ReadText(path));
        return text;
    }

    /// <summary>Null when the file is missing, or damaged and now set aside.</summary>
    public static T? ReadJson<T>(string path, JsonSerializerOptions? options = null) where T : class
    {
        try
        {
            return Read(path) is { } json ? JsonSerializer.Deserialize<T>(json, options) : null;
        }
        catch (JsonException)
        {
            KeepDamaged(path);
            return null;
        }
    }

    /// <param name="fault">What is wrong with it, when that is worth telling.</param>
    public static void KeepDamaged(string path, string? fault = null) => Log.Warning(
        $"{Path.GetFileName(path)} is damaged and {SafeFile.SetAsideSaying(path)}{(fault is null ? "." : $": {fault}")}");

    public static void Write(string path, string text) => Try(path, () => SafeFile.Write(path, text));

    /// <summary>Something other than a file to read, found in the file's place, is set aside.</summary>
    public static bool Try(string path, Action access)
    {
        try
        {
            access();
            return true;
        }
        catch (OddFileException error)
        {
            KeepDamaged(path, error.Message);
            return false;
        }
        catch (Exception error) when (SafeFile.IsFileError(error))
        {
            Warn(path, error);
            return false;
        }
    }

    public static void Warn(string path, Exception error) => Log.Warning($"Could not use {Path.GetFileName(path)}: {error.Message}");
}
