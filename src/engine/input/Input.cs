namespace Drovanite.Engine;

public enum InputKind { PointerMove, PointerDown, PointerUp, PointerLeave, Wheel, KeyDown }

/// <summary>The arrow keys and WASD both give the four directions.</summary>
public enum Key { None, Left, Right, Up, Down }

/// <param name="Position">The pointer, in screen units. It may lie outside the screen.</param>
/// <param name="Seconds">When it happened, on the host's own clock: only differences mean anything.</param>
/// <param name="IsRepeat">For a press: it follows the one before so closely that the two make a double click.</param>
public readonly record struct InputEvent(
    InputKind Kind, Vector2 Position, double Seconds, float Wheel = 0, Key Key = Key.None, bool IsRepeat = false);

/// <summary>The host posts every event here, and each is delivered in the next frame, in order. Nothing is sampled.</summary>
public static class Input
{
    static readonly RunLocal<Queues> Current = new(() => new Queues());

    /// <summary>This frame's events, for gestures that belong to no graphic.</summary>
    public static IReadOnlyList<InputEvent> Events => Current.Value.Delivered;

    public static bool IsPointerDown => Current.Value.Router.IsDown;
    public static bool IsDragging => Current.Value.Router.IsDragging;

    /// <summary>The object whose graphic is under the pointer.</summary>
    public static SceneObject? Hovered => Current.Value.Router.Target;

    /// <summary>While false, no canvas object hears the pointer.</summary>
    public static bool CanvasEnabled
    {
        get => Current.Value.Router.IsEnabled;
        set => Current.Value.Router.IsEnabled = value;
    }

    public static void Post(InputEvent input) => Current.Value.Posted.Add(input);

    internal static void Dispatch()
    {
        var queues = Current.Value;
        (queues.Delivered, queues.Posted) = (queues.Posted, queues.Delivered);
        queues.Posted.Clear();
        foreach (var input in queues.Delivered) queues.Router.Handle(input);
        queues.Router.UpdateHover();
    }

    internal static void CancelPress() => Current.Value.Router.Cancel();

    sealed class Queues
    {
        public readonly PointerRouter Router = new();
        public List<InputEvent> Posted = [];
        public List<InputEvent> Delivered = [];
    }
}
