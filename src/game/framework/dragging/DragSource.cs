namespace Util.Ui;

/// <summary>Decides what dragging a <see cref="DragSource"/> does.</summary>
public interface IDragDelegate
{
    /// <summary>Returns whether the drag may start.</summary>
    bool OnDragBegin(DragSource source, PointerEvent pointer);

    void OnDrag(DragSource source, PointerEvent pointer);

    /// <summary>A cancelled drag ends with neither target nor pointer.</summary>
    bool OnDragEnd(DragSource source, DragTarget? target, PointerEvent? pointer);

    /// <summary>Returning false keeps the target from becoming the current one.</summary>
    bool OnDragEnter(DragSource source, DragTarget target, PointerEvent pointer);

    /// <summary>Returning false keeps the target current although the pointer left it.</summary>
    bool OnDragExit(DragSource source, DragTarget target, PointerEvent pointer);
}

/// <summary>Something that can be dragged. At most one drag runs at a time.</summary>
public class DragSource : Component, IPointerDrag
{
    static readonly RunLocal<DragSource?> Dragged = new();

    public static DragSource? Current => Dragged.Value.OrNull();

    public bool IsDragging { get; private set; }
    public IDragDelegate? DragDelegate { get; set; }

    bool IsUnderWay => IsDragging && Current is not null;

    public virtual void OnBeginDrag(PointerEvent pointer)
    {
        if (Current is not null || DragDelegate?.OnDragBegin(this, pointer) == false) return;
        IsDragging = true;
        Dragged.Value = this;
        Dragging.Instance.NotifyDragBegin(this, pointer);
    }

    public virtual void OnDrag(PointerEvent pointer)
    {
        if (IsUnderWay) DragDelegate?.OnDrag(this, pointer);
    }

    public virtual void OnEndDrag(PointerEvent pointer)
    {
        if (!IsUnderWay) return;
        var target = DragTarget.Current;
        Finish(target, pointer);
        Dragging.Instance.NotifyDragEnd(this, target, pointer);
    }

    /// <summary>Only the delegate hears of it.</summary>
    public void CancelDrag() => Finish(null, null);

    void Finish(DragTarget? target, PointerEvent? pointer)
    {
        Dragged.Value = null;
        IsDragging = false;
        DragTarget.Current = null;
        DragDelegate?.OnDragEnd(this, target, pointer);
    }
}
