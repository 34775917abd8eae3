using System.Runtime.InteropServices;

namespace Drovanite.Content;

enum Wave { Sine, Saw, Square, Noise }

/// <summary>Seconds to full level, seconds for the level to fall to about a third, and seconds to silence after the note.</summary>
readonly record struct Envelope(float Attack, float Decay, float Release)
{
    public const float Held = float.PositiveInfinity;

    public float At(float age, float noteSeconds) =>
        Smooth(age / Attack) * MathF.Exp(-age / Decay) * Smooth(1 - (age - noteSeconds) / Release);

    static float Smooth(float x) => x >= 1 ? 1 : x <= 0 ? 0 : x * x * (3 - 2 * x);
}

/// <summary>A value that starts at one level and settles on another, two thirds of the way there after the given seconds.</summary>
readonly record struct Sweep(float From, float To, float Seconds)
{
    public float At(float age) => From == To ? To : To + (From - To) * MathF.Exp(-age / Seconds);
}

/// <summary>An oscillator, a filter and an envelope.</summary>
sealed record Instrument(Wave Wave, Envelope Envelope)
{
    const float Tick = 1f / AudioClip.SampleRate;

    /// <summary>Semitones off the note.</summary>
    public Sweep Bend { get; init; }

    /// <summary>How hard a second sine bends a sine's phase, in radians: the strike of a bell or a tine.</summary>
    public Sweep Shimmer { get; init; }

    /// <summary>That second sine's frequency, as a multiple of the note's.</summary>
    public float ShimmerRatio { get; init; } = 1;

    /// <summary>The filter's frequency in hertz.</summary>
    public Sweep Cutoff { get; init; } = new(9000, 9000, 0);

    /// <summary>Keeps a band around the cutoff, in place of everything below it.</summary>
    public bool BandPass { get; init; }

    /// <summary>Semitones that the pitch wavers by, five times a second.</summary>
    public float Vibrato { get; init; }

    /// <summary>Semitones between the left and the right channel, for width.</summary>
    public float Spread { get; init; }

    /// <summary>One note with its release. Pitches count semitones, with middle C at 60.</summary>
    public Vector2[] Render(float pitch, float seconds)
    {
        var frames = new Vector2[(int)((seconds + Envelope.Release) * AudioClip.SampleRate)];

        // Each channel is written straight into its side of the frames: a long note is large, and so is its garbage.
        var channels = MemoryMarshal.Cast<Vector2, float>(frames.AsSpan());
        RenderChannel(pitch - Spread / 2, channels);
        if (Spread == 0)
            foreach (ref var frame in frames.AsSpan()) frame.Y = frame.X;
        else RenderChannel(pitch + Spread / 2, channels[1..]);
        for (int i = 0; i < frames.Length; i++) frames[i] *= Envelope.At(i * Tick, seconds);
        return frames;
    }

    /// <summary>Fills every second sample, from the first.</summary>
    void RenderChannel(float pitch, Span<float> samples)
    {
        const int SamplesPerUpdate = 8;
        var noise = new Random((int)(pitch * 100));
        var filter = new Filter();
        double cycles = 0;
        float step = 0, shimmer = 0;
        for (int i = 0; 2 * i < samples.Length; i++, cycles += step)
        {
            if (i % SamplesPerUpdate == 0)
            {
                float age = i * Tick;
                float waver = Vibrato * MathF.Min(age * 3, 1) * MathF.Sin(MathF.Tau * 5 * age);
                step = 440 * MathF.Pow(2, (pitch + Bend.At(age) + waver - 69) / 12) * Tick;
                shimmer = Shimmer.At(age);
                filter.Tune(Cutoff.At(age));
            }

            float raw = Wave switch
            {
                Wave.Sine => MathF.Sin(MathF.Tau * Phase(cycles) + shimmer * MathF.Sin(MathF.Tau * Phase(cycles * ShimmerRatio))),
                Wave.Saw => Saw(Phase(cycles), step),
                Wave.Square => Saw(Phase(cycles), step) - Saw(Phase(cycles + 0.5), step),
                _ => noise.NextSingle() * 2 - 1,
            };
            samples[2 * i] = filter.Pass(raw, BandPass);
        }
    }

    static float Phase(double cycles) => (float)(cycles - Math.Floor(cycles));

    /// <summary>The jump is rounded over a sample on either side, or high notes would alias.</summary>
    static float Saw(float phase, float step)
    {
        float after = MathF.Max(1 - phase / step, 0), before = MathF.Max(1 - (1 - phase) / step, 0);
        return 2 * phase - 1 + after * after - before * before;
    }

    /// <summary>A two-pole state-variable filter.</summary>
    struct Filter
    {
        const float Damping = 1.1f;

        float _gain, _bandState, _lowState;

        public void Tune(float hertz) => _gain = MathF.Tan(MathF.PI * hertz * Tick);

        public float Pass(float input, bool bandOnly)
        {
            float band = (_bandState + _gain * (input - _lowState)) / (1 + _gain * (_gain + Damping));
            float low = _lowState + _gain * band;
            (_bandState, _lowState) = (2 * band - _bandState, 2 * low - _lowState);
            return bandOnly ? band : low;
        }
    }
}
