namespace Drovanite.Content;

sealed class DelayLine(int frames)
{
    readonly Vector2[] _ring = new Vector2[frames];
    int _next;

    public Vector2 Oldest => _ring[_next];

    public void Push(Vector2 frame)
    {
        // Arithmetic on vanishingly small floats is very slow, and a dying echo is full of them.
        _ring[_next] = frame.LengthSquared() < 1e-16f ? Vector2.Zero : frame;
        if (++_next == _ring.Length) _next = 0;
    }
}
