using Runner.Diagnostic;

namespace Motoring;

/// <summary>
/// One say in the speed of the <see cref="Motoring.Motor"/> on its object. It takes its remote values on its first frame.
/// </summary>
public abstract class MotorComponent : FillProvider
{
    public Motor Motor => field ??= Require<Motor>();

    public virtual void MotorReset() { }

    /// <summary>Called every frame with the speed that was decided, whoever decided it.</summary>
    public virtual float MotorUpdate(float speed) => speed;

    /// <summary>The speed for this frame, or null to leave it to the next component.</summary>
    public virtual float? Apply(Motor motor) => null;

    protected override void OnFirstFrame() => this.BindRemoteConfig();
}

/// <summary>A motor component that has its say only while it is engaged.</summary>
public abstract class EngageMotorComponent : MotorComponent
{
    bool _engaged;

    public event EventHandler<bool>? OnEngage;

    public bool Engaged
    {
        get => _engaged;
        set
        {
            if (this.SetField(ref _engaged, value)) OnEngage?.Invoke(this, value);
        }
    }

    public override void MotorReset() => Engaged = false;

    public virtual bool IsEligible() => true;

    public virtual bool Engage()
    {
        if (Engaged || !IsEligible()) return false;
        Engaged = true;
        return true;
    }

    public virtual bool Disengage()
    {
        if (!Engaged) return false;
        Engaged = false;
        return true;
    }
}
