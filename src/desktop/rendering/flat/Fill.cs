/*
 * Turns a fill amount into a fan of corners: straight fills shrink the rectangle, while a partial
 * clockwise fill becomes a sector around its centre.
 */
namespace Drovanite.Desktop;

/// <summary>How much of a rectangle shows.</summary>
readonly record struct Fill(FillMethod Method, float Amount)
{
    /// <summary>
    /// The fullest sector has the centre, the top middle, four rectangle corners and the end point.
    /// </summary>
    public const int MostCorners = 7;

    public static readonly Fill Whole = new(FillMethod.LeftToRight, 1);

    public bool IsWhole => Amount >= 1;

    public Rect Shrink(Rect rect) => Method switch
    {
        FillMethod.LeftToRight => rect with { Size = rect.Size * new Vector2(Amount, 1) },
        FillMethod.BottomToTop => rect with { Size = rect.Size * new Vector2(1, Amount) },
        _ => rect,
    };

    /// <summary>The corners of the part that shows, as a fan.</summary>
    public Span<Vector2> Outline(Rect rect, Span<Vector2> corners)
    {
        if (Method == FillMethod.Clockwise && !IsWhole) return Sector(rect, corners);
        var (min, max) = (rect.Min, Shrink(rect).Max);
        (corners[0], corners[1], corners[2], corners[3]) = (min, new(max.X, min.Y), max, new(min.X, max.Y));
        return corners[..4];
    }

    Span<Vector2> Sector(Rect rect, Span<Vector2> corners)
    {
        (corners[0], corners[1]) = (rect.Center, OnEdge(rect, 0));
        int count = 2;
        // Rectangle corners lie at 0.125, 0.375, 0.625 and 0.875 of a turn. An amount of 0.5
        // passes two of them, giving five corners in all.
        for (float turn = 0.125f; turn < Amount; turn += 0.25f) corners[count++] = OnEdge(rect, turn);
        corners[count++] = OnEdge(rect, Amount);
        return corners[..count];
    }

    static Vector2 OnEdge(Rect rect, float turn)
    {
        var (x, y) = MathF.SinCos(turn * MathF.Tau);
        // Turns run clockwise from the top. Dividing by the larger part pushes the circle out to
        // the rectangle, so 0.125 gives (1, 1), the upper right corner.
        return rect.Center + rect.Size / 2 * new Vector2(x, y) / MathF.Max(MathF.Abs(x), MathF.Abs(y));
    }
}
