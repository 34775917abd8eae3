namespace Traffic;

public sealed class TrafficSettings : Singleton<TrafficSettings>
{
    public float BaseSpeed;

    /// <summary>How far a car's speed may lie to either side of the base speed, as a fraction of it.</summary>
    public float SpeedVariance;

    public Template<TrafficCar>[] Traffic = [];
}
