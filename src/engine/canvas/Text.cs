namespace Drovanite.Engine;

/// <summary>Loud is for titles, numbers and buttons, and has a drop shadow; plain is for sentences.</summary>
public enum Typeface { Loud, Plain }

public enum TextAlign { Center, Left, Right }

/// <summary>
/// Plain text, centred from top to bottom. It never drives layout: the renderer shrinks it to fit its box, down to
/// <see cref="SmallestSize"/>, and past that cuts it short.
/// </summary>
public sealed class Text(string value = "") : Graphic
{
    public const float SmallestSize = 26;

    public string Value { get; set; } = value;
    public float Size { get; set; } = 40;
    public Typeface Typeface { get; set; }
    public TextAlign Align { get; set; }

    /// <summary>Whether it also breaks between words. It always breaks at a line feed.</summary>
    public bool Wraps { get; set; }

    /// <summary>Set on text from outside, which may be cut short without that being a fault of the screen.</summary>
    public bool MayBeCut { get; set; }
}
