namespace Util;

/// <summary>Fires a trigger on its object's animator each time it is enabled.</summary>
[ExecutionOrder(1)] // An animator takes no trigger until it has been enabled itself.
public sealed class RestartAnimator : Component
{
    public string trigger = "Normal";

    public Animator Animator => Require<Animator>();

    protected override void OnEnabled() => Animator.SetTrigger(trigger);
}
