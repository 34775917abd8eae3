namespace Util;

/// <summary>Remembers where a transform was on its first frame, or at the last mark, and puts it back.</summary>
public sealed class TransformReset : Component
{
    public bool UseWorldPosition { get; set; }
    public bool UseWorldRotation { get; set; }

    /// <summary>The transform that is recorded and restored: the object's own unless another is set.</summary>
    public new Transform Transform
    {
        get => field ?? base.Transform;
        set;
    }

    public Vector3 WorldPosition { get; set; }
    public Vector3 LocalPosition { get; set; }
    public Quaternion WorldRotation { get; set; } = Quaternion.Identity;
    public Quaternion LocalRotation { get; set; } = Quaternion.Identity;
    public Vector3 Scale { get; set; } = Vector3.One;

    public void Mark()
    {
        (LocalPosition, WorldPosition) = (Transform.LocalPosition, Transform.Position);
        (LocalRotation, WorldRotation) = (Transform.LocalRotation, Transform.Rotation);
        Scale = Transform.LocalScale;
    }

    public void ResetToMark()
    {
        if (UseWorldRotation) Transform.Rotation = WorldRotation;
        else Transform.LocalRotation = LocalRotation;
        Translate(Vector3.Zero);
        Transform.LocalScale = Scale;
    }

    /// <summary>Moves to an offset from the mark.</summary>
    public void Translate(Vector3 offset)
    {
        if (UseWorldPosition) Transform.Position = WorldPosition + offset;
        else Transform.LocalPosition = LocalPosition + offset;
    }

    protected override void OnFirstFrame() => Mark();
}
