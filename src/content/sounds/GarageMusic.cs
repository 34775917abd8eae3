/*
 * Records the garage loop on one looped tape of four sections, each eight bars of eight eighths.
 * Tunes are written out step by step, while Chord.Line spreads a one-bar pattern over a list of
 * chords, one bar to a chord. Record plays the parts in groups, because echo and reverb act on
 * what is already on the tape: the melodies get both, keys and pad only the reverb, and bass and
 * drums neither.
 */
using static Drovanite.Content.Instruments;

namespace Drovanite.Content;

/// <summary>A lazy, swung tune in C: a verse, its answer, a bridge, and eight bars in which the tune and the drums rest.</summary>
static class GarageMusic
{
    /// <summary>
    /// At 84 beats a minute a beat lasts 60 / 84 seconds and an eighth half of that, about 0.357. A
    /// section is then about 22.9 seconds and the loop about 91.4.
    /// </summary>
    const double Eighth = 30.0 / 84;
    const double Section = 8 * 8 * Eighth;
    const float Swing = 0.16f;

    /// <summary>
    /// Six lines of four bars make 24 bars, or three sections, so the tune is silent in the fourth.
    /// Each bar needs its eight steps, or all that follows slips against the chords.
    /// </summary>
    const string Tune = """
        .  . A4 C5 E5 -  -  D5 | - - B4 -  G4 - -  .  | .  .  F4 A4 C5 - D5 E5 | -  - -  -  G4 -  .  .
        .  . A4 C5 E5 -  G5 E5 | - - D5 -  B4 - -  .  | .  A4 C5 D5 E5 - C5 D5 | -  - -  -  .  .  .  .
        .  . A4 C5 E5 -  -  D5 | - - B4 -  G4 - -  .  | .  .  F4 A4 C5 - D5 E5 | -  - G5 -  E5 -  .  .
        .  . A5 G5 E5 -  C5 D5 | - - -  C5 A4 - G4 C5 | -  -  -  -  .  . .  .  | .  . .  .  .  G4 C5 D5
        E5 - -  -  .  C5 E5 A5 | G5 - - E5 -  - .  .  | A5 -  -  G5 -  - E5 C5 | E5 - -  D5 -  -  .  .
        F5 - -  E5 -  -  C5 A4 | B4 - - D5 -  - G5 -  | E5 -  -  -  C5 - A4 C5 | D5 - -  -  -  -  .  .
        """;

    const string Chimes = """
        . . E5 - . G5 - . | . . . . D5 - . . | . . C5 - . E5 - . | . . . . G4 - . .
        . . A4 - . E5 - . | . . . . G5 - . . | . . A5 - . E5 - . | . . D5 - . . . .
        """;

    static readonly Chord C = new("C2", "G2", "E3", "G3", "B3", "D4");
    static readonly Chord Dm = new("D2", "A2", "F3", "A3", "C4", "E4");
    static readonly Chord Em = new("E2", "B2", "G3", "B3", "D4", "G4");
    static readonly Chord F = new("F2", "C3", "A3", "C4", "E4", "G4");
    static readonly Chord G = new("G2", "D2", "G3", "B3", "D4", "E4");
    static readonly Chord Gsus = new("G2", "D2", "F3", "A3", "C4", "D4");
    static readonly Chord Am = new("A2", "E2", "G3", "C4", "E4", "A4");

    /// <summary>
    /// One chord lasts one bar. These sixteen fill sections 0 and 1, and the eight of Bridge and of
    /// Rest fill sections 2 and 3, so a changed length would run into the next part or leave a gap.
    /// </summary>
    static readonly Chord[] Verses = [F, Em, Dm, C, F, Em, Dm, Gsus, F, Em, Dm, C, F, Gsus, C, C];
    static readonly Chord[] Bridge = [Am, Em, F, C, Dm, Em, F, G];
    static readonly Chord[] Rest = [F, Em, Dm, C, Dm, Em, F, Gsus];

    public static Vector2[] Record()
    {
        var tape = new Tape(4 * Section, looped: true);
        // Places a line by section number and gives every part the same step and swing, so the
        // parts stay together on the off-beats.
        void Play(Instrument instrument, string line, int section, float volume, float pan = 0) =>
            tape.Play(instrument, line, Eighth, section * Section, volume, pan, Swing);

        Play(Vibes, Tune, 0, 0.4f, pan: 0.1f);
        Play(Bell, Chimes, 3, 0.2f, pan: -0.2f);
        // The echo falls three eighths behind, about 1.07 seconds, and must come before the keys
        // are played or it would repeat their chords too.
        tape.Echo(3 * Eighth, 0.22f);

        Play(Keys, Chord.Line(Verses, "c - - c - - - ."), 0, 0.11f);
        Play(Keys, Chord.Line(Bridge, "1 2 3 4 - 3 2 ."), 2, 0.17f);
        Play(Keys, Chord.Line(Rest, "c - - - - - - -"), 3, 0.11f);
        Play(Pad, Chord.Line([.. Bridge, .. Rest], "c - - - - - - ."), 2, 0.055f);
        tape.Reverb(0.55f);

        // The verses and bridge cover the first 24 bars. Leaving Rest out of this list is what
        // silences the drums in the last section, where the bass has a sparser line of its own.
        Chord[] withDrums = [.. Verses, .. Bridge];
        Play(RoundBass, Chord.Line(withDrums, "r - - r - . s -"), 0, 0.3f);
        Play(RoundBass, Chord.Line(Rest, "r - - - - - - ."), 3, 0.27f);
        Play(Kick, Chord.Line(withDrums, "x . . . . x . ."), 0, 0.3f);
        Play(Brush, Chord.Line(withDrums, ". . x . . . x ."), 0, 0.3f, pan: -0.15f);
        // Dropping the first eight chords and starting at section 1 go together: the shaker enters
        // in the ninth bar and still ends with the bridge.
        Play(Shaker, Chord.Line(withDrums[8..], "x x . x x x . x"), 1, 0.1f, pan: 0.35f);
        return tape.Master(-12);
    }
}
