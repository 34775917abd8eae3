namespace Transforms;

/// <summary>A chain of translator, scaler, rotator and subject, so that each motion can be animated on a transform of its own.</summary>
public sealed class TransformHierarchy : Component
{
    /// <summary>Whether the translator is this object, or else its first child.</summary>
    public bool TranslateSelf { get; set; }

    /// <summary>Replaces the subject when the chain is configured.</summary>
    public Template? OptionalTemplate { get; set; }

    public Transform Translator { get; set; } = null!;
    public Transform Scaler { get; set; } = null!;
    public Transform Rotator { get; set; } = null!;
    public Transform? Subject { get; set; }

    public void Configure()
    {
        Translator = TranslateSelf ? Transform : Transform.Child(0);
        Scaler = Translator.Child(0);
        Rotator = Scaler.Child(0);
        if (Rotator.ChildCount > 0) Subject = Rotator.Child(0);
        if (OptionalTemplate is null) return;

        Subject?.SceneObject.DestroyNow();
        Subject = OptionalTemplate.Place(Rotator).Transform;
        (Subject.LocalPosition, Subject.LocalRotation, Subject.LocalScale) = (Vector3.Zero, Quaternion.Identity, Vector3.One);
    }

    /// <summary>Takes on the other chain's pose. Its root's scale goes into this chain's scaler.</summary>
    public void Copy(TransformHierarchy other)
    {
        (Transform.LocalRotation, Transform.LocalScale, Transform.Position) = (Quaternion.Identity, Vector3.One, other.Transform.Position);
        Translator.Position = other.Translator.Position;
        Scaler.LocalScale = other.Scaler.LocalScale * other.Transform.LocalScale;
        Rotator.Rotation = other.Rotator.Rotation;
        if (Subject is null || other.Subject is not { } model) return;
        (Subject.LocalPosition, Subject.LocalScale, Subject.LocalRotation) = (model.LocalPosition, model.LocalScale, model.LocalRotation);
    }

    protected override void OnWake() => Configure();
}
