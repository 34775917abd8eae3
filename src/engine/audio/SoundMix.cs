namespace Drovanite.Engine;

/// <summary>The sum of a run's playing sounds, which a host pulls from any one thread. It is silent while the run is paused.</summary>
public sealed class SoundMix
{
    const int MostVoices = 64;

    /// <summary>Samples pass unchanged up to this level, and are bent towards full scale above it.</summary>
    const float LimiterKnee = 0.75f;

    readonly Run _run;
    readonly Lock _lock = new();
    readonly List<Voice> _voices = [];

    internal SoundMix(Run run) => _run = run;

    /// <summary>Fills the buffer with the next stereo frames, at <see cref="AudioClip.SampleRate"/>.</summary>
    public void Read(Span<Vector2> buffer)
    {
        buffer.Clear();
        lock (_lock)
        {
            foreach (var voice in _voices) voice.MixInto(buffer, held: _run.IsPaused);
            _voices.RemoveAll(static voice => voice.IsOver);
        }

        foreach (ref var frame in buffer) frame = new Vector2(Limit(frame.X), Limit(frame.Y));
    }

    /// <summary>In a crowd, a new effect is dropped; a loop never is, since it would stay missing.</summary>
    internal bool TryAdd(Voice voice)
    {
        lock (_lock)
        {
            if (_voices.Count >= MostVoices && !voice.Loops) return false;
            _voices.Add(voice);
            return true;
        }
    }

    static float Limit(float sample)
    {
        const float Room = 1 - LimiterKnee;
        float excess = MathF.Abs(sample) - LimiterKnee;
        return excess <= 0 ? sample : MathF.CopySign(LimiterKnee + Room * MathF.Tanh(excess / Room), sample);
    }
}
