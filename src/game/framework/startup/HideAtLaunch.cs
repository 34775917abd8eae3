namespace Vostrel;

/// <summary>Makes its object start hidden, however the scene left it.</summary>
public sealed class HideAtLaunch : RegisterableBehaviour
{
    public override void Register() => SceneObject.SetActive(false);
}
