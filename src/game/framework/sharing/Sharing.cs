namespace Util;

/// <summary>Sharing of any file, which only the editor's log ever hears of.</summary>
public static class Sharing
{
    public static void Share(string path, string mime, string? body)
    {
        if (Run.Current.IsEditor) Log.Info($"Share {path} ({mime})");
    }

    public static void ShareVideo(string path, string? body) => Share(path, "video/mp4", body);
}
