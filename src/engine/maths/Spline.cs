namespace Drovanite.Engine;

/// <summary>
/// A uniform Catmull-Rom curve through points: each section takes an equal share of t, whatever its length.
/// A path that ends where it began is a smooth loop. One with fewer than two points throws <see cref="IndexOutOfRangeException"/>.
/// </summary>
public static class Spline
{
    /// <summary>Moves the transform to t, from 0 to 1, along the path's world positions.</summary>
    public static void PutOnPath(this Transform transform, Transform[] path, float t)
    {
        Span<Vector3> points = stackalloc Vector3[path.Length];
        for (int i = 0; i < path.Length; i++) points[i] = path[i].Position;
        transform.Position = PointAt(points, t);
    }

    public static Vector3 PointAt(ReadOnlySpan<Vector3> points, float t)
    {
        int sections = points.Length - 1;
        int i = Math.Min((int)MathF.Floor(t * sections), sections - 1);
        float u = t * sections - i;
        var (b, c) = (points[i], points[i + 1]);
        bool closed = Vector3.DistanceSquared(points[0], points[^1]) < 1e-10f;
        var a = i > 0 ? points[i - 1] : closed ? points[^2] : 2 * b - c;
        var d = i + 1 < sections ? points[i + 2] : closed ? points[1] : 2 * c - b;
        return 0.5f * ((-a + 3 * b - 3 * c + d) * (u * u * u) + (2 * a - 5 * b + 4 * c - d) * (u * u) + (-a + c) * u + 2 * b);
    }
}
