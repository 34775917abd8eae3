/*
 * Rectangle arithmetic on corner vectors, handling both axes at once.
 */
namespace Drovanite.Desktop;

static class RectExtensions
{
    public static Rect Intersection(this Rect a, Rect b)
    {
        var min = Vector2.Max(a.Min, b.Min);
        // Without overlap the far corner is raised to min, so the result is empty, not inverted:
        // 0–10 and 20–30 give 20–20.
        return Rect.Between(min, Vector2.Max(min, Vector2.Min(a.Max, b.Max)));
    }

    /// <summary>
    /// Shared edges count as enclosed.
    /// </summary>
    public static bool Encloses(this Rect outer, Rect inner) =>
        Vector2.LessThanOrEqualAll(outer.Min, inner.Min) && Vector2.LessThanOrEqualAll(inner.Max, outer.Max);

    /// <summary>With its edges moved to the nearest whole numbers.</summary>
    public static Rect Rounded(this Rect rect) => Rect.Between(Vector2.Round(rect.Min), Vector2.Round(rect.Max));
}
