namespace Drovanite.Engine;

/// <summary>Maps progress from 0 to 1 onto eased progress, which may overshoot on the way.</summary>
public delegate float Easing(float t);

public static class Ease
{
    const float Overshoot = 1.70158f;

    public static float Linear(float t) => t;

    public static float InQuad(float t) => t * t;

    public static float OutQuad(float t) => 1 - InQuad(1 - t);

    public static float InCubic(float t) => t * t * t;

    public static float OutCubic(float t) => 1 - InCubic(1 - t);

    public static float InOut(float t) => t * t * (3 - 2 * t);

    public static float InBack(float t) => t * t * ((Overshoot + 1) * t - Overshoot);

    public static float OutBack(float t) => 1 - InBack(1 - t);

    /// <summary>Rises from 0 to 1 and falls back to 0.</summary>
    public static float Arc(float t) => MathF.Sin(t * MathF.PI);
}
