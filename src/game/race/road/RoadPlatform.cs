using Physic;
using Traffic;

namespace Play;

/// <summary>A platform's lanes, from left to right, and the finish line that it may be asked to show.</summary>
public sealed class RoadPlatform : Component
{
    static readonly RunLocal<SceneObject?> Revealed = new();

    public required RoadLane[] Lanes;
    public required Transform FinishLine;

    /// <summary>Null until this race has revealed its own.</summary>
    public static Transform? GlobalFinishLine => Revealed.Value.OrNull()?.Transform;

    public void RevealFinishLine()
    {
        Revealed.Value = FinishLine.SceneObject;
        FinishLine.SceneObject.SetActive(true);
    }

    protected override void OnWake()
    {
        FinishLine.SceneObject.SetActive(false);
        for (int i = 0; i < Lanes.Length; i++) Lanes[i].Index = i;
    }
}

public sealed class RoadLane : Component
{
    static readonly RunLocal<float> ForcedSpeed = new();

    public int Index;

    /// <summary>Where movers are put, and what the player's car steers to.</summary>
    public required Transform BindPoint;

    public float SpeedMultiplier = 1;

    /// <summary>When above 0, the traffic's base speed in place of its settings' own.</summary>
    public static ref float forceSpeed => ref ForcedSpeed.Value;

    public void Configure(ConstantVelocity mover)
    {
        mover.SceneObject.SetActive(true);
        mover.Transform.Position = BindPoint.Position;
        var settings = TrafficSettings.Instance;
        float speed = forceSpeed > 0 ? forceSpeed : settings.BaseSpeed;
        mover.z = speed * (SpeedMultiplier + VostrelRandom.Range(-settings.SpeedVariance, settings.SpeedVariance));
    }
}
