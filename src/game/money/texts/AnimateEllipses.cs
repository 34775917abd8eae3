/*
 * Counts down by frame time and rewrites the text at each step, always from the text it had on
 * waking, so text set later by others is overwritten.
 */
namespace Currencies;

/// <summary>Cycles from no dot to several after its object's text.</summary>
public sealed class AnimateEllipses : Component
{
    public int ellipses = 3;

    /// <summary>Seconds between two steps.</summary>
    public float interval = 0.5f;

    [Bind] Text _text = null!;
    string _startText = "";
    float _remaining;
    int _count;

    protected override void OnWake()
    {
        this.Bind();
        _startText = _text.Value;
    }

    protected override void OnEnabled() => _remaining = interval;

    protected override void OnFrame()
    {
        _remaining -= Clock.Delta;
        if (_remaining >= 0) return;
        // With 3 ellipses the count runs 1, 2, 3, 0.
        _count = (_count + 1) % (ellipses + 1);
        _text.Value = _startText + new string('.', _count);
        _remaining = interval;
    }
}
