namespace Runner.Diagnostic;

/// <summary>A value for a <see cref="FillBar"/> to show.</summary>
public class FillProvider : Component
{
    public float FillValue;
    public float FillMax = 1;
}

/// <summary>A bar that chases its value and trembles around it, like a needle.</summary>
public sealed class FillBar : Component
{
    public FillProvider? Provider;
    public required Image Fill;
    public float FillSpeed = 5;
    public float JitterSize = 0.05f;
    public float Value = 0.5f;

    float _fill;

    protected override void OnFrame()
    {
        if (Run.Current.IsPlaying && Provider is not null) Value = Provider.FillValue / Provider.FillMax;
        _fill = Value + Dice.Range(-JitterSize, JitterSize);
    }

    protected override void OnLateFrame() =>
        Fill.FillAmount = float.IsNaN(Fill.FillAmount) ? _fill : Maths.Lerp(Fill.FillAmount, _fill, Clock.Delta * FillSpeed);
}
