/*
 * Defines the game's sounds as recipes played on a Tape with the shared Instruments. Effect wraps
 * a recipe with its length and peak, Fanfare is an Effect with a fixed band, and the two music
 * loops take their recordings from GarageMusic and RaceMusic. All lists the clips in the order in
 * which SoundAssets hands them over for preparation, so a new clip belongs there as well as among
 * the fields.
 */
using static Drovanite.Content.Instruments;

namespace Drovanite.Content;

/// <summary>Every clip of the game, each with its length in seconds, its peak in decibels and its recipe.</summary>
public static class Clips
{
    /// <summary>
    /// The method itself is passed, not its result, so declaring the clip does not record the
    /// music.
    /// </summary>
    public static readonly AudioClip GarageLoop = new("Garage music", GarageMusic.Record);
    public static readonly AudioClip RaceLoop = new("Race music", RaceMusic.Record);

    // The guides chirp a greeting: Kat quick and bright, Zane with a drawl, Kobe low and warm.
    public static readonly AudioClip Kat = Effect("Kat", 0.5f, -14, tape => tape.Play(Chirp(2200, -3), "E5 G5 E5 A5 -", 0.065));
    public static readonly AudioClip Zane = Effect("Zane", 0.6f, -14, tape => tape.Play(Chirp(1500, -5), "G4 - E4 A4 - -", 0.07));
    public static readonly AudioClip Kobe = Effect("Kobe", 0.6f, -13, tape => tape.Play(Chirp(900, 3), "C3 G3 E3 -", 0.1));

    public static readonly AudioClip Button = Effect("Button", 0.1f, -16, tape => tape.Play(Bubble, "G5", 0.04));
    public static readonly AudioClip RewardButton = Effect("Reward button", 0.5f, -12, tape => tape.Play(Bell, "G5 C6 E6", 0.045));
    public static readonly AudioClip Refusal = Effect("Refusal", 0.35f, -14, tape => tape.Play(Pluck, "E3 . C3 -", 0.06));
    public static readonly AudioClip Tap = Effect("Tap", 0.18f, -14, tape => tape.Play(Bubble, "E5 C5", 0.05));
    public static readonly AudioClip Coin = Effect("Coin", 0.14f, -25, tape => tape.Play(Mallet, "G5 C6", 0.03));
    public static readonly AudioClip LobBegin = Effect("Lob begin", 0.1f, -25, tape => tape.Play(Bubble, "C5", 0.04));
    public static readonly AudioClip LobEnd = Effect("Lob end", 0.18f, -21, tape => tape.Play(Mallet, "E6", 0.04));

    public static readonly AudioClip DropCar = Effect("Drop car", 0.5f, -12, tape => tape
        .Play(Kick, "x", 0.05, volume: 0.7f).Play(Motor, "C3", 0.25, at: 0.02));

    /// <summary>
    /// The reverb comes after the bell but before the kick and brush, so the chime rings on while
    /// the thump stays dry and short.
    /// </summary>
    public static readonly AudioClip Merge = Effect("Merge", 0.9f, -8, tape => tape
        .Play(Bell, "C5 G5 C6+E6", 0.055, at: 0.02, volume: 0.5f).Reverb(0.4f).Play(Kick, "x", 0.05).Play(Brush, "x", 0.05));

    public static readonly AudioClip OpenBox = Effect("Open box", 0.4f, -11, tape => tape
        .Play(Mallet, "G3", 0.04).Play(Brush, "x", 0.04).Play(Bubble, "E5 A5", 0.05, at: 0.05, volume: 0.8f));

    public static readonly AudioClip Scrap = Effect("Scrap", 0.5f, -13, tape => tape
        .Play(Brush, "x x", 0.05).Play(Mallet, "G3 E3 C3", 0.05).Play(Kick, "x", 0.05, at: 0.12, volume: 0.7f));

    public static readonly AudioClip BuyCar = Effect("Buy car", 0.5f, -13, tape => tape
        .Play(Shaker, "x x", 0.035).Play(Bell, "A5 E6", 0.06, at: 0.02, volume: 0.6f));

    public static readonly AudioClip Helicopter = Effect("Helicopter", 0.8f, -11, tape => tape
        .Play(Brush, "x x x x x x", 0.055).Play(Bell, "E5 A5 C6", 0.07, at: 0.1, volume: 0.4f));

    public static readonly AudioClip BigWord = Effect("Big word", 1.1f, -10, tape => tape
        .Play(Whoosh, "x", 0.12).Play(Brass, "G4+C5+E5 - -", 0.07, at: 0.1, volume: 0.3f).Reverb(0.5f));

    public static readonly AudioClip FreeCar = Effect("Free car", 1.3f, -10, tape => tape
        .Play(Bell, "C5 E5 G5 A5 . G5+C6 -", 0.075).Reverb(0.5f));

    /// <summary>
    /// Eight mallet notes of 0.07 seconds starting at 0.1 end at 0.66, just within the 0.7 seconds
    /// of the chord beneath them. The rest of the 1.8 seconds is left for the reverb.
    /// </summary>
    public static readonly AudioClip OfflineEarnings = Effect("Offline earnings", 1.8f, -11, tape => tape
        .Play(Keys, "C4+G4+E5", 0.7, volume: 0.4f).Play(Mallet, "G5 C6 A5 D6 C6 E6 D6 G6", 0.07, at: 0.1).Reverb(0.5f));

    public static readonly AudioClip LevelUp = Fanfare("Level up", "G4 C5 E5 G5 - E5 E5+G5+C6 - - - -", "C3 - - - - - C3+G3 - - - -");
    public static readonly AudioClip NewCar =
        Fanfare("New car", "F4+C5 - A4+F5 B4+G5 - D5+G5 E5+G5+C6 - - - - -", "F2 - - G2 - - C3 - - - - -");
    public static readonly AudioClip WheelReward = Fanfare("Wheel reward", "E5 G5 E5+C6 - - -", ". . C3+G3 - - -");
    public static readonly AudioClip Finish = Fanfare("Finish", "A4 C5 E5 D5+G5 - - C5+E5+A5 - - - -", "A2 - - G2 - - A2 - - - -");
    public static readonly AudioClip WheelSpin = Effect("Wheel spin", 5, -14, SlowingTicks);

    public static readonly AudioClip LaneChange = Effect("Lane change", 0.28f, -12, tape => tape.Play(Whoosh, "x", 0.1));
    public static readonly AudioClip Pickup = Effect("Pickup", 0.6f, -11, tape => tape.Play(Bell, "A5 C6 E6", 0.04));

    /// <summary>
    /// Turns the Whoosh's rising band round, so that it falls from 2800 to 500. The with expression
    /// makes a changed copy and leaves the shared instrument as it was.
    /// </summary>
    public static readonly AudioClip Pass = Effect("Pass", 0.45f, -10, tape => tape
        .Play(Whoosh with { Cutoff = new(2800, 500, 0.15f) }, "x", 0.2).Play(Mallet, "E5 A5", 0.05, at: 0.04, volume: 0.15f));

    /// <summary>
    /// The Motor's climb in pitch is stretched from 0.09 to 0.3 seconds and its envelope
    /// lengthened, so one note of 0.8 seconds carries the whole surge. The hiss rises with it, from
    /// 400 to 3600.
    /// </summary>
    public static readonly AudioClip Boost = Effect("Boost", 1.3f, -9, tape => tape
        .Play(Motor with { Bend = new(-14, 0, 0.3f), Envelope = new(0.04f, 0.9f, 0.4f) }, "A2+E3", 0.8, volume: 0.3f)
        .Play(Hiss(new(0.1f, 0.6f, 0.5f), new(400, 3600, 0.4f)), "x", 0.7));

    /// <summary>
    /// A shimmer ratio of 1.41 is not a whole number, unlike the Bell's usual 3, so the overtones
    /// clash with the note and the bell sounds like struck metal.
    /// </summary>
    public static readonly AudioClip Wreck = Effect("Wreck", 0.9f, -5, tape => tape
        .Play(Rumble, "x", 0.4, volume: 1.6f).Play(Kick, "x", 0.1)
        .Play(Bell with { ShimmerRatio = 1.41f, Shimmer = new(5, 1, 0.1f) }, "A3 E4 . D4", 0.045, volume: 0.2f));

    /// <summary>
    /// The four siren notes take 0.2 seconds each and end at 0.8, exactly when the brass chord
    /// enters. Change one of these times and the other has to follow.
    /// </summary>
    public static readonly AudioClip Busted = Effect("Busted", 2.2f, -10, tape => tape
        .Play(Lead with { Bend = new(-5, 0, 0.04f) }, "A5 E5 A5 E5", 0.2, volume: 0.5f)
        .Play(Brass, "A2+A3+C4+E4", 0.6, at: 0.8, volume: 0.4f).Reverb(0.5f));

    /// <summary>In the order they are wanted after the start.</summary>
    public static IEnumerable<AudioClip> All =>
    [
        Button, Coin, OfflineEarnings, GarageLoop, Kat, Zane, Kobe, RewardButton, Refusal, Tap, LobBegin, LobEnd, DropCar, Merge, OpenBox,
        BuyCar, Scrap, Helicopter, BigWord, FreeCar, LevelUp, NewCar, WheelReward, WheelSpin,
        RaceLoop, LaneChange, Pickup, Pass, Boost, Wreck, Busted, Finish,
    ];

    /// <summary>
    /// The tape is created inside the function, so each recording starts from an empty one.
    /// Mastering comes last and sets the peak, so the volumes in a recipe only balance its parts
    /// against each other; that is why one of them may exceed 1.
    /// </summary>
    static AudioClip Effect(string name, float seconds, float peak, Func<Tape, Tape> recipe) =>
        new(name, () => recipe(new Tape(seconds)).Master(peak));

    /// <summary>
    /// Tune and bass are written with the same number of steps so that their chords fall together.
    /// The longest has 12 steps of 0.09 seconds, which is 1.08 of the 2 seconds and leaves the
    /// remainder to ring out. The bass is played after the reverb, which keeps its low notes clear.
    /// </summary>
    static AudioClip Fanfare(string name, string tune, string bass) => Effect(name, 2, -8, tape => tape
        .Play(Brass, tune, 0.09, volume: 0.5f).Play(Bell, tune, 0.09, volume: 0.4f).Reverb(0.5f).Play(RoundBass, bass, 0.09, volume: 0.5f));

    /// <summary>
    /// The filter opens from a third of the mouth value to all of it in 0.03 seconds, like a mouth
    /// opening: for 2200 it starts near 733. A negative scoop slides up into each note and a
    /// positive one slides down.
    /// </summary>
    static Instrument Chirp(float mouth, float scoop) => new(Wave.Square, new(0.012f, 0.12f, 0.03f))
    {
        Bend = new(scoop, 0, 0.03f),
        Cutoff = new(mouth / 3, mouth, 0.03f),
    };

    /// <summary>A tick for each wedge that passes in the wheel's five seconds, which ease out as a cubic.</summary>
    static Tape SlowingTicks(Tape tape)
    {
        const int Wedges = 28;
        // The travel follows 1 - (1 - t / 5)³, and this solves it for the time at which the middle
        // of each step is reached. The first tick comes at about 0.03 seconds and the second at
        // 0.09, but the last two at 3.1 and 3.7. The alternating notes keep quick ticks apart. If
        // the wheel's duration or number of wedges passed changes, the 5 and the 28 must change
        // too.
        for (int wedge = 0; wedge < Wedges; wedge++)
            tape.Play(Mallet, wedge % 2 == 0 ? "A5" : "G5", 0.015, at: 5 * (1 - Math.Cbrt(1 - (wedge + 0.5) / Wedges)));
        return tape;
    }
}
