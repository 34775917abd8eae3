namespace Drovanite.Phone;

/// <summary>What the system would draw over the game. Main thread only.</summary>
public interface IDialogs
{
    /// <summary>The dialog in front. Any others wait their turn.</summary>
    Dialog? Current { get; }

    /// <summary>Raised for each toast, for whoever draws them.</summary>
    event Action<string>? Toasted;

    void Show(Dialog dialog);

    void Toast(string message);
}

/// <summary>Keeps the dialogs in line for the window to draw.</summary>
public sealed class WindowDialogs : IDialogs
{
    readonly Queue<Dialog> _line = new();

    public event Action<string>? Toasted;

    public Dialog? Current
    {
        get
        {
            while (_line.TryPeek(out var first) && !first.IsOpen) _line.Dequeue();
            return _line.TryPeek(out var current) ? current : null;
        }
    }

    public void Show(Dialog dialog) => _line.Enqueue(dialog);

    public void Toast(string message) => Toasted?.Invoke(message);
}
