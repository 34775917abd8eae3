namespace Drovanite.Engine;

/// <summary>Relays its object's presses, for content to wire.</summary>
public sealed class PressRelay : Component, IPointerDown, IPointerUp
{
    public Signal<PointerEvent> Down { get; } = new();
    public Signal<PointerEvent> Up { get; } = new();

    public void OnPointerDown(PointerEvent pointer) => Down.Invoke(pointer);

    public void OnPointerUp(PointerEvent pointer) => Up.Invoke(pointer);
}
