namespace Physic;

/// <summary>Moves its object, in world units a second.</summary>
public sealed class ConstantVelocity : Component
{
    public Vector3 Velocity;

    public ref float x => ref Velocity.X;
    public ref float y => ref Velocity.Y;
    public ref float z => ref Velocity.Z;

    /// <summary>The object's own, which is added when it has none.</summary>
    public static ConstantVelocity Of(SceneObject item) => item.Get<ConstantVelocity>() ?? item.Add(new ConstantVelocity());

    protected override void OnFrame() => Transform.Position += Velocity * Clock.Delta;
}
