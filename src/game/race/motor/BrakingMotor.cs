namespace Motoring.Components;

public sealed class BrakingMotor : EngageMotorComponent
{
    [RemoteField("player_brake_decel")] public float Deceleration = 200;
    [RemoteField("player_brake_target")] public float TargetSpeed = 15;

    /// <summary>Seconds for which the brake holds once the target speed is reached.</summary>
    [RemoteField("player_brake_duration")] public float Duration = 1;

    bool _disengage;

    public override float? Apply(Motor motor) => Engaged ? MathF.Max(motor.CurrentSpeed - Deceleration * Clock.Delta, TargetSpeed) : null;

    public override float MotorUpdate(float speed)
    {
        if (!Engaged || speed > TargetSpeed || _disengage) return speed;
        _disengage = true;
        CallAfter(Duration, Release); // Unlike a routine, this survives the car being hidden, so the brake can't stick.
        return speed;
    }

    void Release()
    {
        Disengage();
        _disengage = false;
    }
}
