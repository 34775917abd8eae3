namespace Drovanite.Engine;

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
