namespace Game.Screens.Bonus;

/// <summary>What is left of a boost, as minutes and seconds. The hours are not shown.</summary>
public sealed class BoostTimer(TimedBoost boost)
{
    (int Minutes, int Seconds) _shown = (-1, -1);
    string _text = "";

    public TimeSpan Remaining => boost.End - Clock.UtcNow is { Ticks: > 0 } left ? left : TimeSpan.Zero;

    public string Read()
    {
        var left = Remaining;
        if (_shown == (left.Minutes, left.Seconds)) return _text;
        _shown = (left.Minutes, left.Seconds);
        return _text = $"{left.Minutes:D2}:{left.Seconds:D2}";
    }
}

/// <summary>Counts a boost down in the text of its object.</summary>
public abstract class BoostText : Component
{
    Text _text = null!;
    BoostTimer _timer = null!;

    protected abstract TimedBoost Boost { get; }

    protected override void OnWake() => (_text, _timer) = (Require<Text>(), new BoostTimer(Boost));

    protected override void OnEnabled() => OnFrame();

    protected override void OnFrame() => _text.Value = _timer.Read();
}
