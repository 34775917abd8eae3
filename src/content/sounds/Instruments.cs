/*
 * Holds the instruments that the effects and both pieces of music share. Each one is a wave and an
 * envelope, shaped by sweeps that run from a first value to a second within a time, for pitch,
 * filter or overtones. Hiss builds the noise instruments that differ only in envelope and band. A
 * change here is heard in every clip that uses the instrument, so a recipe that wants a variation
 * takes a copy through a with expression.
 */
using static Drovanite.Content.Envelope;

namespace Drovanite.Content;

/// <summary>The band that plays both the music and the effects.</summary>
static class Instruments
{
    /// <summary>
    /// The shimmer fades to nothing in 0.12 seconds, so the strike is bright and a plain sine rings
    /// on.
    /// </summary>
    public static readonly Instrument Bell = new(Wave.Sine, new(0.004f, 0.25f, 0.45f)) { Shimmer = new(0.9f, 0, 0.12f), ShimmerRatio = 3 };
    public static readonly Instrument Mallet = new(Wave.Sine, new(0.004f, 0.07f, 0.12f)) { Shimmer = new(1, 0, 0.02f), ShimmerRatio = 4 };
    public static readonly Instrument Bubble = new(Wave.Sine, new(0.004f, 0.035f, 0.04f)) { Bend = new(-7, 0, 0.012f) };
    /// <summary>
    /// Unlike the Bell, its shimmer settles at 0.35 and not at 0, so long chords keep some colour.
    /// </summary>
    public static readonly Instrument Keys = new(Wave.Sine, new(0.008f, 1.1f, 0.25f)) { Shimmer = new(1.3f, 0.35f, 0.3f), Spread = 0.05f };
    public static readonly Instrument Pluck = new(Wave.Saw, new(0.004f, 0.12f, 0.08f)) { Cutoff = new(3800, 700, 0.06f), Spread = 0.08f };
    public static readonly Instrument Brass = new(Wave.Saw, new(0.015f, 0.7f, 0.2f)) { Cutoff = new(4200, 1500, 0.2f), Spread = 0.12f };
    /// <summary>
    /// The envelope has Held where the others give a time, so the pad lasts as long as its note is
    /// written. The slow swell of half a second makes it unfit for short notes.
    /// </summary>
    public static readonly Instrument Pad = new(Wave.Saw, new(0.5f, Held, 0.7f)) { Cutoff = new(500, 950, 1), Spread = 0.14f };

    public static readonly Instrument Vibes = new(Wave.Sine, new(0.01f, 0.8f, 0.3f))
    {
        Shimmer = new(0.5f, 0.04f, 0.09f),
        ShimmerRatio = 4,
        Vibrato = 0.05f,
    };

    public static readonly Instrument Lead = new(Wave.Square, new(0.012f, 1.6f, 0.1f))
    {
        Cutoff = new(3400, 1700, 0.2f),
        Vibrato = 0.13f,
        Spread = 0.07f,
    };

    // Both basses carry overtones, or a laptop's speakers would lose them.
    public static readonly Instrument RoundBass = new(Wave.Sine, new(0.012f, 1, 0.07f)) { Shimmer = new(1.2f, 0.6f, 0.15f) };
    public static readonly Instrument DrivingBass = new(Wave.Saw, new(0.005f, 0.2f, 0.03f)) { Cutoff = new(1300, 320, 0.06f) };

    /// <summary>
    /// The pitch drops from 6 below the note to 27 below within 0.025 seconds, and that quick fall
    /// gives the thump.
    /// </summary>
    public static readonly Instrument Kick = new(Wave.Sine, new(0.003f, 0.08f, 0.12f)) { Bend = new(-6, -27, 0.025f) };
    public static readonly Instrument Snare = Hiss(new(0.003f, 0.06f, 0.1f), new(2600, 1700, 0.05f));
    public static readonly Instrument Brush = Hiss(new(0.006f, 0.04f, 0.08f), new(1900, 1500, 0.05f));
    /// <summary>
    /// Both ends of the band are 7500 and the time is 0, so this filter stands still and the short
    /// envelope alone makes the sound.
    /// </summary>
    public static readonly Instrument Shaker = Hiss(new(0.006f, 0.022f, 0.03f), new(7500, 7500, 0));
    public static readonly Instrument Cymbal = Hiss(new(0.006f, 0.45f, 1.2f), new(7500, 4500, 0.6f));
    public static readonly Instrument Whoosh = Hiss(new(0.06f, 0.12f, 0.12f), new(450, 2800, 0.14f));
    /// <summary>
    /// Made without Hiss because it must not have the band-pass: the filter closes from 4200 to 260
    /// and the low noise stays in.
    /// </summary>
    public static readonly Instrument Rumble = new(Wave.Noise, new(0.004f, 0.18f, 0.3f)) { Cutoff = new(4200, 260, 0.09f) };
    /// <summary>
    /// Pitch and filter rise together in the first moments, from 12 below the note and from 300, so
    /// each note sounds like an engine picking up speed.
    /// </summary>
    public static readonly Instrument Motor = new(Wave.Saw, new(0.03f, 0.4f, 0.14f))
    {
        Bend = new(-12, 0, 0.09f),
        Cutoff = new(300, 1300, 0.15f),
        Spread = 0.25f,
    };

    /// <summary>
    /// The band-pass keeps only the noise around the moving band, so the sweep is heard as a change
    /// of pitch in the hiss. It is a method and not a preset, so recipes can also call it with
    /// their own values.
    /// </summary>
    public static Instrument Hiss(Envelope envelope, Sweep band) =>
        new(Wave.Noise, envelope) { Cutoff = band, BandPass = true, Spread = 1 };
}
