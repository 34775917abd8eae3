/*
 * Slows the car while engaged, but not below MinSpeed, and disengages itself once the decided
 * speed is down to that, which lets the other components decide again.
 */
namespace Motoring.Components;

public sealed class WreckingMotor : EngageMotorComponent
{
    [RemoteField("player_wreck_decel")] public float Deceleration = 350;

    /// <summary>The speed at which the crash is over.</summary>
    [RemoteField("player_wreck_min")] public float MinSpeed;

    public override float? Apply(Motor motor) => Engaged ? MathF.Max(motor.CurrentSpeed - Deceleration * Clock.Delta, MinSpeed) : null;

    public override float MotorUpdate(float speed)
    {
        if (speed <= MinSpeed) Disengage();
        return speed;
    }
}
