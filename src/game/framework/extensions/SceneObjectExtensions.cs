namespace Vostrel;

public static class SceneObjectExtensions
{
    /// <summary>Whether the object is among those that survive scene loads.</summary>
    public static bool IsPermanent(this SceneObject item) => item.Scene is { Number: < 0 };

    public static bool IsPermanent(this Component? component) => component.Exists() && component.SceneObject.IsPermanent();
}
