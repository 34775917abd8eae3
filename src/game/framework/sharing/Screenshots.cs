namespace Util.UI;

public static class Screenshots
{
    public const string FileName = "screenshot.png";

    /// <summary>Hands over a picture of the part of the screen that the rectangle covers; none in a run that draws nothing.</summary>
    public static IEnumerator TakeScreenshot(Transform rectTransform, Action<EncodedSprite?> callback)
    {
        var area = rectTransform.ToScreenSpace();
        yield return Wait.EndOfFrame;
        callback(Display.CapturePng(area) is { } png ? new EncodedSprite(png) : null);
        yield return null;
    }

    /// <summary>Saves a picture of the screen over the last one, and offers it in the share sheet.</summary>
    public static IEnumerator ShareScreenshotSimple(string? title = null)
    {
        yield return Wait.EndOfFrame;
        string path = Device.PathOf(FileName);
        if (Save(path)) Device.Dialogs.Show(new ShareSheet(path, title));
        else Device.Dialogs.Toast("Couldn't save the picture.");
    }

    static bool Save(string path) => Display.CapturePng() is { } png && DeviceFiles.Try(path, () => SafeFile.Write(path, png));
}
