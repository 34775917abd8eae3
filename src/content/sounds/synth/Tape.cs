namespace Drovanite.Content;

/// <summary>
/// A recording that notes are laid on. An effect treats what is there so far, so the wettest parts go on first.
/// On a looped tape whatever rings past the end comes in at the start, which makes the joint seamless.
/// </summary>
sealed class Tape(double seconds, bool looped = false)
{
    readonly Vector2[] _frames = new Vector2[FramesIn(seconds)];
    readonly Dictionary<(Instrument, float, float), Vector2[]> _notes = [];

    /// <summary>Lays one note. Pan runs from -1, left, to 1.</summary>
    public Tape Note(Instrument instrument, float pitch, double at, float length, float volume = 1, float pan = 0)
    {
        if (!_notes.TryGetValue((instrument, pitch, length), out var note))
            _notes[(instrument, pitch, length)] = note = instrument.Render(pitch, length);
        var gain = volume * new Vector2(MathF.Min(1 - pan, 1), MathF.Min(1 + pan, 1));
        int start = FramesIn(at);
        int count = looped ? note.Length : Math.Min(note.Length, _frames.Length - start);
        for (int i = 0; i < count; i++) _frames[(start + i) % _frames.Length] += note[i] * gain;
        return this;
    }

    /// <summary>Lays a line written as <see cref="Score"/> reads it. Swing delays every second step by that part of a step.</summary>
    public Tape Play(Instrument instrument, string line, double step, double at = 0, float volume = 1, float pan = 0, float swing = 0)
    {
        foreach (var note in Score.Read(line))
        {
            bool offBeat = note.Step % 2 == 1;
            double start = at + (note.Step + (offBeat ? swing : 0)) * step;
            Note(instrument, note.Pitch, start, (float)(note.Steps * step), offBeat ? volume * 0.85f : volume, pan);
        }

        return this;
    }

    /// <summary>Repeats that fade as they cross from side to side.</summary>
    public Tape Echo(double delay, float level)
    {
        var line = new DelayLine(FramesIn(delay));
        return Treat(dry =>
        {
            var wet = line.Oldest * level;
            line.Push(new Vector2((dry.X + dry.Y) / 2 + wet.Y, wet.X));
            return dry + wet;
        });
    }

    public Tape Reverb(float level)
    {
        var room = new Room();
        return Treat(dry => dry + room.Reflect(dry) * level);
    }

    /// <summary>The finished samples, with their peak at the given decibels below full scale.</summary>
    public Vector2[] Master(float peakDecibels)
    {
        if (!looped)
        {
            int tail = _frames.Length / 5;
            for (int i = 0; i < tail; i++) _frames[^(i + 1)] *= (float)i / tail;
        }

        float peak = _frames.Max(frame => MathF.Max(MathF.Abs(frame.X), MathF.Abs(frame.Y)));
        float gain = MathF.Pow(10, peakDecibels / 20) / peak;
        foreach (ref var frame in _frames.AsSpan()) frame *= gain;
        return _frames;
    }

    static int FramesIn(double seconds) => (int)Math.Round(seconds * AudioClip.SampleRate);

    Tape Treat(Func<Vector2, Vector2> effect)
    {
        // A loop's effect first hears the end, so that it is ringing already when the start comes round.
        if (looped)
            foreach (var frame in _frames.AsSpan(Math.Max(0, _frames.Length - FramesIn(5)))) effect(frame);
        foreach (ref var frame in _frames.AsSpan()) frame = effect(frame);
        return this;
    }
}
