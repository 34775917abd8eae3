/*
 * Two components read a VelocityTracker every frame. One writes the rounded Z speed as text, the
 * other scales a speed into FillBar.Value, which FillBar itself overwrites during play if it has a
 * Provider.
 */
using Physic;

namespace Runner.Diagnostic;

/// <summary>Writes a forward speed into its object's text.</summary>
public sealed class Speedometer : Component
{
    public string Prefix = "Speed: ";
    public required VelocityTracker Target;

    Text _text = null!;
    /// <summary>
    /// Null until the first write, so even a speed of 0 gets written once.
    /// </summary>
    int? _written;

    protected override void OnWake() => _text = Require<Text>();

    protected override void OnFrame()
    {
        int speed = (int)MathF.Round(Target.Velocity.Z, MidpointRounding.AwayFromZero);
        if (speed != _written) (_text.Value, _written) = ($"{Prefix}{speed:N0}", speed);
    }
}

/// <summary>Feeds a speed to the <see cref="FillBar"/> on its object.</summary>
public sealed class SpeedometerFill : Component
{
    public required VelocityTracker Target;
    public float MinSpeed;
    public float MaxSpeed;
    public bool ZOnly;

    FillBar _bar = null!;

    protected override void OnWake() => _bar = Require<FillBar>();

    /// <summary>
    /// From 10 to 50, a speed of 30 gives 0.5. Nothing is clamped, so a speed below MinSpeed gives
    /// a negative value.
    /// </summary>
    protected override void OnFrame() =>
        _bar.Value = ((ZOnly ? MathF.Abs(Target.Velocity.Z) : Target.Velocity.Length()) - MinSpeed) / (MaxSpeed - MinSpeed);
}
