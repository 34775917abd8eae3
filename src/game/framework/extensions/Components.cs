/*
 * Returns the component already on the object, or adds a new one.
 */
namespace Util;

public static class Components
{
    public static T GetOrAddComponent<T>(this Component component) where T : Component, new() =>
        component.Get<T>() ?? component.SceneObject.Add(new T());
}
