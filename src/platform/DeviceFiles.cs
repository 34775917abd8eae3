namespace Drovanite.Phone;

/// <summary>The stand-ins' own files. The game plays on without them, so trouble with one costs only a warning.</summary>
public static class DeviceFiles
{
    public static string? Read(string path)
    {
        string? text = null;
        if (File.Exists(path)) Try(path, () => text = File.ReadAllText(path));
        return text;
    }

    public static void Write(string path, string text) => Try(path, () => SafeFile.Write(path, text));

    public static bool Try(string path, Action access)
    {
        try
        {
            access();
            return true;
        }
        catch (Exception error) when (SafeFile.IsFileError(error))
        {
            Log.Warning($"Could not use {Path.GetFileName(path)}: {error.Message}");
            return false;
        }
    }
}
