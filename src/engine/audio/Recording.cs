namespace Drovanite.Engine;

/// <summary>Stereo samples, kept as 16-bit shares of their peak: half the memory of floats, and no difference that can be heard.</summary>
public sealed class Recording : IReadOnlyList<Vector2>
{
    readonly (short Left, short Right)[] _frames;
    readonly float _peak;

    public Recording(ReadOnlySpan<Vector2> frames)
    {
        foreach (var frame in frames) _peak = MathF.Max(_peak, MathF.Max(MathF.Abs(frame.X), MathF.Abs(frame.Y)));
        _frames = new (short, short)[frames.Length];
        if (_peak == 0) return;
        for (int i = 0; i < frames.Length; i++)
        {
            var steps = Vector2.Round(frames[i] / _peak * short.MaxValue);
            _frames[i] = ((short)steps.X, (short)steps.Y);
        }
    }

    public int Count => _frames.Length;

    public Vector2 this[int index] => new Vector2(_frames[index].Left, _frames[index].Right) / short.MaxValue * _peak;

    public IEnumerator<Vector2> GetEnumerator() => Enumerable.Range(0, Count).Select(index => this[index]).GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
