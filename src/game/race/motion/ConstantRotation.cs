namespace Physic;

/// <summary>Spins its object, and puts it back when disabled.</summary>
public sealed class ConstantRotation : Component
{
    public bool RunInEditor;

    /// <summary>Degrees a second about the object's own axes.</summary>
    public Vector3 Velocity;

    Quaternion _rotation;

    protected override void OnEnabled() => _rotation = Transform.LocalRotation;

    protected override void OnFrame()
    {
        if (Run.Current.IsPlaying || RunInEditor)
            Transform.LocalRotation = Quaternion.Normalize(Transform.LocalRotation * Rotations.Euler(Velocity * Clock.Delta));
    }

    protected override void OnDisabled() => Transform.LocalRotation = _rotation;
}
