namespace Drovanite.Engine;

/// <summary>The pointer at one moment, in screen units.</summary>
/// <param name="Delta">The movement since the last event, or the wheel's turn in notches (up is positive).</param>
/// <param name="PressPosition">Where the button last went down.</param>
/// <param name="Target">The object whose graphic is under the pointer.</param>
public sealed record PointerEvent(Vector2 Position, Vector2 Delta, Vector2 PressPosition, SceneObject? Target);

public interface IPointerDown
{
    void OnPointerDown(PointerEvent pointer);
}

/// <summary>Goes to the object that was pressed, wherever the pointer is by then.</summary>
public interface IPointerUp
{
    void OnPointerUp(PointerEvent pointer);
}

public interface IPointerClick
{
    void OnPointerClick(PointerEvent pointer);
}

/// <summary>Goes to the object under the pointer and to all its ancestors, outermost first.</summary>
public interface IPointerEnter
{
    void OnPointerEnter(PointerEvent pointer);
}

public interface IPointerExit
{
    void OnPointerExit(PointerEvent pointer);
}

public interface IPointerDrag
{
    void OnBeginDrag(PointerEvent pointer);

    void OnDrag(PointerEvent pointer);

    /// <summary>Always follows a begin, even when the object was deactivated in between.</summary>
    void OnEndDrag(PointerEvent pointer);
}

public interface IPointerWheel
{
    void OnWheel(PointerEvent pointer);
}
