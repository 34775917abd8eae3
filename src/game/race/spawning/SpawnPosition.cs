namespace Runner.Spawn;

/// <summary>Sweeps its object from one side of the safe zone to the other, by the wall clock.</summary>
public sealed class SpawnPosition : Component
{
    /// <summary>In half cycles.</summary>
    public float Offset;

    public float RoundTripDuration = 5;

    DateTime? _startTime;

    protected override void OnLateFrame()
    {
        _startTime ??= Clock.UtcNow;
        float cycles = Offset / 2 + (float)(Clock.UtcNow - _startTime.Value).TotalSeconds / RoundTripDuration;
        float room = SpawnZone.Instance.SafeZone.Size.X - Require<BoxCollider>().Bounds.Size.X;
        Transform.LocalPosition = Transform.LocalPosition with { X = MathF.Sin(MathF.Tau * cycles) * room / 2 };
    }
}
