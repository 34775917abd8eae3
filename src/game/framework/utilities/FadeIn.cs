namespace Vostrel;

/// <summary>Each time it is enabled, fades its object's canvas group in, and then the groups below it one after another.</summary>
public sealed class FadeIn : Component
{
    public float seconds = 0.3f;

    /// <summary>Seconds before each child's fade. At 0 the children are left alone.</summary>
    public float staggerChildren = 0.1f;

    protected override void OnEnabled() => StartRoutine(Fade());

    IEnumerator Fade()
    {
        var own = Require<CanvasGroup>();
        own.Alpha = 0;
        own.FadeTo(1, seconds);
        if (staggerChildren <= 0) yield break;

        var children = Array.FindAll(SceneObject.GetAllInChildren<CanvasGroup>(), group => group != own);
        foreach (var group in children) group.Alpha = 0;
        foreach (var group in children)
        {
            yield return Wait.Seconds(staggerChildren);
            group.FadeTo(1, seconds);
        }
    }
}
