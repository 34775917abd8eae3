namespace Game.Screens;

/// <summary>A particle effect that plays while its object is active, and tidies itself away when it ends.</summary>
public sealed class StandardParticle : Component
{
    public enum DoOnFinish { Nothing, Deactivate, Destroy }

    /// <summary>Also happens when the object is deactivated, so an effect that is played again must not be destroyed by it.</summary>
    public DoOnFinish OnFinish = DoOnFinish.Destroy;

    /// <summary>When there are any, the object is active exactly while the race is in one of them.</summary>
    public PlayStates.State[] ActiveStates = [];

    ParticleSystem[] _particles = [];

    public ParticleSystem ParticleSystem { get; private set; } = null!;

    public void Play()
    {
        Stop();
        SceneObject.SetActive(true);
    }

    public void Stop() => SceneObject.SetActive(false);

    public void SetColor(Color color)
    {
        foreach (var particles in _particles) particles.StartColor = color;
    }

    public void PerformFinish()
    {
        if (!Run.Current.IsPlaying) return;
        if (OnFinish == DoOnFinish.Destroy) SceneObject.Destroy();
        else if (OnFinish == DoOnFinish.Deactivate) Stop();
    }

    protected override void OnWake()
    {
        ParticleSystem = Require<ParticleSystem>();
        _particles = SceneObject.GetAllInChildren<ParticleSystem>();
        if (ActiveStates.Length == 0 || !Run.Current.IsPlaying || PlayStates.Instance is not { } race) return;
        race.OnChange += OnState;
        Follow(race.State);
    }

    protected override void OnFirstFrame()
    {
        foreach (var particles in _particles) particles.Get<ParticleRenderer>()?.SortingLayer = "Particles";
        if (Run.Current.IsPlaying) SetColor(_particles[0].StartColor);
    }

    protected override void OnFrame()
    {
        if (ParticleSystem.IsStopped) PerformFinish();
    }

    protected override void OnDisabled() => PerformFinish();

    protected override void OnDestroyed() => PlayStates.Instance?.OnChange -= OnState;

    void OnState(object? sender, StateChange<PlayStates.State> e) => Follow(e.New);

    void Follow(PlayStates.State state) => SceneObject.SetActive(ActiveStates.Contains(state));
}
