namespace Drovanite.Engine;

public static class Maths
{
    const float Tolerance = 0.0001f;

    public static float Clamp01(float value) => Math.Clamp(value, 0, 1);

    /// <summary>Stays between the two ends, unlike <see cref="float.Lerp"/>.</summary>
    public static float Lerp(float from, float to, float t) => from + (to - from) * Clamp01(t);

    /// <inheritdoc cref="Lerp(float, float, float)"/>
    public static Vector3 Lerp(Vector3 from, Vector3 to, float t) => from + (to - from) * Clamp01(t);

    /// <summary>How far the value lies from one end to the other, from 0 to 1.</summary>
    public static float InverseLerp(float from, float to, float value) => from == to ? 0 : Clamp01((value - from) / (to - from));

    public static float MoveTowards(float from, float to, float step) => from + Math.Clamp(to - from, -step, step);

    public static bool IsAbout(this float a, float b, float tolerance = Tolerance) => MathF.Abs(a - b) < tolerance;

    public static bool IsAbout(this Vector2 a, Vector2 b) => a.X.IsAbout(b.X) && a.Y.IsAbout(b.Y);

    public static bool IsAbout(this Vector3 a, Vector3 b, bool skipZ = false) => a.XY().IsAbout(b.XY()) && (skipZ || a.Z.IsAbout(b.Z));

    public static bool IsZero(this float value) => value.IsAbout(0);

    /// <summary>Raises the target to the other value, and tells whether that changed it.</summary>
    public static bool SetMax(ref int target, int other)
    {
        if (target >= other) return false;
        target = other;
        return true;
    }

    public static Vector2 XY(this Vector3 vector) => new(vector.X, vector.Y);
}
