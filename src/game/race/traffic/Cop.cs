using Physic;
using Runner.Scoring;

namespace Play;

/// <summary>The police car. It matches the player's speed, and gains on it more the longer the run has been.</summary>
public sealed class Cop : Controller<Cop>
{
    public required PlayerCar Player;

    /// <summary>Faded in as the police close in.</summary>
    public CanvasGroup? Blinkers;

    /// <summary>Frames by which it follows a change of lane.</summary>
    public int LaneDelay = 10;

    /// <summary>It is never further behind than its start distance times this. At 0 or less there is no limit.</summary>
    [RemoteField("cop_max_dist")] public float MaxDistanceFactor = 1;

    /// <summary>The part of its shortfall in speed that it makes up in a second.</summary>
    [RemoteField("cop_accel")] public float AccelerationFactor = 3;

    [RemoteField("cop_min_speed")] public float MinSpeed = 15;
    [RemoteField("cop_max_speed")] public float MaxSpeed = 55;

    /// <summary>Extra speed for each point of score, at its top speed.</summary>
    [RemoteField("cop_gain")] public float Gain = 0.002f;

    ConstantVelocity _velocity = null!;
    float _startDistance;

    public float Distance => Player.Transform.Position.Z - Transform.Position.Z;

    public float GetScoreBoost(float target) =>
        MaxSpeed == MinSpeed ? 0 : (target - MinSpeed) / (MaxSpeed - MinSpeed) * Gain * ScoreController.Instance.SessionScore;

    public void UpdatePosition()
    {
        var player = Player.Transform.Position;
        float z = Transform.Position.Z;
        if (MaxDistanceFactor > 0) z = MathF.Max(z, player.Z - _startDistance * MaxDistanceFactor);
        Transform.Position = new(Player.Positions.GetFrame(LaneDelay, lookback: true).X, player.Y, z);
    }

    protected override void OnAwake()
    {
        _velocity = Require<ConstantVelocity>();
        this.BindRemoteConfig();
    }

    protected override void OnFirstFrame()
    {
        (_velocity.z, _startDistance) = (Player.Velocity.z, Distance);
        Player.OnDie += FallBack;
    }

    protected override void OnLateFrame()
    {
        UpdatePosition();
        UpdateSpeed();
        Blinkers?.Alpha = Maths.Clamp01(1 - Distance / _startDistance);
    }

    void UpdateSpeed()
    {
        float target = Player.Velocity.z + GetScoreBoost(Player.Velocity.z);
        float speed = _velocity.z < target ? Maths.Lerp(_velocity.z, target, AccelerationFactor * Clock.Delta) : target;
        _velocity.z = MathF.Max(MinSpeed, MathF.Min(speed, MaxSpeed));
    }

    void FallBack(object? sender, EventArgs e) =>
        Transform.Position = Transform.Position with { Z = Player.Transform.Position.Z - _startDistance };
}
