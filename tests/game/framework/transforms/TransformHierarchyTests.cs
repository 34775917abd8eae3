/*
 * Builds two equal chains of scene objects, moves one, and checks that Copy brings the other's
 * subject to the same world position.
 */
using Transforms;

namespace Drovanite.Tests;

public class TransformHierarchyTests
{
    [Fact]
    public void A_copy_puts_its_subject_where_the_original_has_it()
    {
        TransformHierarchy original = Chain(), copy = Chain();
        using var player = Stage.Start(() => [original.SceneObject, copy.SceneObject]);
        (original.Transform.LocalScale, original.Transform.LocalRotation) = (new(2), Rotations.Euler(0, 0, 90));
        original.Translator.LocalPosition = new(10, 0, 0);
        // The root's scale of 2 turns the combined local offset (10, 5, 0) into (20, 10, 0) before
        // the quarter turn, so a copy that misses one part lands elsewhere.
        original.Subject!.LocalPosition = new(0, 5, 0);

        copy.Copy(original);

        Assert.Equal("Model", Assert.Single(copy.Rotator.SceneObject.Children).Name);
        Assert.InRange(Vector3.Distance(original.Subject.Position, copy.Subject!.Position), 0, 0.001f);
    }

    static TransformHierarchy Chain()
    {
        var scaler = new SceneObject("Scaler", new SceneObject("Rotator", new SceneObject("Placeholder")));
        return new SceneObject("Root", new SceneObject("Translator", scaler))
            .Add(new TransformHierarchy { OptionalTemplate = new Template(() => new SceneObject("Model")) });
    }
}
