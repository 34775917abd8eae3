namespace Util.Ui;

/// <summary>Something that a drag can be dropped on.</summary>
public class DragTarget : Component, IPointerEnter, IPointerExit
{
    static readonly RunLocal<DragTarget?> UnderPointer = new();

    /// <summary>Tells a delegate what kind of target this is.</summary>
    public string dragTag = "";

    /// <summary>Follows the pointer whether or not a drag is running, and is cleared when one ends.</summary>
    public static DragTarget? Current
    {
        get => UnderPointer.Value.OrNull();
        internal set => UnderPointer.Value = value;
    }

    public virtual void OnPointerEnter(PointerEvent pointer)
    {
        if (DragSource.Current is { DragDelegate: { } handler } source && !handler.OnDragEnter(source, this, pointer)) return;
        Current = this;
    }

    public virtual void OnPointerExit(PointerEvent pointer)
    {
        if (DragSource.Current is { DragDelegate: { } handler } source && !handler.OnDragExit(source, this, pointer)) return;
        if (Current == this) Current = null;
    }
}
