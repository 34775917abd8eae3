using Motoring;
using Play;
using Traffic;

namespace NightDrive.Logic;

/// <summary>What a car type adds to the motor, and to the police and the traffic that it meets.</summary>
public sealed class NightDriveStats
{
    /// <summary>The catalogue index of the first car that gets a bonus. One far below the catalogue, with a step for each
    /// index up to the car's, would hold up the race's start for seconds: that is the fault its guard keeps out.</summary>
    [RemoteField("night_drive_scale_start_level", Min = -1_000_000)] public int startLevel = 11; // bounds a loop

    [RemoteField("night_drive_scale_min_speed")] public float minSpeed;
    [RemoteField("night_drive_scale_base_speed")] public float baseSpeed;
    [RemoteField("night_drive_scale_accel")] public float acceleration;
    [RemoteField("night_drive_scale_decel")] public float deceleration;
    [RemoteField("night_drive_scale_boost_gain")] public float boostGain;
    [RemoteField("night_drive_scale_boost_accel")] public float boostAcceleration;
    [RemoteField("night_drive_scale_boost_max")] public float boostMaxSpeed;
    [RemoteField("night_drive_scale_cop_gain")] public float copGain;
    [RemoteField("night_drive_scale_cop_max")] public float copMaxSpeed;
    [RemoteField("night_drive_scale_traffic")] public float trafficSpeed;

    public void Scale(NightDriveStats scale)
    {
        minSpeed += scale.minSpeed;
        baseSpeed += scale.baseSpeed;
        acceleration += scale.acceleration;
        deceleration += scale.deceleration;
        boostGain += scale.boostGain;
        boostAcceleration += scale.boostAcceleration;
        boostMaxSpeed += scale.boostMaxSpeed;
        copGain += scale.copGain;
        copMaxSpeed += scale.copMaxSpeed;
        trafficSpeed += scale.trafficSpeed;
    }

    public void Apply(Motor motor)
    {
        motor.Base.MinSpeed += minSpeed;
        motor.Base.MaxSpeed += baseSpeed;
        motor.Base.Acceleration += acceleration;
        motor.Base.Deceleration += deceleration;
        motor.Boosting.Recharge += boostGain;
        motor.Boosting.Acceleration += boostAcceleration;
        motor.Boosting.MaxSpeed += boostMaxSpeed;
    }

    public void Apply(Cop cop)
    {
        cop.MaxSpeed += copMaxSpeed;
        cop.Gain += copGain;
    }

    public void ApplyGlobal() => RoadLane.forceSpeed = TrafficSettings.Instance.BaseSpeed + trafficSpeed;
}
