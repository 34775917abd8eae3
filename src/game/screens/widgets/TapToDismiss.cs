/*
 * Closes an object on a tap. Either the press or the click calls Dismiss, as downToDismiss
 * chooses, and Dismiss raises CustomDismiss before it deactivates ToDismiss, if one is set.
 */
namespace Game.Screens;

public sealed class TapToDismiss : Component, IPointerClick, IPointerDown
{
    /// <summary>Dismisses as the pointer goes down, without waiting for the click.</summary>
    public bool downToDismiss;

    public SceneObject? ToDismiss;

    public Signal CustomDismiss { get; } = new();

    public void Dismiss()
    {
        CustomDismiss.Invoke();
        ToDismiss?.SetActive(false);
    }

    public void OnPointerClick(PointerEvent pointer)
    {
        if (!downToDismiss) Dismiss();
    }

    public void OnPointerDown(PointerEvent pointer)
    {
        if (downToDismiss) Dismiss();
    }
}
