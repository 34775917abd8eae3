namespace Vostrel;

/// <summary>Shows the smoothed frame rate and, in brackets and by its colour, the target rate.</summary>
public sealed class FpsText : Component
{
    [Bind] Text _text = null!;
    float _deltaTime;
    (int Rate, int Target)? _shown;

    protected override void OnWake() => this.Bind();

    protected override void OnFrame()
    {
        _deltaTime += (Clock.RealDelta - _deltaTime) * 0.1f;
        int rate = _deltaTime > 0 ? (int)(1 / _deltaTime) : 0;
        int target = Display.TargetFrameRate;
        if (_shown == (rate, target)) return;
        _shown = (rate, target);
        _text.Value = $"Fps: {rate} [{target}]";
        _text.Color = target switch { 60 => new Color(0, 1, 0), 30 => new Color(1, 0, 0), _ => Color.Black };
    }
}
