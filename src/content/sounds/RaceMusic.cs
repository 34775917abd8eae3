/*
 * Records the race loop on a looped tape of four sections: verse, chorus, open road and chorus.
 * Song lists one chord a bar for the whole length, and patterns spread over it keep pluck, pad,
 * bass and drums going throughout, while lead, bell and brass enter by section. The order of the
 * chain matters, since echo and reverb act on the parts already played.
 */
using static Drovanite.Content.Instruments;

namespace Drovanite.Content;

/// <summary>A night drive in A minor: a verse, a chorus, eight bars of open road, and the chorus again with bells.</summary>
static class RaceMusic
{
    /// <summary>
    /// At 135 beats a minute an eighth lasts about 0.222 seconds, a section about 14.2 and the
    /// whole loop about 56.9.
    /// </summary>
    const double Eighth = 30.0 / 135;
    const double Section = 8 * 8 * Eighth;

    const string VerseTune = """
        A4 - - E5 - - D5 C5 | - - A4 - - - . . | G4 - - E5 - - D5 C5 | D5 - - B4 - - G4 -
        A4 - - E5 - - D5 C5 | - - F5 - - - E5 - | G5 - - E5 - - C5 -  | D5 - - -  - - .  .
        """;

    const string ChorusTune = """
        A5 - - G5 - - F5 - | G5 - - D5 - - G5 - | E5 - - - - - D5 C5 | E5 - - - . . C5 E5
        F5 - - E5 - - D5 - | C5 - - F5 - - A5 - | G5 - - - D5 - - -  | B4 - - - - - .  .
        """;

    static readonly Chord Am = new("A1", "A2", "A3", "C4", "E4", "A4");
    static readonly Chord C = new("C2", "C3", "G3", "C4", "E4", "G4");
    static readonly Chord Dm = new("D2", "D3", "A3", "D4", "F4", "A4");
    static readonly Chord Em = new("E2", "E3", "G3", "B3", "E4", "G4");
    static readonly Chord F = new("F1", "F2", "A3", "C4", "F4", "A4");
    static readonly Chord G = new("G1", "G2", "G3", "B3", "D4", "G4");

    static readonly Chord[] Verse = [Am, F, C, G, Am, F, C, G];
    static readonly Chord[] Chorus = [F, G, Am, Am, Dm, F, G, Em];
    static readonly Chord[] OpenRoad = [Am, Am, F, F, Dm, Dm, Em, G];
    /// <summary>
    /// Thirty-two chords for 32 bars. The tunes are placed by section number, so sections must keep
    /// their eight chords for the chorus tune to meet the chorus chords.
    /// </summary>
    static readonly Chord[] Song = [.. Verse, .. Chorus, .. OpenRoad, .. Chorus];

    public static Vector2[] Record()
    {
        // Play changes the tape and returns it, which allows the chain. The bar between the two
        // tunes also keeps the last step of one from running into the first note of the other.
        // Lines at half an eighth need 16 steps to a bar instead of 8. Lead, bell and pluck come
        // before the echo and the reverb, pad, brass and snare before the reverb only, and bass,
        // kick and shaker after both, so the beat stays tight.
        var tape = new Tape(4 * Section, looped: true)
            .Play(Lead, VerseTune + "|" + ChorusTune, Eighth, volume: 0.17f)
            .Play(Lead, ChorusTune, Eighth, 3 * Section, volume: 0.16f)
            .Play(Bell, ChorusTune, Eighth, 3 * Section, volume: 0.14f, pan: 0.3f)
            .Play(Pluck, Chord.Line(Song, "1 3 4 1 3 4 2 3 1 3 4 1 3 4 3 2"), Eighth / 2, volume: 0.17f, pan: -0.2f)
            .Echo(1.5 * Eighth, 0.28f)
            .Play(Pad, Chord.Line(Song, "c - - - - - . ."), Eighth, volume: 0.07f)
            .Play(Brass, Chord.Line(OpenRoad, "c . . c . . c ."), Eighth, 2 * Section, volume: 0.07f)
            .Play(Snare, Chord.Line(Song, ". . x . . . x ."), Eighth, volume: 0.75f)
            .Reverb(0.4f)
            .Play(DrivingBass, Chord.Line(Song, "r r s r r s r s"), Eighth, volume: 0.42f)
            .Play(Kick, Chord.Line(Song, "x . x . x . x ."), Eighth, volume: 0.55f)
            .Play(Shaker, Chord.Line(Song, ". . x x . . x . . . x x . . x ."), Eighth / 2, volume: 0.25f, pan: 0.3f);
        for (int section = 0; section < 4; section++)
        {
            // The cymbal marks the first beat of each section.
            tape.Play(Cymbal, "x", Eighth, section * Section, volume: 0.2f);
            // Eight steps of half an eighth last four eighths, so the fill takes the last half bar
            // and ends on the border: in section 0 it runs from about 13.3 to 14.2 seconds. In
            // section 3 it ends with the tape and leads back into the loop's start.
            tape.Play(Snare, "x x . x . x x x", Eighth / 2, (section + 1) * Section - 4 * Eighth, volume: 0.4f);
        }

        return tape.Master(-9);
    }
}
