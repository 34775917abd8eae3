namespace Physic;

/// <summary>Measures its object's velocity, averaged over recent frames.</summary>
public sealed class VelocityTracker : Component
{
    public int VelocityHistoryFrames = 20;
    public Vector3 Velocity;

    /// <summary>The root mean square of the samples' lengths.</summary>
    public float MagnitudeRough;

    readonly List<Vector3> _velocities = [];
    Vector3 _position;

    /// <summary>Oldest first.</summary>
    public Vector3[] History => [.. _velocities];

    protected override void OnEnabled() => _position = Transform.Position;

    protected override void OnLateFrame()
    {
        // A frame that takes no time has no velocity, and one NaN would spoil the mean for the whole history.
        float seconds = Clock.Delta;
        if (seconds <= 0) return;
        _velocities.RemoveRange(0, Math.Max(0, _velocities.Count - VelocityHistoryFrames));
        _velocities.Add((Transform.Position - _position) / seconds);
        _position = Transform.Position;

        var (sum, squares) = (Vector3.Zero, 0f);
        foreach (var sample in _velocities) (sum, squares) = (sum + sample, squares + sample.LengthSquared());
        Velocity = sum / _velocities.Count;
        MagnitudeRough = MathF.Sqrt(squares / _velocities.Count);
    }
}
