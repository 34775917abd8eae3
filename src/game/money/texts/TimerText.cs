namespace Currencies;

/// <summary>A stopwatch on game time: seconds and hundredths, with the minutes in front once there are any.</summary>
public sealed class TimerText : Component
{
    /// <summary>Seconds.</summary>
    public double elapsed;

    [Bind] Text _text = null!;
    double _shown = double.NaN;

    protected override void OnWake() => this.Bind();

    protected override void OnFrame()
    {
        elapsed += Clock.Delta;
        if (elapsed == _shown) return;
        _shown = elapsed;
        var time = TimeSpan.FromMilliseconds((long)Math.Round(elapsed * 1000, MidpointRounding.AwayFromZero));
        string seconds = $"{time.Seconds:D2}:{time.Milliseconds / 10:D2}";
        _text.Value = time.Minutes > 0 ? $"{time.Minutes:D2}:{seconds}" : seconds;
    }
}
