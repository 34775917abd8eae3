namespace Drovanite.Engine;

/// <summary>
/// One playing of a clip. The main thread starts and releases it; the mixing thread does the rest, and reads the
/// source's settings without a lock, since each is one word and a stale one lasts for one buffer.
/// </summary>
sealed class Voice(AudioSource source, AudioClip clip, bool loop)
{
    /// <summary>No change of loudness is quicker than this, which keeps clicks out.</summary>
    const float RampSeconds = 0.004f;

    volatile float _rampSeconds = RampSeconds;
    volatile bool _released;
    volatile bool _over;
    double _position;
    float _gain;

    public bool Loops => loop;
    public bool IsOver => _over;

    public void Release(float fadeSeconds)
    {
        _rampSeconds = MathF.Max(fadeSeconds, RampSeconds);
        _released = true;
    }

    /// <summary>Adds the next stretch to the buffer. While held, the voice falls silent and keeps its place.</summary>
    public void MixInto(Span<Vector2> buffer, bool held)
    {
        bool ending = _released || !source.IsRunning;
        var making = clip.Load();
        _over |= (ending && _gain == 0) || making.IsFaulted;
        if (_over || !making.IsCompletedSuccessfully || (held && _gain == 0)) return;

        var samples = making.Result;
        float target = ending || held ? 0 : source.Volume * (source.Output?.Gain ?? 1);
        float ramp = 1 / (_rampSeconds * AudioClip.SampleRate);
        float speed = MathF.Max(source.Pitch, 0);
        for (int i = 0; i < buffer.Length && IsWithin(samples.Count); i++, _position += speed)
        {
            _gain = _gain < target ? MathF.Min(_gain + ramp, target) : MathF.Max(_gain - ramp, target);
            if (_gain > 0) buffer[i] += SampleOf(samples) * _gain;
        }
    }

    bool IsWithin(int length)
    {
        if (_position < length) return true;
        if (loop && length > 0) _position %= length;
        else _over = true;
        return !_over;
    }

    Vector2 SampleOf(Recording samples)
    {
        int index = (int)_position;
        var next = index + 1 < samples.Count ? samples[index + 1] : loop ? samples[0] : Vector2.Zero;
        return Vector2.Lerp(samples[index], next, (float)(_position - index));
    }
}
