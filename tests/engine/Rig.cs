namespace Drovanite.Tests;

/// <summary>Small scenes for the tests of single components.</summary>
static class Rig
{
    /// <summary>Ten frames a second makes every frame the longest there is, and the sums easy.</summary>
    public static Player Empty(int framesPerSecond = 10) => Player.Start(Setup.Bare() with { FramesPerSecond = framesPerSecond });

    public static SceneObject Place(params ReadOnlySpan<Component> components) => Place(new SceneObject("Thing").With(components));

    public static SceneObject Place(SceneObject root) => SceneDirector.Active.Place(root);

    public static SceneObject Show(params SceneObject[] children) => Place(Canvas.Create("Canvas", 0, children));

    /// <summary>A rectangle whose middle is that far from its parent's.</summary>
    public static SceneObject Box(string name, float width, float height, Vector2 at = default, params SceneObject[] children)
    {
        var box = new SceneObject(name, children);
        (box.Transform.Size, box.Transform.AnchoredPosition) = (new(width, height), at);
        return box;
    }

    public static void AssertNear(Vector3 expected, Vector3 actual, float tolerance = 0.01f) =>
        Assert.True(Vector3.Distance(expected, actual) <= tolerance, $"Expected {expected}, found {actual}.");
}
