namespace Physic;

public sealed class LookAt : Component
{
    public required Transform target;
    public Vector3 up = Vector3.UnitY;
    public bool inEditor = true;

    protected override void OnFrame()
    {
        if (Run.Current.IsPlaying || inEditor) Transform.LookAt(target.Position, up);
    }
}

/// <summary>Turns its object the way that the <see cref="VelocityTracker"/> on it says it is going.</summary>
public sealed class LookForward : Component
{
    public Vector3 up = Vector3.UnitY;
    public Vector3 multiply = Vector3.One;

    [Bind] VelocityTracker _tracker = null!;

    protected override void OnWake() => this.Bind();

    protected override void OnLateFrame() => Transform.LookAt(Transform.Position + _tracker.Velocity * multiply, up);
}
