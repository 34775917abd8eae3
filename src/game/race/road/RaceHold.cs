using Physic;

namespace Play;

/// <summary>
/// Keeps the chase still whenever the race is not being played, since no road is built then: the car rolls to a stop and
/// the police wait. Play resumes at cruising speed.
/// </summary>
public sealed class RaceHold : Component
{
    public required PlayerCar Car;
    public required ConstantVelocity Police;

    /// <summary>Raised as play first begins.</summary>
    public Signal Started { get; } = new();

    /// <summary>However fast the car was, it stops within this distance.</summary>
    public float RollAfterFinish = 60, RollAfterBust = 4;

    float _deceleration;

    protected override void OnFirstFrame()
    {
        PlayStates.Instance.OnChange += OnState;
        Car.Velocity.z = 0;
        Car.Motor.IsEnabled = false;
        Follow(PlayStates.Instance.State);
    }

    protected override void OnFrame()
    {
        if (!PlayStates.IsPlaying) Car.Velocity.z = Maths.MoveTowards(Car.Velocity.z, 0, _deceleration * Clock.Delta);
    }

    protected override void OnDestroyed() => PlayStates.Instance.OnChange -= OnState;

    void OnState(object? sender, StateChange<PlayStates.State> change) => Follow(change.New);

    void Follow(PlayStates.State state)
    {
        bool playing = state == PlayStates.State.Playing;
        if (Car.Motor.IsEnabled && !playing)
            _deceleration = Car.Velocity.z * Car.Velocity.z / (2 * (state == PlayStates.State.Finished ? RollAfterFinish : RollAfterBust));
        Car.Motor.IsEnabled = Police.IsEnabled = playing;
        if (!playing) return;
        Started.Invoke();
        Started.Clear();
    }
}
