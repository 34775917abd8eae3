namespace Game.Screens;

/// <summary>Collects the log, and shares it when the <see cref="Gestures"/> on its object sees its circles.</summary>
public sealed class GestureReport : Component
{
    /// <summary>In messages.</summary>
    public int logSize = 1024;

    public static string FilePath => Path.Combine(Device.PathOf("cache"), "logs.txt");

    public void Report()
    {
        string path = FilePath;
        if (!DeviceFiles.Try(path, () => Write(path)))
        {
            Device.Dialogs.Toast("Couldn't save the log.");
            return;
        }

        // Every further circle reports again, and one sheet is enough for them all.
        if (!Run.Current.IsEditor && Device.Dialogs.Current is not ShareSheet)
            Device.Dialogs.Show(new ShareSheet(path, mimeType: "text/plain"));
        Log.Info("Share: " + path);
    }

    protected override void OnWake()
    {
        LogCollector.Init(logSize);
        Require<Gestures>().OnGesture += (_, _) => Report();
    }

    static void Write(string path)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        SafeFile.Write(path, LogCollector.GetLogString());
    }
}
