/*
 * Turns the say of four components into one forward speed, stored as the z of Target, which is
 * also where CurrentSpeed reads it back. Each frame first asks the components for a speed and then
 * shows all of them the result. Boost, ApplyBrakes and Wreck only engage or disengage components,
 * so their effect on the speed comes with the next OnFrame.
 */
using Motoring.Components;
using Physic;

namespace Motoring;

/// <summary>Decides the car's forward speed each frame, by asking the four components on its object.</summary>
public sealed class Motor : Component
{
    public required ConstantVelocity Target;
    public bool CanBrake;

    /// <summary>Whether a brake request during a boost only ends the boost.</summary>
    public bool CanCancelBoost;

    public event EventHandler? OnBrake;
    public event EventHandler? OnWreck;

    public BaseMotor Base => field ??= Require<BaseMotor>();
    public BrakingMotor Braking => field ??= Require<BrakingMotor>();
    public BoostingMotor Boosting => field ??= Require<BoostingMotor>();
    public WreckingMotor Wrecking => field ??= Require<WreckingMotor>();

    public float CurrentSpeed => Target.z;
    public bool IsAtBaseSpeed => MathF.Abs(CurrentSpeed - Base.MaxSpeed) < 1;
    public bool IsBelowBaseSpeed => CurrentSpeed <= Base.MaxSpeed - 1;
    public bool IsAboveBaseSpeed => CurrentSpeed >= Base.MaxSpeed + 1;

    public void Boost() => Boosting.Engage();

    public bool ApplyBrakes()
    {
        if (CanCancelBoost && Boosting.Disengage()) return true;
        if (!CanBrake || !Braking.Engage()) return false;
        OnBrake?.Invoke(null, EventArgs.Empty);
        return true;
    }

    public bool Wreck()
    {
        if (!Wrecking.Engage()) return false;
        Boosting.Disengage();
        Braking.Disengage();
        OnWreck?.Invoke(null, EventArgs.Empty);
        return true;
    }

    /// <summary>Disengages everything and leaves the speed as it is.</summary>
    public void ResetMotor()
    {
        Wrecking.MotorReset();
        Braking.MotorReset();
        Boosting.MotorReset();
        Base.MotorReset();
    }

    protected override void OnEnabled() => Target.z = Base.MaxSpeed;

    protected override void OnFrame()
    {
        // The first answer that isn't null wins, so a wreck outranks the brake, and the brake
        // outranks a boost.
        float speed = Wrecking.Apply(this) ?? Braking.Apply(this) ?? Boosting.Apply(this) ?? Base.Apply(this) ?? CurrentSpeed;
        // Components that didn't decide are updated too: a boost overruled by the brake still
        // drains its gauge.
        speed = Wrecking.MotorUpdate(speed);
        speed = Braking.MotorUpdate(speed);
        speed = Boosting.MotorUpdate(speed);
        Target.z = Base.MotorUpdate(speed);
    }
}
