namespace Drovanite.Engine;

/// <summary>A point of a curve, with the slopes at which the curve arrives and leaves. Flat by default.</summary>
public readonly record struct CurveKey(float Time, float Value, float SlopeIn = 0, float SlopeOut = 0);

/// <summary>A cubic curve through keys in time order, level before the first and after the last.</summary>
public sealed class Curve(params CurveKey[] keys)
{
    public static Curve EaseInOut(float startTime = 0, float startValue = 0, float endTime = 1, float endValue = 1) =>
        new(new(startTime, startValue), new(endTime, endValue));

    public static Curve Linear(float startTime = 0, float startValue = 0, float endTime = 1, float endValue = 1)
    {
        float slope = (endValue - startValue) / (endTime - startTime);
        return new(new(startTime, startValue, slope, slope), new(endTime, endValue, slope, slope));
    }

    /// <summary>Eases from each point to the next.</summary>
    public static Curve Through(params (float Time, float Value)[] points) =>
        new([.. points.Select(point => new CurveKey(point.Time, point.Value))]);

    public float Evaluate(float time)
    {
        if (keys.Length == 0) return 0;
        if (time <= keys[0].Time) return keys[0].Value;
        for (int i = 1; i < keys.Length; i++)
            if (time < keys[i].Time) return Between(keys[i - 1], keys[i], time);
        return keys[^1].Value;
    }

    static float Between(CurveKey from, CurveKey to, float time)
    {
        float span = to.Time - from.Time;
        float t = (time - from.Time) / span;
        float bend = t * (1 - t) * span * ((1 - t) * from.SlopeOut - t * to.SlopeIn);
        return float.Lerp(from.Value, to.Value, Ease.InOut(t)) + bend;
    }
}
