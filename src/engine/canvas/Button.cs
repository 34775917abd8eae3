namespace Drovanite.Engine;

/// <summary>Clicks when the pointer is pressed and released on a graphic on or below its object. It has no look of its own.</summary>
public sealed class Button : Component, IPointerDown, IPointerUp, IPointerClick, IPointerEnter, IPointerExit
{
    public Signal OnClick { get; } = new();
    public bool Interactable { get; set; } = true;
    public bool IsHovered { get; private set; }
    public bool IsPressed { get; private set; }

    /// <summary>Whether a click would count: the button is running and interactable, and every group above it lets it be used.</summary>
    public bool IsUsable
    {
        get
        {
            for (var item = SceneObject; item is not null; item = item.Parent)
                if (item.Get<CanvasGroup>() is { IsEnabled: true, Interactable: false } or { IsEnabled: true, BlocksPointer: false })
                    return false;
            return Interactable && IsRunning;
        }
    }

    public void OnPointerDown(PointerEvent pointer) => IsPressed = true;

    public void OnPointerUp(PointerEvent pointer) => IsPressed = false;

    public void OnPointerEnter(PointerEvent pointer) => IsHovered = true;

    public void OnPointerExit(PointerEvent pointer) => IsHovered = false;

    public void OnPointerClick(PointerEvent pointer)
    {
        if (IsUsable) OnClick.Invoke();
    }

    protected override void OnDisabled() => (IsHovered, IsPressed) = (false, false);
}
