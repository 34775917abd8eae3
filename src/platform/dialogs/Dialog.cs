namespace Drovanite.Phone;

/// <summary>Something that covers the game until it is answered. Only its first answer counts.</summary>
public abstract class Dialog
{
    public bool IsOpen { get; private set; } = true;

    protected void CloseWith(Action? answer)
    {
        if (!IsOpen) return;
        IsOpen = false;
        answer?.Invoke();
    }
}

public enum AlertRole { Positive, Neutral, Negative }

public sealed record AlertButton(string Label, AlertRole Role = AlertRole.Positive, Action? OnChosen = null);

public sealed class Alert(string title, string message, params AlertButton[] buttons) : Dialog
{
    public string Title => title;
    public string Message => message;
    public IReadOnlyList<AlertButton> Buttons => buttons;

    public void Choose(AlertButton button) => CloseWith(button.OnChosen);
}

/// <summary>Names a saved file and offers to open its folder.</summary>
public sealed class ShareSheet(string path, string? title = null, string? mimeType = null) : Dialog
{
    public string FilePath => path;
    public string? Title => title;
    public string? MimeType => mimeType;

    public void OpenFolder() => CloseWith(() => Device.Links.OpenFolderOf(path));

    public void Close() => CloseWith(null);
}

/// <summary>Asks for a yes or a no to an offer. Nothing is ever charged.</summary>
public sealed class OfferSheet(string title, string contents, Action<bool> answered) : Dialog
{
    public string Title => title;
    public string Contents => contents;

    public void Answer(bool accepted) => CloseWith(() => answered(accepted));
}
