namespace Game.Screens.Double;

/// <summary>While it runs, laps take half the time.</summary>
public sealed class DoubleSpeed() : TimedBoost("double_speed_until")
{
    static readonly RunLocal<DoubleSpeed> _instance = new(() => new DoubleSpeed());

    /// <summary>The most seconds it may run ahead of now; 0 for no limit.</summary>
    public float Max;

    public static DoubleSpeed Instance => _instance.Value;

    public void Add(float seconds)
    {
        Extend(seconds, Max);
        BigWordsController.Enqueue(BigWordsState.State.SpeedBoost);
    }
}
