using Motoring;
using Physic;
using Runner.Scoring;
using Scripts.Pickups;
using Scripts.Player;
using Traffic;
using static Play.SwipeHandler;

namespace Play;

/// <summary>
/// The car that the player races. It steers between lanes, scores the distance, and decides the outcome from what it touches.
/// Swipes and contacts count only while the race is played, so a race ends once.
/// </summary>
[ExecutionOrder(10)] // After the motor's components have taken their remote values, and after the car has been moved.
public sealed class PlayerCar : RunnerPlayer, ITriggerListener
{
    const int FirstLane = 1;

    /// <summary>The part of the way to its lane that it covers in a second.</summary>
    public float SwitchSpeed = 5;

    /// <summary>How far ahead on its lane the point lies that it faces.</summary>
    public float ZLookahead = 4;

    public required Animator Animator;
    public required Motor Motor;
    public required SceneObject BoostTrail;
    public required CarSpawn SpawnInto;
    public required Renderer Shadow;
    public required Renderer GroundEffects;

    /// <summary>Seconds without a wreck after which a pass counts.</summary>
    public float PassDelay = 0.3f;

    public required ConstantVelocity Velocity;
    public required PositionTracker Positions;

    float _x;
    bool _passPending;

    /// <summary>Raised on a bust, and on a finish too.</summary>
    public event EventHandler? OnDie;

    public event EventHandler? OnReset;

    public Signal OnPass { get; } = new();
    public Signal OnWreck { get; } = new();
    public Signal OnPickup { get; } = new();
    public RoadPlatform? CurrentPlatform { get; private set; }
    public RoadLane? CurrentLane { get; private set; }
    public bool IsWrecking => Motor.Wrecking.Engaged;

    public void OnSwipe(SwipeDirection direction)
    {
        if (CurrentLane is null || !PlayStates.IsPlaying) return;
        int index = CurrentLane.Index;
        switch (direction)
        {
            case SwipeDirection.Left: index--; break;
            case SwipeDirection.Right: index++; break;
            case SwipeDirection.Up: Motor.Boosting.Engage(); break;
            case SwipeDirection.Down: Motor.ApplyBrakes(); break;
        }

        if (index >= 0 && index < CurrentPlatform!.Lanes.Length) TargetLane(index);
    }

    public void TargetLane(int index) => TargetLane(CurrentPlatform!.Lanes[index]);

    public void TargetLane(RoadLane lane)
    {
        if (lane != CurrentLane) SfxSettings.Instance.laneChange.Play();
        (_x, CurrentLane) = (lane.BindPoint.Position.X, lane);
    }

    public void OnTriggerEnter(BoxCollider other)
    {
        if (other.Get<RoadPlatform>() is { } road) (CurrentPlatform, CurrentLane) = (road, road.Lanes[CurrentLane?.Index ?? FirstLane]);
        else if (!PlayStates.IsPlaying) return;
        else if (other.Get<TrafficCar>() is { } traffic) Wreck(traffic);
        else if (other.Get<Cop>() is not null) Die();
    }

    public void OnPassTrigger(BoxCollider other)
    {
        if (IsWrecking || !PlayStates.IsPlaying) return;
        if (other.Get<TrafficCar>() is { } traffic)
        {
            _passPending = true;
            traffic.OnPass();
        }

        if (other.Get<RunnerPickup>() is { } pickup) Collect(pickup);
    }

    public void OnPassTriggerExit(BoxCollider other)
    {
        if (!IsWrecking && _passPending && other.Get<TrafficCar>() is not null) StartRoutine(CountPass());
    }

    public void Wreck(TrafficCar traffic)
    {
        SfxSettings.Instance.wreck.Play();
        _passPending = false;
        traffic.SceneObject.Destroy();
        Animator.SetTrigger("Wreck");
        Motor.Wreck();
        OnWreck.Invoke();
    }

    public void Die() => End(PlayStates.State.Dead);

    public void Finish() => End(PlayStates.State.Finished);

    public override IEnumerator ResetRunner()
    {
        SceneObject.SetActive(true);
        OnReset?.Invoke(null, EventArgs.Empty);
        yield return null;
    }

    protected override void OnFirstFrame()
    {
        ApplyCar(TravelerSettings.RequestedCar());
        _x = Transform.Position.X;
        Motor.OnBrake += (_, _) => Animator.SetTrigger("IsBraking");
        Motor.Boosting.OnEngage += (_, engaged) => BoostTrail.SetActive(engaged);
    }

    protected override void OnFrame()
    {
        var position = Transform.Position;
        Transform.Position = position with { X = Maths.Lerp(position.X, _x, SwitchSpeed * Clock.Delta) };
        Transform.LookAt(new Vector3(_x, position.Y, position.Z + ZLookahead));
        ScoreController.Instance.UpdateScore(Positions.Distance, bump: false);
        if (PlayStates.IsPlaying && position.Z > RoadPlatform.GlobalFinishLine?.Position.Z) Finish();
    }

    void ApplyCar(TravelerItem traveler)
    {
        var car = SpawnInto.SetSpawn(traveler);
        car.isNightDrive = true;
        car.RenderNormal(Car.CarUiPlacement.Racing);
        traveler.nightDrive.Apply(this);

        var glow = car.groundEffects.FirstOrDefault()?.Get<MeshRenderer>()?.SharedMaterial.GetColor("_MultColor");
        Shadow.SceneObject.SetActive(glow is null);
        GroundEffects.SceneObject.SetActive(glow is not null);
        GroundEffects.Material.SetColor("_AddColor", glow ?? Color.Black);
    }

    /// <summary>There is one mark for the whole car, so two cars passed within the delay count as one.</summary>
    IEnumerator CountPass()
    {
        yield return Wait.Seconds(PassDelay);
        bool stands = _passPending && !IsWrecking;
        _passPending = false;
        if (stands) OnPass.Invoke();
    }

    void Collect(RunnerPickup pickup)
    {
        Log.Info("Pickup!");
        PickupPopups.Instance.Reward(pickup);
        pickup.SceneObject.Destroy();
        OnPickup.Invoke();
    }

    void End(PlayStates.State outcome)
    {
        OnDie?.Invoke(null, EventArgs.Empty);
        PlayStates.Instance.RequestState(outcome);
        Motor.ResetMotor();
    }
}
