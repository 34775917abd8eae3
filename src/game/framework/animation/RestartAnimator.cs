namespace Util;

/// <summary>Fires a trigger on its object's animator each time it is enabled.</summary>
[ExecutionOrder(1)] // An animator takes no trigger until it has been enabled itself.
public sealed class RestartAnimator : Component
{
    public string trigger = "Normal";

    [Bind] public Animator Animator = null!;

    protected override void OnEnabled()
    {
        this.Bind();
        Animator.SetTrigger(trigger);
    }
}
