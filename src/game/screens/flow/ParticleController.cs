namespace Game.Screens;

/// <summary>The garage's shared effects. Queued ones are held back until the player is in the idle garage to see them.</summary>
public sealed class ParticleController : Controller<ParticleController>
{
    public required StandardParticle cashCollect;
    public required StandardParticle makeItRain;
    public required StandardParticle wrenchCollect;
    public required StandardParticle trackPulse;
    public required StandardParticle trackLevelUp;

    readonly HashSet<StandardParticle> _queue = [];

    public override void DidRegister() => GameStates.Instance.OnChange += OnState;

    public override void WillUnregister() => GameStates.Instance.OnChange -= OnState;

    public void Queue(StandardParticle particle)
    {
        _queue.Add(particle);
        Check();
    }

    public void Check()
    {
        if (GameStates.Instance.State == GameStates.State.Play) PlayQueued();
    }

    public void PlayQueued()
    {
        foreach (var particle in _queue) particle.Play();
        _queue.Clear();
    }

    void OnState(object? sender, StateChange<GameStates.State> change) => Check();
}

public static class ParticleHelpers
{
    /// <summary>Outside the garage the effect is dropped.</summary>
    public static void Queue(StandardParticle? particle)
    {
        if (particle is not null) ParticleController.Instance.OrNull()?.Queue(particle);
    }
}
