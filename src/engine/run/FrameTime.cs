namespace Drovanite.Engine;

sealed class FrameTime(TimeProvider provider)
{
    const float LongestFrame = 0.1f;

    long _lastStamp = provider.GetTimestamp();
    float _unscaledDelta;

    public float Scale { get; set; } = 1;
    public int LeastFrameRate { get; set; }
    public float Delta { get; private set; }
    public float RealDelta { get; private set; }
    public double GameTime { get; private set; }
    public double RealTime { get; private set; }
    public long FrameNumber { get; private set; }

    /// <summary>Takes the time since the last call, and returns the number of equal frames to play it in.</summary>
    public int Measure()
    {
        double real = Lap(), played = Math.Min(real, LongestFrame);
        int frames = Math.Max(1, (int)Math.Round(played * LeastFrameRate));
        (RealDelta, _unscaledDelta) = ((float)(real / frames), (float)(played / frames));
        return frames;
    }

    public void Advance()
    {
        Delta = _unscaledDelta * Scale;
        GameTime += Delta;
        FrameNumber++;
    }

    /// <summary>Lets a pause count as real time without making the next frame a long one.</summary>
    public void SkipGap() => Lap();

    double Lap()
    {
        long stamp = provider.GetTimestamp();
        double seconds = Math.Max(0, provider.GetElapsedTime(_lastStamp, stamp).TotalSeconds);
        _lastStamp = stamp;
        RealTime += seconds;
        return seconds;
    }
}
