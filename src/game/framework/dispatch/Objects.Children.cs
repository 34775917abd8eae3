/*
 * Destroys a transform's children, all or by a filter, as well as single entities. The filtered
 * methods pass a lazy query to DestroyEach, which calls Destroy and leaves the parent link alone,
 * whereas the unfiltered DestroyAllChildren also detaches each child. SafeDestroy picks the call
 * that suits the kind of entity and the run.
 */
namespace Vostrel;

public static partial class Objects
{
    public static Transform[] GetChildren(this Transform transform) => [.. transform.SceneObject.Children.Select(child => child.Transform)];

    /// <summary>The transform is childless at once, though the children last until the end of the frame.</summary>
    public static void DestroyAllChildren(this Transform transform)
    {
        // Detaching changes the child list, so the loop walks a copy.
        foreach (var child in transform.SceneObject.Children.ToArray())
        {
            child.Destroy();
            child.SetParent(null, keepWorldPlacement: true);
        }
    }

    public static void DestroyAllChildren<T>(this Transform transform) where T : class =>
        DestroyEach(transform.SceneObject.Children.Where(child => child.Get<T>() is not null));

    /// <summary>
    /// With five children and a start of 2, those at 2, 3 and 4 go; a start of 5 destroys none.
    /// </summary>
    public static void DestroyChildrenFrom(this Transform transform, int start) => DestroyEach(transform.SceneObject.Children.Skip(start));

    /// <summary>Spares the children that take no part in the layout.</summary>
    public static void DestroyLayoutChildren(this Transform transform) =>
        DestroyEach(transform.SceneObject.Children.Where(child => child.Get<LayoutElement>() is not { Ignore: true }));

    /// <summary>Always returns null, so that a caller can write <c>x = SafeDestroy(x)</c>.</summary>
    public static T? SafeDestroy<T>(T? obj) where T : Entity
    {
        // In the editor, objects and components go at once. A null matches no case, so nothing
        // happens.
        bool now = Run.Current.IsEditor;
        switch (obj)
        {
            case SceneObject item when now: item.DestroyNow(); break;
            case SceneObject item: item.Destroy(); break;
            case Component component when now: component.DestroyComponentNow(); break;
            case Component component: component.DestroyComponent(); break;
            case Asset asset: Assets.Unload(asset); break;
        }

        return null;
    }

    /// <summary>
    /// Takes the component's whole object, not just the component.
    /// </summary>
    public static T? SafeDestroySceneObject<T>(T? component) where T : Component
    {
        if (component.Exists()) SafeDestroy(component.SceneObject);
        return null;
    }

    static void DestroyEach(IEnumerable<SceneObject> objects)
    {
        foreach (var item in objects) item.Destroy();
    }
}
