namespace Drovanite.Engine;

/// <summary>
/// A shot that the main <see cref="Camera"/>, on an object of its own, takes up at the end of every frame. Only the first
/// running one is used. A <see cref="CameraFollow"/> and a <see cref="CameraNoise"/> on the same object move and shake it.
/// </summary>
[ExecutionOrder(900)]
public sealed class VirtualCamera : Component
{
    static readonly RunLocal<List<VirtualCamera>> Running = new(() => []);

    /// <summary>In the order they were enabled.</summary>
    public static IReadOnlyList<VirtualCamera> All => Running.Value;

    /// <summary>Vertical, in degrees.</summary>
    public float FieldOfView { get; set; } = 60;

    protected override void OnEnabled() => Running.Value.Add(this);

    protected override void OnDisabled() => Running.Value.Remove(this);

    protected override void OnFirstFrame() => Shoot(0);

    protected override void OnLateFrame() => Shoot(Clock.Delta);

    void Shoot(float seconds)
    {
        if (Get<CameraFollow>() is { IsRunning: true } follow) follow.Follow(seconds);
        if (All[0] != this || Camera.Main is not { } camera) return;
        var shake = Get<CameraNoise>() is { IsRunning: true } noise ? noise.Advance(seconds) : default;
        camera.FieldOfView = FieldOfView;
        camera.Transform.Rotation = Transform.Rotation;
        camera.Transform.Position = Transform.Position + Vector3.Transform(shake, Transform.Rotation);
    }
}

/// <summary>Keeps a virtual camera at an offset, along the world's axes, from a target.</summary>
public sealed class CameraFollow(Transform target) : Component
{
    bool _placed;

    public Vector3 Offset { get; set; }

    /// <summary>For each axis, the seconds by which the camera trails its target.</summary>
    public Vector3 Damping { get; init; }

    /// <summary>For each axis, the part of the target's position that is followed.</summary>
    public Vector3 Weight { get; init; } = Vector3.One;

    internal void Follow(float seconds)
    {
        if (target.SceneObject.IsDestroyed) return;
        var goal = target.Position * Weight + Offset;
        var behind = _placed ? Transform.Position - goal : Vector3.Zero;
        for (int axis = 0; axis < 3; axis++) behind[axis] *= Damping[axis] > 0 ? MathF.Exp(-seconds / Damping[axis]) : 0;
        (Transform.Position, _placed) = (goal + behind, true);
    }
}

/// <summary>Shakes a virtual camera across its line of sight.</summary>
public sealed class CameraNoise : Component
{
    double _phase;

    /// <summary>The furthest that it strays, in world units.</summary>
    public float AmplitudeGain { get; set; }

    /// <summary>Radians a second of its main wave.</summary>
    public float FrequencyGain { get; set; } = 1;

    internal Vector3 Advance(float seconds)
    {
        _phase += FrequencyGain * seconds;
        return new Vector3(Wave(_phase), Wave(1.17 * _phase + 2), 0) * AmplitudeGain;
    }

    static float Wave(double phase) => (float)(0.5 * Math.Sin(phase) + 0.3 * Math.Sin(0.43 * phase + 1) + 0.2 * Math.Sin(1.61 * phase + 4));
}
