namespace Util.UI;

public static class Screenshots
{
    public const string FileName = "screenshot.png";

    static readonly RunLocal<Writes> Writing = new(() => new Writes());

    /// <summary>Hands over a picture of the part of the screen that the rectangle covers; none in a run that draws nothing.</summary>
    public static IEnumerator TakeScreenshot(Transform rectTransform, Action<EncodedSprite?> callback)
    {
        var area = rectTransform.ToScreenSpace();
        yield return Wait.EndOfFrame;
        callback(Display.CapturePng(area) is { } png ? new EncodedSprite(png) : null);
        yield return null;
    }

    /// <summary>
    /// Saves a picture of the screen over the last one, and offers it in the share sheet. It ends once the picture is taken;
    /// the encoding and the writing go on on a worker, so that no frame is held up, and the sheet waits for them.
    /// </summary>
    public static IEnumerator ShareScreenshotSimple(string? title = null)
    {
        yield return Wait.EndOfFrame;
        string path = Device.PathOf(FileName);
        if (Display.Photograph() is { } photograph) Objects.StartRoutine(Offer(path, Save(path, photograph), title));
        else Device.Dialogs.Toast("Couldn't save the picture.");
    }

    /// <summary>Runs on the dispatcher, so that the sheet comes even when the screen that asked for it has closed meanwhile.</summary>
    static IEnumerator Offer(string path, Task<Exception?> saving, string? title)
    {
        while (!saving.IsCompleted) yield return null;
        if (saving.GetAwaiter().GetResult() is { } error)
        {
            DeviceFiles.Warn(path, error);
            Device.Dialogs.Toast("Couldn't save the picture.");
        }
        else Device.Dialogs.Show(new ShareSheet(path, title));
    }

    /// <summary>Gives the file error that kept the picture from being saved, if any.</summary>
    static Task<Exception?> Save(string path, Func<byte[]> photograph)
    {
        var saving = Writing.Value.Last.ContinueWith<Exception?>(
            _ =>
            {
                try
                {
                    SafeFile.Write(path, photograph());
                    return null;
                }
                catch (Exception error) when (SafeFile.IsFileError(error))
                {
                    return error;
                }
            },
            TaskScheduler.Default);
        Writing.Value.Last = saving;
        return saving;
    }

    /// <summary>A picture waits for the one written before it, since both go through the same file.</summary>
    sealed class Writes
    {
        public Task Last = Task.CompletedTask;
    }
}
