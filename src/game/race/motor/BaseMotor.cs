namespace Motoring.Components;

/// <summary>Brings the car to its cruising speed, around which it then hovers.</summary>
public sealed class BaseMotor : MotorComponent
{
    /// <summary>A car above cruising speed is slowed only from this speed up.</summary>
    public float MinSpeed;

    [RemoteField("player_base_speed")] public float MaxSpeed = 30;
    [RemoteField("player_base_accel")] public float Acceleration = 10;
    [RemoteField("player_base_decel")] public float Deceleration = 15;

    public override float? Apply(Motor motor)
    {
        float speed = motor.CurrentSpeed;
        if (speed <= MaxSpeed) return speed + Acceleration * Clock.Delta;
        return speed >= MinSpeed ? speed - Deceleration * Clock.Delta : speed;
    }
}
