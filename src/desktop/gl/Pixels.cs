namespace Drovanite.Desktop;

public readonly record struct PixelSize(int Width, int Height)
{
    public long Area => (long)Width * Height;

    /// <summary>The nearest whole size, at least one pixel each way.</summary>
    public static PixelSize Round(Vector2 size) => new(Math.Max(1, (int)MathF.Round(size.X)), Math.Max(1, (int)MathF.Round(size.Y)));

    /// <summary>The size of the game's screen at that width.</summary>
    public static PixelSize OfScreen(int width) => Round(new(width, width * Display.Height / Display.Width));

    public Vector2 ToVector() => new(Width, Height);
}

static class RectExtensions
{
    public static Rect Intersection(this Rect a, Rect b)
    {
        var min = Vector2.Max(a.Min, b.Min);
        return Rect.Between(min, Vector2.Max(min, Vector2.Min(a.Max, b.Max)));
    }

    public static bool Encloses(this Rect outer, Rect inner) =>
        Vector2.LessThanOrEqualAll(outer.Min, inner.Min) && Vector2.LessThanOrEqualAll(inner.Max, outer.Max);

    /// <summary>With its edges moved to the nearest whole numbers.</summary>
    public static Rect Rounded(this Rect rect) => Rect.Between(Vector2.Round(rect.Min), Vector2.Round(rect.Max));
}
