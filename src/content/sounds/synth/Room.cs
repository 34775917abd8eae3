namespace Drovanite.Content;

/// <summary>A reverberation of about a second and a half: dulled echoes off a few walls, then smeared.</summary>
sealed class Room
{
    // The lengths are primes, so that the echoes never pile up on one pitch.
    readonly DelayLine[] _walls = [new(1327), new(1559), new(1801), new(2053), new(2311), new(2579)];
    readonly DelayLine[] _diffusers = [new(241), new(601)];
    readonly Vector2[] _dulled = new Vector2[6];

    public Vector2 Reflect(Vector2 input)
    {
        var sum = Vector2.Zero;
        for (int i = 0; i < _walls.Length; i++)
        {
            var echo = _walls[i].Oldest;
            _dulled[i] = Vector2.Lerp(_dulled[i], echo, 0.45f) + new Vector2(1e-12f);
            _walls[i].Push(input + _dulled[i] * 0.8f);
            sum += echo * (i % 2 == 0 ? new Vector2(1, 0.3f) : new Vector2(0.3f, 1));
        }

        foreach (var diffuser in _diffusers)
        {
            var delayed = diffuser.Oldest;
            var fed = sum + delayed * 0.6f;
            diffuser.Push(fed);
            sum = delayed - fed * 0.6f;
        }

        return sum / _walls.Length;
    }
}
