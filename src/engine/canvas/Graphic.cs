namespace Drovanite.Engine;

/// <summary>Something flat that fills its object's rectangle on a canvas.</summary>
public abstract class Graphic : Component
{
    public Color Color { get; set; } = Color.White;

    /// <summary>Whether the pointer stops here. Its events go to the nearest object, from this one up, that handles them.</summary>
    public bool BlocksPointer { get; set; }

    public virtual bool IsHit(Vector2 screenPoint) => Transform.Covers(screenPoint);
}

/// <summary>Takes the pointer over its rectangle and draws nothing.</summary>
public sealed class HitArea : Graphic
{
    public HitArea() => BlocksPointer = true;
}

public enum FillMethod { LeftToRight, BottomToTop, Clockwise }

/// <summary>A sprite multiplied by the colour, or a plain rectangle of the colour when it has no sprite.</summary>
public sealed class Image(Sprite? sprite = null) : Graphic
{
    public Sprite? Sprite { get; set; } = sprite;

    /// <summary>How much of it shows, from 0 to 1. A <see cref="RoundedBox"/> shrinks and keeps its corners; others are cut.</summary>
    public float FillAmount
    {
        get;
        set => field = Maths.Clamp01(value);
    } = 1;

    public FillMethod FillMethod { get; set; }

    /// <summary>Stretches a picture over the whole rectangle, where it would otherwise keep its proportions.</summary>
    public bool Stretch { get; set; }

    /// <summary>Which frame of an animated picture shows, as seconds into it.</summary>
    public float PlaybackTime { get; set; }

    /// <summary>The pointer passes through wherever the sprite is fainter than this.</summary>
    public float HitAlphaThreshold { get; set; }

    public override bool IsHit(Vector2 screenPoint)
    {
        if (!base.IsHit(screenPoint)) return false;
        if (HitAlphaThreshold <= 0 || Sprite is null) return true;
        var fromCenter = Transform.PointToLocal(Transform.Project(screenPoint)).XY() - Transform.Rect.Center;
        return Sprite.AlphaAt(fromCenter, Transform.Size) >= HitAlphaThreshold;
    }
}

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
