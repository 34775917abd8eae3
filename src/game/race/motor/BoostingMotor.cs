/*
 * Speeds the car up while engaged and keeps the gauge that pays for it. Motor calls Apply for a
 * speed, then MotorUpdate, which drains or refills the gauge, ends the boost when it is empty and
 * redraws the display. GrantBoost adds to the gauge from outside that cycle, and the combo counter
 * it raises scales the amount until a timer or ClearBoost resets it.
 */
namespace Motoring.Components;

/// <summary>The boost and its gauge, which refills by itself and by grants that grow when they come in quick succession.</summary>
public sealed class BoostingMotor : EngageMotorComponent
{
    const float SpentAlpha = 0.5f;

    public float Current = 100;
    [RemoteField("player_boost_max", Divisor = true)] public float Max = 100;

    /// <summary>The gauge must hold more than this for the boost to engage.</summary>
    [RemoteField("player_boost_threshold")] public float Threshold = 25;

    [RemoteField("player_boost_accel")] public float Acceleration = 10;
    [RemoteField("player_boost_maxspeed")] public float MaxSpeed = 60;
    [RemoteField("player_boost_drain")] public float Drain = 25;
    [RemoteField("player_boost_recharge")] public float Recharge = 15;

    /// <summary>The default amount when you do something to regenerate boost.</summary>
    [RemoteField("player_boost_grant")] public float GrantAmount = 10;

    public BoostCombos Combos = new();
    public Runner.Diagnostic.FillBar? Bar;

    /// <summary>Shown while the gauge is full.</summary>
    public SceneObject? BoostReady;

    public Text? MultiplierText;

    int _comboCounter;
    int _grants;
    float? _writtenMultiplier;

    public bool IsFull => MathF.Abs(Current - Max) < 0.1f;
    public bool IsCombo => _comboCounter > 0;
    /// <summary>
    /// The first grant of a combo has exponent 0 and so pays 1x. With a Multiplier of 2, the second
    /// pays 2x and the third 4x.
    /// </summary>
    public float ComboMultiplier => MathF.Pow(Combos.Multiplier, Math.Max(0, _comboCounter - 1));

    public void GrantBoost() => GrantBoost(GrantAmount, isCombo: true);

    public void GrantBoost(float amount, bool isCombo)
    {
        // Counting comes first, so this grant already gets its own step: a second grant of 10 in a
        // row adds 20.
        if (isCombo) TriggerCombo();
        Current = MathF.Min(Current + (isCombo ? amount * ComboMultiplier : amount), Max);
    }

    public void StopCombo() => _comboCounter = 0;

    public void ClearBoost()
    {
        StopCombo();
        Current = 0;
    }

    public override bool IsEligible() => Current > Threshold;

    public override float? Apply(Motor motor)
    {
        if (!Engaged) return null;
        float speed = motor.CurrentSpeed + Acceleration * Clock.Delta;
        // While the boost decides the speed, Base isn't asked, so its acceleration is added here
        // up to cruising speed. At 10 each, the car gains 20 a second below it and 10 above.
        if (speed < motor.Base.MaxSpeed) speed = MathF.Min(speed + motor.Base.Acceleration * Clock.Delta, motor.Base.MaxSpeed);
        return MathF.Max(0, MathF.Min(speed, MaxSpeed));
    }

    public override float MotorUpdate(float speed)
    {
        Current = MathF.Max(0, MathF.Min(Current + (Engaged ? -Drain : Recharge) * Clock.Delta, Max));
        // The clamp above yields exactly 0, so the equality test is reliable.
        if (Current == 0) Disengage();
        ShowGauge();
        return speed;
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        Combos.BindRemoteConfig();
        Bar?.Provider = this;
        // Filled only after the base call has bound the remote Max.
        Current = Max;
        ShowGauge();
    }

    void TriggerCombo()
    {
        _comboCounter++;
        int grant = ++_grants;
        CallAfter(Combos.Timeout, () =>
        {
            // Only the newest grant's timer may end the combo. With a Timeout of 1.5, grants at 0
            // and 1 seconds end it at 2.5, since the first timer finds a newer number.
            if (grant == _grants) StopCombo();
        });
    }

    void ShowGauge()
    {
        (FillValue, FillMax) = (Current, Max);
        BoostReady?.SetActive(IsFull);
        Bar?.Fill.Alpha(Engaged || IsEligible() ? 1 : SpentAlpha);
        if (MultiplierText is not { IsRunning: true } || _writtenMultiplier == ComboMultiplier) return;
        _writtenMultiplier = ComboMultiplier;
        MultiplierText.Value = $"x{ComboMultiplier:N0}";
    }

    public sealed class BoostCombos
    {
        [RemoteField("player_boost_combo_mult")] public float Multiplier = 2;

        /// <summary>Seconds after a grant within which the next one extends the combo.</summary>
        [RemoteField("player_boost_combo_timeout")] public float Timeout = 1.5f;
    }
}
