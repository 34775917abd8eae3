namespace Vostrel;

/// <summary>Waits until the animator's state is under way.</summary>
public sealed class WaitForAnim(Animator animator) : Wait
{
    public Animator Animator => animator;
    public override bool KeepWaiting => animator.NormalizedTime is 0 or 1;
}

public sealed class WaitForCanvasAlpha(Graphic renderer, float alpha) : Wait
{
    const float Tolerance = 0.01f;

    public float Alpha => alpha;
    public Graphic Renderer => renderer;
    public override bool KeepWaiting => MathF.Abs(renderer.Color.A - alpha) > Tolerance;
}

public sealed class WaitForDestroy(SceneObject? watched) : Wait
{
    public WaitForDestroy(Component? component) : this(component.OrNull()?.SceneObject) { }

    public override bool KeepWaiting => watched.Exists();
}

public sealed class WaitForParticle(ParticleSystem? particle) : Wait
{
    public override bool KeepWaiting => particle.Exists() && !particle.IsStopped;
}

/// <summary>A fault or a cancellation ends the wait too.</summary>
public sealed class WaitForTask(Task task) : Wait
{
    public override bool KeepWaiting => !task.IsCompleted;
}

/// <summary>Takes over the tween's completion callback. Unlike yielding the tween itself, this outwaits a cancelled one for ever.</summary>
public sealed class WaitForTween : Wait
{
    bool complete;

    public WaitForTween(Tween tween) => tween.OnComplete(() => complete = true);

    public override bool KeepWaiting => !complete;
}
