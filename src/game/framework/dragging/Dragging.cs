/*
 * Relays drags to listeners through a run-local hub. DragSource reports a beginning once its drag
 * is current, and an end after clearing it, so listeners must read the target from the Drag. A
 * cancelled drag raises no end event.
 */
namespace Util.Ui;

/// <summary>Tells whoever is interested when any drag begins or ends.</summary>
public sealed class Dragging
{
    static readonly RunLocal<Dragging> Shared = new(() => new Dragging());

    public event EventHandler<Drag>? OnDragBegin;
    public event EventHandler<Drag>? OnDragEnd;

    public static Dragging Instance => Shared.Value;

    /// <summary>
    /// The sender is null, so the source travels in the argument.
    /// </summary>
    public void NotifyDragBegin(DragSource source, PointerEvent pointer) => Objects.Invoke(OnDragBegin, new Drag(source, null, pointer));

    public void NotifyDragEnd(DragSource source, DragTarget? target, PointerEvent pointer) =>
        Objects.Invoke(OnDragEnd, new Drag(source, target, pointer));

    public readonly record struct Drag(DragSource source, DragTarget? target, PointerEvent pointer);
}

public readonly record struct DragState(DragSource source, DragTarget? target, PointerEvent pointer);
