/*
 * Switches its object off a set number of seconds after each time it is enabled.
 */
namespace Vostrel;

public sealed class HideAfterSeconds : Component
{
    public float Seconds { get; set; }

    protected override void OnEnabled() => StartRoutine(Hide());

    IEnumerator Hide()
    {
        yield return Wait.Seconds(Seconds);
        SceneObject.SetActive(false);
    }
}
