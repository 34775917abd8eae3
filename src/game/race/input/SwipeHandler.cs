namespace Play;

/// <summary>
/// Turns a quick stroke over its object, a tap near either edge, or a direction key into a swipe. A press gives one at most.
/// </summary>
public sealed class SwipeHandler : Controller<SwipeHandler>, IPointerDown, IPointerClick, IPointerDrag
{
    /// <summary>In screen units.</summary>
    public float DistanceThreshold = 100;

    /// <summary>Screen units a millisecond, averaged since the press.</summary>
    public float SpeedThreshold = 2;

    public bool TapToSwipe = true;

    /// <summary>The width of each edge's tap zone, as a fraction of the screen's.</summary>
    public float TapThreshold = 0.4f;

    Vector2? _start;
    double _startTime;

    public enum SwipeDirection { Left, Right, Up, Down }

    public SwipeEvent OnSwipe { get; } = new();

    public void Mark(Vector2 position) => (_start, _startTime) = (position, Clock.GameTime);

    public void Clear() => _start = null;

    public void DoSwipe(SwipeDirection direction)
    {
        Log.Info($"Swipe: {direction}");
        OnSwipe.Invoke(direction);
        Clear();
    }

    public void OnPointerDown(PointerEvent pointer) => Mark(pointer.Position);

    public void OnBeginDrag(PointerEvent pointer) { }

    public void OnDrag(PointerEvent pointer)
    {
        if (pointer.Position - _start is not { } stroke) return;
        float distance = stroke.Length();
        if (distance > DistanceThreshold && distance > SpeedThreshold * 1000 * (Clock.GameTime - _startTime)) DoSwipe(DirectionOf(stroke));
    }

    public void OnEndDrag(PointerEvent pointer) { }

    public void OnPointerClick(PointerEvent pointer)
    {
        Log.Info("Swipe got click");
        if (!TapToSwipe || _start is null) return;
        float across = pointer.Position.X / Display.Width;
        if (across < TapThreshold) DoSwipe(SwipeDirection.Left);
        else if (across > 1 - TapThreshold) DoSwipe(SwipeDirection.Right);
    }

    protected override void OnFrame()
    {
        var events = Input.Events;
        for (int i = 0; i < events.Count; i++)
            if (events[i].Kind == InputKind.KeyDown && DirectionOf(events[i].Key) is { } direction) DoSwipe(direction);
    }

    static SwipeDirection DirectionOf(Vector2 stroke) => MathF.Abs(stroke.X) > MathF.Abs(stroke.Y)
        ? stroke.X > 0 ? SwipeDirection.Right : SwipeDirection.Left
        : stroke.Y > 0 ? SwipeDirection.Up : SwipeDirection.Down;

    static SwipeDirection? DirectionOf(Key key) => key switch
    {
        Key.Left => SwipeDirection.Left,
        Key.Right => SwipeDirection.Right,
        Key.Up => SwipeDirection.Up,
        Key.Down => SwipeDirection.Down,
        _ => null,
    };

    public sealed class SwipeEvent : Signal<SwipeDirection>;
}
