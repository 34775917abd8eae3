/*
 * Loads the game's small pictures once and shares them as sprites. The first use of the class runs
 * all its initialisers, top to bottom, and each has EmbeddedSvg.Load read one SVG out of the
 * assembly. A picture that is missing makes Load throw, which surfaces as a
 * TypeInitializationException and leaves the whole class unusable, not just that one icon.
 */
namespace Drovanite.Content;

/// <summary>Square pictures for buttons, prices and rewards.</summary>
public static class Icons
{
    /// <summary>
    /// The initialiser runs once, so every reader gets the same Sprite. Written with =&gt; instead,
    /// the property would read and build the picture again on each access. The argument is the file
    /// name without .svg, here coin.svg, and resource names are case-sensitive.
    /// </summary>
    public static Sprite Coin { get; } = EmbeddedSvg.Load("coin");
    public static Sprite Gem { get; } = EmbeddedSvg.Load("gem");
    public static Sprite Wrench { get; } = EmbeddedSvg.Load("wrench");
    public static Sprite Quest { get; } = EmbeddedSvg.Load("quest");
    public static Sprite Wheel { get; } = EmbeddedSvg.Load("wheel");
    public static Sprite Clock { get; } = EmbeddedSvg.Load("clock");
    public static Sprite Cup { get; } = EmbeddedSvg.Load("cup");
    public static Sprite Gear { get; } = EmbeddedSvg.Load("gear");
    public static Sprite Moon { get; } = EmbeddedSvg.Load("moon");
    public static Sprite Bolt { get; } = EmbeddedSvg.Load("bolt");
    public static Sprite Shop { get; } = EmbeddedSvg.Load("shop");
    public static Sprite Bin { get; } = EmbeddedSvg.Load("bin");
    public static Sprite Lock { get; } = EmbeddedSvg.Load("lock");
    public static Sprite Close { get; } = EmbeddedSvg.Load("close");
    public static Sprite Plus { get; } = EmbeddedSvg.Load("plus");
    public static Sprite Minus { get; } = EmbeddedSvg.Load("minus");
    public static Sprite Check { get; } = EmbeddedSvg.Load("check");
    public static Sprite Star { get; } = EmbeddedSvg.Load("star");
    /// <summary>An epic crate, in the epic crate model's purple and gold: every crate the game hands out is one.</summary>
    public static Sprite Crate { get; } = EmbeddedSvg.Load("crate");
    public static Sprite Crown { get; } = EmbeddedSvg.Load("crown");
    public static Sprite Share { get; } = EmbeddedSvg.Load("share");
    public static Sprite Sound { get; } = EmbeddedSvg.Load("sound");
    public static Sprite Music { get; } = EmbeddedSvg.Load("music");
    public static Sprite Flag { get; } = EmbeddedSvg.Load("flag");
    public static Sprite Gauge { get; } = EmbeddedSvg.Load("gauge");
    public static Sprite Multiplier { get; } = EmbeddedSvg.Load("multiplier");
    public static Sprite Pad { get; } = EmbeddedSvg.Load("pad");
    public static Sprite Lane { get; } = EmbeddedSvg.Load("lane");
    public static Sprite Siren { get; } = EmbeddedSvg.Load("siren");
    public static Sprite Friends { get; } = EmbeddedSvg.Load("friends");
    public static Sprite Globe { get; } = EmbeddedSvg.Load("globe");
    public static Sprite Avatar { get; } = EmbeddedSvg.Load("avatar");
    public static Sprite Reset { get; } = EmbeddedSvg.Load("reset");
    /// <summary>
    /// A different picture from Coin. The two names differ by one letter and both load, so a mix-up
    /// raises no error.
    /// </summary>
    public static Sprite Coins { get; } = EmbeddedSvg.Load("coins");

    /// <summary>Marks what an ad pays for.</summary>
    public static Sprite Play { get; } = EmbeddedSvg.Load("play");

    /// <summary>The tutorial's pointer. Its fingertip is 15% from the left and 8% from the top.</summary>
    public static Sprite Hand { get; } = EmbeddedSvg.Load("hand");

    /// <summary>Points right.</summary>
    public static Sprite Arrow { get; } = EmbeddedSvg.Load("arrow");

    /// <summary>A discount.</summary>
    public static Sprite Tag { get; } = EmbeddedSvg.Load("tag");

    /// <summary>Near-white, to be tinted.</summary>
    public static Sprite Medal { get; } = EmbeddedSvg.Load("medal");

    /// <summary>The smallest of four growing piles.</summary>
    public static Sprite Gems1 { get; } = EmbeddedSvg.Load("gems1");
    /// <summary>
    /// Gems2 to Gems4 carry on from Gems1, so the number gives the order of size and the pictures
    /// can't be swapped freely.
    /// </summary>
    public static Sprite Gems2 { get; } = EmbeddedSvg.Load("gems2");
    public static Sprite Gems3 { get; } = EmbeddedSvg.Load("gems3");
    /// <summary>
    /// The compiler doesn't check the string against the files, so a new or renamed icon is only
    /// proved right when the class first loads.
    /// </summary>
    public static Sprite Gems4 { get; } = EmbeddedSvg.Load("gems4");
}
